namespace RepsAndRunway.Game;

// A booster ends when its routine does, in any state. The seconds kept in the character count down only in the gym.
public sealed partial class GameCoreManager
{
    private Routine? corAutoTap, corX2Income;

    /// <summary>The income's factor: 2 while the double-income booster runs.</summary>
    public int multiply { get; private set; } = 1;

    public bool autotab { get; private set; }

    private void OnCompleteRewardAutoTabHandle(int seconds)
    {
        characterAsset.TimeBooterAutoTab = seconds;
        RunAutoTap();
    }

    // A grant never shortens double income that has more time left.
    private void OnCompleteRewardx2MoneyHandle(int seconds)
    {
        characterAsset.TimeBooterX2 = Math.Max(characterAsset.TimeBooterX2, seconds);
        RunDoubleIncome();
        Log.Info($"multiply{multiply}");
    }

    private void RunAutoTap()
    {
        autotab = true;
        corAutoTap?.Stop();
        corAutoTap = StartRoutine(ResetAutoTab(characterAsset.TimeBooterAutoTab));
    }

    private void RunDoubleIncome()
    {
        SetDoubleIncome(true);
        corX2Income?.Stop();
        corX2Income = StartRoutine(ResetMultiply(characterAsset.TimeBooterX2));
    }

    private IEnumerator<Wait> ResetAutoTab(float time)
    {
        yield return Wait.Seconds(time);
        autotab = false;
        characterAsset.TimeBooterAutoTab = 0;
    }

    private IEnumerator<Wait> ResetMultiply(float time)
    {
        yield return Wait.Seconds(time);
        SetDoubleIncome(false);
        characterAsset.TimeBooterX2 = 0;
    }

    private void SetDoubleIncome(bool runs)
    {
        multiply = runs ? 2 : 1;
        MainScreen.NotiX2Income.Active = runs;
    }

    /// <summary>Ends the other character's boosters and carries on with what this one has left.</summary>
    private void ResumeBoosters()
    {
        corAutoTap?.Stop();
        corX2Income?.Stop();
        autotab = false;
        SetDoubleIncome(false);
        if (characterAsset.TimeBooterAutoTab > 0)
            this.PostEvent(EventID.OnCompleteRewardAuto, (int)characterAsset.TimeBooterAutoTab);
        if (characterAsset.TimeBooterX2 > 0)
            this.PostEvent(EventID.OnCompleteRewardx2Money, (int)characterAsset.TimeBooterX2);
    }

    /// <summary>Carries on with what the last run left, which is no new grant and counts for no mission.</summary>
    private void ResumeSavedBoosters()
    {
        if (characterAsset.TimeBooterAutoTab > 0)
            RunAutoTap();
        if (characterAsset.TimeBooterX2 > 0)
            RunDoubleIncome();
        this.PostEvent(EventID.OnBoostersResumed);
    }
}
