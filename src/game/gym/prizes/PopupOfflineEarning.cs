/*
 * Works out and pays the earnings of an absence. When the popup starts to show, FillData turns
 * DataManager.SecondsAway and the current income into moneyOffline, and the buttons pay that
 * stored amount, so the player gets what was shown even if the income changes meanwhile. Quitting
 * with the popup open pays it once.
 */
namespace RepsAndRunway.Game;

/// <summary>Pays what was earned while the game was closed: once, or three times for a video.</summary>
public sealed class PopupOfflineEarning : Component
{
    private const int multi = 3, LeastSecondsAway = 120;

    /// <summary>The longer the absence, the less each further second earns; beyond eight hours it earns nothing.</summary>
    private static readonly ImmutableArray<(int From, int To, double Divisor)> Stretches =
        [(0, 300, 10), (300, 3600, 100), (3600, 28800, 1000)];

    public required UIAnimation anim { get; init; }

    public required Label moneyoffline { get; init; }

    public required Label moneyofflineX3 { get; init; }

    public required Button rewardX3Button { get; init; }

    public required Button collectButton { get; init; }

    /// <summary>The plain amount.</summary>
    public double moneyOffline { get; private set; }

    private static CharacterAsset characterAsset => DataManager.CharacterAsset;

    /// <summary>What an absence earns before the bonus of the offline upgrades.</summary>
    public static double BaseAmount(double income, int secondsAway) => secondsAway < LeastSecondsAway
        ? 0
        : Stretches.Sum(stretch => income * (Math.Clamp(secondsAway, stretch.From, stretch.To) - stretch.From) / stretch.Divisor);

    public void FillData()
    {
        int timeoffline = DataManager.SecondsAway;
        // Uses the same limit as BaseAmount: 119 seconds earn no base amount and close the popup,
        // while 120 earn 12 times the income.
        if (timeoffline < LeastSecondsAway)
            anim.Hide();

        double income = characterAsset.moneyincome;
        // ValuesBonus is a percentage. The upgrade part does not depend on the length of the
        // absence: an income of 100 with 20 percent and a TimeOfflineBonus of 600 adds 12000.
        double valueBonus = characterAsset.ValuesBonus / 100.0, timeBonus = characterAsset.TimeOfflineBonus;
        moneyOffline = BaseAmount(income, timeoffline) + income * valueBonus * timeBonus;
        moneyoffline.Text = Util.Convert(moneyOffline);
        moneyofflineX3.Text = Util.Convert(moneyOffline * multi);
    }

    /// <summary>Takes the plain amount.</summary>
    public void OnClickNotks()
    {
        CollectReward(1);
        AnalyticsManager.Offline_Reward_normal(Util.Convert(moneyOffline));
    }

    public void OnClickX3() => AdsManager.PayAfterVideo("Offline", OnRewardX3Complete);

    private void OnRewardX3Complete()
    {
        CollectReward(multi);
        // Carries the tripled amount, despite the x2 in the event's name.
        AnalyticsManager.Offline_Reward_x2(Util.Convert(moneyOffline * multi));
    }

    protected override void OnCreate()
    {
        DataManager.OnQuitting += TakeOnQuit;
        anim.OnShowStarted += FillData;
        rewardX3Button.Clicked += OnClickX3;
        collectButton.Clicked += OnClickNotks;
    }

    protected override void OnDestroy() => DataManager.OnQuitting -= TakeOnQuit;

    private void TakeOnQuit()
    {
        if (anim.IsShown)
            CollectReward(1);
    }

    private void CollectReward(int mul)
    {
        UIMainScreen.Instance.Add(moneyOffline * mul);
        anim.Hide();
        this.CountAchievement(TypeAchie.ReceiveOfflineEarning);
    }
}
