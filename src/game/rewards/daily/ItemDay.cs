/*
 * Shows one day of the login week and pays it when the popup's claim event arrives. FillData
 * derives the cell's state from the row, and a claim marks that row, moves the stored day counter
 * on and then pays.
 */
namespace RepsAndRunway.Game;

/// <summary>One day of the login reward. Every cell hears a claim, and only today's pays it.</summary>
public sealed class ItemDay : RewardCell
{
    private const int LastDay = 6;

    private DailyData? dailyData;

    protected override bool HasOwnBackground => dailyData?.day == LastDay;

    public void FillData(DailyData dailyData)
    {
        this.dailyData = dailyData;
        ShowReward(dailyData.name, dailyData.icon, dailyData.typeDaily, dailyData.reward);
        ShowState(dailyData.IsClaimable, dailyData.isUnlocked);
    }

    protected override void OnActivate() => this.Listen<bool>(EventID.OnClaimDailyReward, Claim);

    private void Claim(bool doubled)
    {
        if (!isReadyClaim || dailyData is null)
            return;
        dailyData.isUnlocked = true;
        ShowState(ready: false, claimed: true);
        Util.IsNewDay = false;
        // After day 2 is claimed the counter is 3, yet day 3 stays unclaimable until IsNewDay
        // holds again.
        Util.Dayreward++;
        this.PostEvent(EventID.OnCheckDailyReward);
        Pay(doubled);
    }
}
