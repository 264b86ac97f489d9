using static OstrelLibrary.DateTimeConverter;

namespace RepsAndRunway.Game;

/// <summary>What belongs to the player rather than to a character. Its currencies are not the gym's money and diamonds.</summary>
[Serializable]
public sealed class UserData : UserAnalysic
{
    private const int CoinLimit = 2_000_000_000, CoinsAfterOverflow = 100;

    private static readonly DateTime Never = new(1999, 1, 1);
    private static readonly TimeSpan LongestAdFreePeriod = TimeSpan.FromDays(30);

    // The order of these fields is the save file's. It holds some that the game has no use for.
    public int level;
    public int rank;
    public float health = 100;
    public float power = 20;
    public int income;
    public string? datetimeexit;
    public float stepTutorial;
    private string lastTimeUpdate = ToText(Never);
    private string fistTimeOpen = ToText(Time.Now);
    private bool _isRemovedAds;
    private float _scaleCoin = 1;
    private string exitTimeUpdate = ToText(Never);
    private long _limitedDateTime;
    public double limitedPassTimeCountDown;
    private int coin;
    public int totalCoinEarn;
    public int totalCoinSpend;
    private int diamond;
    public int totalDiamondEarn;
    public int totalDiamondSpend;
    private int star;
    public int totalStarEarn;
    public int totalStarSpend;
    private int totalPurchased;

    /// <param name="change">The size of the change, positive for a loss too.</param>
    /// <param name="current">The new balance.</param>
    public delegate void MoneyChangedDelegate(int change, int current);

    public static event MoneyChangedDelegate? OnCoinChanged
    {
        add => OnCoinChangedSlot.Value += value;
        remove => OnCoinChangedSlot.Value -= value;
    }

    private static readonly RunLocal<MoneyChangedDelegate?> OnCoinChangedSlot = new();

    public static event MoneyChangedDelegate? OnDiamondChanged
    {
        add => OnDiamondChangedSlot.Value += value;
        remove => OnDiamondChangedSlot.Value -= value;
    }

    private static readonly RunLocal<MoneyChangedDelegate?> OnDiamondChangedSlot = new();

    public static event MoneyChangedDelegate? OnStarChanged
    {
        add => OnStarChangedSlot.Value += value;
        remove => OnStarChangedSlot.Value -= value;
    }

    private static readonly RunLocal<MoneyChangedDelegate?> OnStarChangedSlot = new();

    public DateTime LastTimeUpdate { get => ToDateTime(lastTimeUpdate); set => lastTimeUpdate = ToText(value); }

    public DateTime FistTimeOpen { get => ToDateTime(fistTimeOpen); set => fistTimeOpen = ToText(value); }

    /// <summary>The latest time the game has seen, which stands for the time the player left.</summary>
    public DateTime ExitTimeUpdate { get => ToDateTime(exitTimeUpdate); set => exitTimeUpdate = ToText(value); }

    /// <summary>0 when the exit time is unreadable or still to come.</summary>
    public int SecondsSinceExit => Util.OfflineV2(exitTimeUpdate);

    /// <summary>Moves the exit time on to now, never back: a clock set back and then forward must not count time away twice.</summary>
    public void SeeTime()
    {
        if (Read(exitTimeUpdate) is not { } seen || Time.Now > seen)
            ExitTimeUpdate = Time.Now;
    }

    public int TotalPurchased { get => totalPurchased; set => StorePositive(ref totalPurchased, value); }

    public float scaleCoin { get => _scaleCoin is >= 1 and < 2 ? _scaleCoin : _scaleCoin = 1; set => _scaleCoin = value; }

    public bool isRemovedAds
    {
        get => _isRemovedAds;
        set
        {
            if (value == _isRemovedAds)
                return;
            _isRemovedAds = value;
            AdsManager.SetArea();
        }
    }

    /// <summary>When an ad-free period ends, in ticks. One that ends implausibly late is cut to a minute.</summary>
    public long limitedDateTime
    {
        get
        {
            if (_limitedDateTime > Time.Now.AddSaturating(LongestAdFreePeriod).Ticks)
                _limitedDateTime = Time.Now.AddSaturating(TimeSpan.FromMinutes(1)).Ticks;

            return _limitedDateTime;
        }
        set
        {
            if (value <= 0 || value == _limitedDateTime)
                return;
            _limitedDateTime = value;
            FirebaseHelper.SetUser("Limited", value);
            AdsManager.SetArea();
        }
    }

    public int totalCoin
    {
        get => coin;
        set
        {
            if (coin >= CoinLimit)
            {
                UIToast.ShowError("Don't do that!");
                (coin, totalCoinEarn, totalCoinSpend) = (CoinsAfterOverflow, 0, 0);
                return;
            }

            SetBalance(ref coin, ref totalCoinEarn, ref totalCoinSpend, value, OnCoinChangedSlot.Value);
        }
    }

    public int totalDiamond
    {
        get => diamond;
        set => SetBalance(ref diamond, ref totalDiamondEarn, ref totalDiamondSpend, value, OnDiamondChangedSlot.Value);
    }

    public int totalStar { get => star; set => SetBalance(ref star, ref totalStarEarn, ref totalStarSpend, value, OnStarChangedSlot.Value); }

    private static void SetBalance(ref int balance, ref int earned, ref int spent, int value, MoneyChangedDelegate? changed)
    {
        if (value == balance)
            return;

        int change = Math.Abs(value - balance);
        ref int total = ref value < balance ? ref spent : ref earned;
        total += change;
        balance = value;
        changed?.Invoke(change, value);
    }
}
