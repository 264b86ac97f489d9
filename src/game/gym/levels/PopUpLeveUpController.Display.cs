/*
 * Fills the level popup when its animation starts to show. FillData is hooked to that event in
 * OnCreate and reads the level that Offer stored; without one, the level getter throws. It picks
 * the outfit or the weight panel, writes the reward texts and decides which pair of buttons can
 * answer. The click handlers of the class then pay from the same level, and take the outfit from
 * curentSkin.
 */
namespace RepsAndRunway.Game;

// What the popup shows of its level.
public sealed partial class PopUpLeveUpController
{
    public required Label ExercieLevelText { get; init; }

    public required Label LevelPreText { get; init; }

    public required Label LevelNewText { get; init; }

    public required Label WeightPrevText { get; init; }

    public required Label WeightNewText { get; init; }

    /// <summary>The panel of a level that shows the weight lost.</summary>
    public required SceneObject LossWeight { get; init; }

    public required Image BaseWeight { get; init; }

    public required Image UpdateWeight { get; init; }

    /// <summary>The panel of a level that works towards an outfit.</summary>
    public required SceneObject NewSkin { get; init; }

    public required Image SkinReward { get; init; }

    /// <summary>Fills as the outfit comes nearer.</summary>
    public required Image SkinProcess { get; init; }

    /// <summary>Holds <see cref="SkinProcess"/>, and goes once the outfit is reached.</summary>
    public required SceneObject SkinGauge { get; init; }

    /// <summary>The money, plain and tripled. Only the texts of the level's kind of reward are active.</summary>
    public required Label RewardText { get; init; }

    public required Label RewardX3Text { get; init; }

    /// <summary>The diamonds, plain and tripled.</summary>
    public required Label RewardDollaText { get; init; }

    public required Label RewardX3DollaText { get; init; }

    public required Button rewardX3Button { get; init; }

    public required Button normalCollect { get; init; }

    public required Button unlockSkinButton { get; init; }

    /// <summary>Declines the outfit.</summary>
    public required Button notUsed { get; init; }

    public void FillData()
    {
        // The id is one behind the level reached: id 4 reads "LEVEL 5" and goes from "Level 4" to
        // "Level 5".
        ExercieLevelText.Text = $"LEVEL {level.id + 1}";
        LevelPreText.Text = $"Level {level.id}";
        LevelNewText.Text = $"Level {level.id + 1}";
        ShowWeights();

        // An outfit is on offer only once percentshowimgreward is down to 0. At 0.25 the gauge
        // shows a quarter and the money or diamond buttons stay; at 0 the gauge goes and the
        // outfit buttons replace them.
        bool isOutfitLevel = level.bonusType == BonusType.Skin, offersOutfit = isOutfitLevel && level.percentshowimgreward <= 0;
        (NewSkin.Active, LossWeight.Active) = (isOutfitLevel, !isOutfitLevel);
        if (isOutfitLevel)
        {
            (SkinReward.Sprite, SkinProcess.Sprite) = (Character.WornOutfit(level.idClotherUnlock), Character.ImageLevelUp[0]);
            (SkinProcess.Fill, SkinGauge.Active) = (level.percentshowimgreward, !offersOutfit);
        }
        else
        {
            (BaseWeight.Sprite, UpdateWeight.Sprite) = (Character.WeightFigure(0), Character.WeightFigure(level.figure));
        }

        ShowReward();
        // The two pairs exclude each other, so tripling is not possible while an outfit is
        // offered: taking and declining it both collect the reward once.
        rewardX3Button.Active = normalCollect.Active = !offersOutfit;
        unlockSkinButton.Active = notUsed.Active = offersOutfit;
        if (offersOutfit)
            FindOutfit();
    }

    /// <summary>
    /// The invariant culture keeps the decimal point in every language: 72.46 gives "72.5kg".
    /// </summary>
    private static string Kilograms(float weight) => FormattableString.Invariant($"{weight:F1}kg");

    /// <summary>
    /// Moves oldWeight up to the current weight, but only after the label has read it. Filling the
    /// popup again before weightSave changes therefore shows the same weight on both sides.
    /// </summary>
    private void ShowWeights()
    {
        Character.newWeight = Character.weightSave;
        (WeightPrevText.Text, WeightNewText.Text) = (Kilograms(Character.oldWeight), Kilograms(Character.newWeight));
        Character.oldWeight = Character.newWeight;
    }

    private void ShowReward()
    {
        bool isMoney = level.typeLevelReward == TypeLevelReward.Money;
        RewardText.Active = RewardX3Text.Active = isMoney;
        RewardDollaText.Active = RewardX3DollaText.Active = !isMoney;

        // Worked out for diamond levels too, where it only reaches inactive texts.
        // BonusRewardMulti calculates the payment anew from the same sources, so a change to
        // either formula has to be made in both.
        double money = Character.GetIncomeLeveUp(level);
        (RewardText.Text, RewardX3Text.Text) = ($"+{Util.Convert(money)}", $"+{Util.Convert(money * VideoFactor)}");
        (RewardDollaText.Text, RewardX3DollaText.Text) = ($"+{level.value}", $"+{level.value * VideoFactor}");
    }

    /// <summary>
    /// Takes the last match in list order, not the highest unlockLevel, so the order of skinsList
    /// matters. With no match curentSkin is null, and the unlock button then only hides the popup.
    /// </summary>
    private void FindOutfit()
    {
        curentSkin = Character.skinsList.FindLast(outfit => outfit.unlockLevel <= Character.Levelplayer);
        if (curentSkin is not null)
            this.CountAchievementOnce(TypeAchie.UnlockNewOutfit, curentSkin.id);
    }
}
