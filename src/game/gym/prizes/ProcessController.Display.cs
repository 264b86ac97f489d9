namespace RepsAndRunway.Game;

/// <summary>One reward of a weight milestone.</summary>
public sealed record BonusDisplay(SceneObject Root, Label Amount)
{
    public void Show(string amount) => (Root.Active, Amount.Text) = (true, amount);
}

// The weight, the band of ten kilos that it lies in, and the rewards on offer.
public sealed partial class ProcessController
{
    private const int DoubleIncomeDisplay = 0, MoneyDisplay = 1, Bands = 5;
    private const float BandKilos = 10, BarSeconds = 1;

    public required Label CurrentWeightText { get; init; }

    public required Label StartText { get; init; }

    public required Label EndText { get; init; }

    /// <summary>The figure that the character began with.</summary>
    public required Image BaseImage { get; init; }

    public required Image StartImage { get; init; }

    public required Image EndImage { get; init; }

    public required Image ProcessImage { get; init; }

    /// <summary>Double income, then instant money.</summary>
    public required IReadOnlyList<BonusDisplay> itemBonus { get; init; }

    public required SceneObject itemBonusParent { get; init; }

    public required SceneObject collectButton { get; init; }

    /// <summary>Doubles the bonus.</summary>
    public required SceneObject collectX3Button { get; init; }

    public required SceneObject yesCloseButton { get; init; }

    public void CheckBouns(bool isBonus)
    {
        collectButton.Active = collectX3Button.Active = itemBonusParent.Active = isBonus;
        yesCloseButton.Active = !isBonus;
    }

    private static string Kilos(float weight) => FormattableString.Invariant($"{weight:0.0}");

    private void ShowProgress(float weight)
    {
        int bandsToGo = Math.Min((int)((weight - CharacterAsset.GoalWeight) / BandKilos), Bands - 1);
        float end = CharacterAsset.GoalWeight + bandsToGo * BandKilos;
        CurrentWeightText.Text = $"{Kilos(Character.weightSave)} KG";
        (StartText.Text, EndText.Text) = (Kilos(end + BandKilos), Kilos(end));
        ShowFigures(band: Bands - 1 - bandsToGo);

        float progress = 1 - (weight - end) / BandKilos;
        Tween.Kill(ProcessImage);
        if (progress > ProcessImage.Fill)
            ProcessImage.TweenFill(progress, BarSeconds);
        else
            ProcessImage.Fill = progress;
    }

    /// <summary>The level passed last has the say over the band, if it has weight figures of its own.</summary>
    private void ShowFigures(int band)
    {
        BaseImage.Sprite = Character.WeightFigure(0);
        int goal = Character.GetCurrentLevelPopup() is { bonusType: BonusType.LossWeight, figure: > 0 } level ? level.figure : band + 1;
        (StartImage.Sprite, EndImage.Sprite) = (Character.WeightFigure(goal - 1), Character.WeightFigure(goal));
    }

    private void ShowRewards(List<Reward> rewards)
    {
        // A display left on by an earlier milestone would promise what this one does not pay.
        foreach (var display in itemBonus)
            display.Root.Active = false;

        foreach (var reward in rewards)
        {
            if (reward.booterType == BooterType.InstantMoney)
                itemBonus[MoneyDisplay].Show(Util.Convert(Character.moneyincome * reward.valueSecond));
            else if (reward.booterType == BooterType.X2Income)
                itemBonus[DoubleIncomeDisplay].Show(Util.ConverTime(reward.valueSecond));
        }
    }
}
