/*
 * Turns each upgrade into progress on two tracks, the player's level and the weight step, and
 * draws the results on the main screen. OnUpgradeHandle does the counting, and the level event it
 * posts leads either to the level-up popup or back to the bar here. The weight is written anew
 * only when a step is reached or the goal is passed.
 */
namespace RepsAndRunway.Game;

// Every exercise upgrade counts towards the next level and the next step down in weight.
public sealed partial class GameCoreManager
{
    /// <summary>The weight steps end just above the goal, which is reached with the upgrade after this many.</summary>
    private const int UpgradesBeforeGoal = 3246;

    private const float BarSeconds = .3f;

    public static void FillDataLevelBar(PlayerLevel level)
    {
        // The cast keeps the fraction: 3 upgrades of 12 fill .25, where whole division would give
        // 0.
        var bar = MainScreen.LevelBarFillAmount;
        float progress = (float)level.countInLevel / level.ruleLevelPass;
        MainScreen.Level.Text = $"LEVEL {level.id + 1}";
        // A fill still running would go on writing to the bar, so it is ended first. A lower
        // value, as at the start of a level, is set at once; the bar only ever glides upwards.
        Tween.Kill(bar);
        if (bar.Fill > progress)
            bar.Fill = progress;
        else
            bar.TweenFill(progress, BarSeconds);
    }

    public static void FillDataMax()
    {
        MainScreen.Level.Text = "MAX LEVEL ";
        Tween.Kill(MainScreen.LevelBarFillAmount);
        MainScreen.LevelBarFillAmount.Fill = 1;
    }

    public static void UpdateWeight()
    {
        // Must come before the goal check, which overrides its result from upgrade 3247 on.
        characterAsset.UpdateWeightSave();
        if (characterAsset.countUpgrade > UpgradesBeforeGoal)
            characterAsset.weightSave = CharacterAsset.GoalWeight;
        MainScreen.CheckWeight();
    }

    private static void OnUpdateLevelPlayerHandle()
    {
        if (characterAsset.GetCurrentLevel() is { } level)
        {
            FillDataLevelBar(level);
        }
        else
        {
            FillDataMax();
            Log.Info("Game Folow =>");
        }
    }

    private void OnUpgradeHandle()
    {
        characterAsset.UpgradeCount++;
        // Null once no level is left; the upgrade then counts for the weight alone.
        if (characterAsset.GetCurrentLevel() is { } level)
        {
            level.countInLevel++;
            this.PostEvent(level.IsPassed ? EventID.OnLevelUp : EventID.OnUpdateLevelCharacter);
        }

        var step = characterAsset.GetCurrentWeight();
        step?.countUpgrade += 1;
        if (step is { IsReached: true } || characterAsset.countUpgrade > UpgradesBeforeGoal)
            UpdateWeight();
    }
}
