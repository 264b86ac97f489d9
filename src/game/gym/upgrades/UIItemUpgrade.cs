/*
 * Draws the card of one body area and keeps its choice between a video and a coin price current.
 * FillData looks up the exercise and stores it in currEx, which CheckVideo, DoUpgradeEx and
 * OnLateUpdate read; these do nothing until FillData has run once. OnLateUpdate repeats only the
 * video check, because coins and the readiness of a video can change without a new FillData.
 */
namespace RepsAndRunway.Game;

/// <summary>A card with the statistics of the furthest exercise of one body area.</summary>
public sealed class UIItemUpgrade : Component
{
    /// <summary>
    /// With a price of 100 the video is offered up to 124 coins; from 125 on the card asks for
    /// coins.
    /// </summary>
    private const float VideoCheckSeconds = 3, VideoPriceFactor = 1.25f;
    private const int LevelsInPip = 2;

    private ExerciseData? currEx;
    private float sinceVideoCheck;

    public required ExerciseType exerciseType { get; init; }

    /// <summary>By <see cref="ExerciseType"/>.</summary>
    public required IReadOnlyList<(Sprite Icon, Sprite Background)> typeSprites { get; init; }

    public required Image imgType { get; init; }

    public required Image imgBackground { get; init; }

    public required Label txtType { get; init; }

    public required Label txtHealth { get; init; }

    public required Label txtPower { get; init; }

    public required Label txtIncome { get; init; }

    public required Label txtPrice { get; init; }

    public required SceneObject iconVideo { get; init; }

    public required SceneObject iconCoin { get; init; }

    public required SceneObject containerMAX { get; init; }

    public required SceneObject containerPrice { get; init; }

    public required SceneObject containerProcess { get; init; }

    /// <summary>The pips of the level.</summary>
    public required IReadOnlyList<Image> imgProcesses { get; init; }

    public required Color processActiveColor { get; init; }

    public required Color processDeactiveColor { get; init; }

    private static int coin => CoinManager.totalCoin;

    private static ExercisesAsset Exercises => DataManager.ExercisesAsset;

    public void FillData()
    {
        var shown = currEx = Exercises.FurthestUnlocked(exerciseType);
        bool hasNext = Exercises.list.Exists(each => each.exerciseType == exerciseType && each.index > shown.index);
        // Needs both conditions, so an exercise at its top level still shows price and pips while
        // a later one of the same type exists.
        containerMAX.Active = shown.level >= Exercises.upgradeLevelMax && !hasNext;
        containerPrice.Active = containerProcess.Active = !containerMAX.Active;

        (imgType.Sprite, imgBackground.Sprite) = typeSprites[(int)exerciseType];
        txtType.Text = exerciseType.ToString().ToUpperInvariant();
        txtHealth.Text = FormattableString.Invariant($"+{shown.GetHealth()}");
        txtPower.Text = FormattableString.Invariant($"+{shown.GetPower()}");
        txtIncome.Text = $"+{shown.GetIncome()}$/S";
        foreach (var (position, pip) in imgProcesses.Index())
        {
            // Both divisions drop the remainder. With a maximum of 10, five pips are visible;
            // level 5 lights two of them, and the third lights at level 6.
            pip.Active = position < Exercises.upgradeLevelMax / LevelsInPip;
            pip.Color = position < shown.level / LevelsInPip ? processActiveColor : processDeactiveColor;
        }

        CheckVideo();
    }

    /// <summary>Every other level can be had for a video by one who has little more than its price, or less.</summary>
    public void CheckVideo()
    {
        if (currEx is null)
            return;

        // Level 0 counts as even, so a new exercise can be had for a video; odd levels ask for
        // coins whatever the balance.
        bool offersVideo = int.IsEvenInteger(currEx.level) && AdsManager.VideoRewaredIsReady && currEx.GetPrice() * VideoPriceFactor > coin;
        (iconVideo.Active, iconCoin.Active) = (offersVideo, !offersVideo);
        txtPrice.Text = offersVideo ? "VIDEO" : $"{currEx.GetPrice()}";
    }

    public void DoUpgradeEx()
    {
        if (currEx is null)
            return;

        Exercises.UpgradeLevel(currEx);
        // Looks the exercise up again, so currEx may now be a later one. CurrentExercise must be
        // set after this to follow it.
        FillData();
        DataManager.CurrentExercise = currEx;
    }

    public void Ins_BtnUpgradeClick() => UIToast.ShowNotice("Click upgrade!!!");

    protected override void OnLateUpdate()
    {
        if (currEx is null || GameStateManager.CurrentState != GameState.Idle)
            return;

        // Time adds up only in the Idle state, and a pause keeps what has been gathered.
        sinceVideoCheck += Time.Delta;
        if (sinceVideoCheck < VideoCheckSeconds)
            return;

        sinceVideoCheck = 0;
        CheckVideo();
    }
}
