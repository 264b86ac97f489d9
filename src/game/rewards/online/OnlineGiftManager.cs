namespace RepsAndRunway.Game;

/// <summary>Counts the seconds towards the day's next gift, those between two runs of one day included.</summary>
public sealed class OnlineGiftManager : RewardFeature
{
    private const float StartDelay = 2;
    private const int SecondsPerMinute = 60;

    private static readonly StoredDay LastReset = new("DayGameOnline", "MonthGameOnline", "YearGameOnline");

    private Routine? timer;
    private bool hasBegun;

    public static OnlineGiftManager? Instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<OnlineGiftManager?> InstanceSlot = new();

    /// <summary>The first unclaimed gift.</summary>
    public static OnlineData? OnlineDataCurrent => Instance?.onlineData;

    /// <summary>Setting it, to either value, records today.</summary>
    public static bool IsNewDayOnline { get => LastReset.IsBeforeToday; set => LastReset.SetToToday(); }

    /// <summary>Until the current gift is ready; negative once it is overdue.</summary>
    public static int SecondsLeft => (OnlineDataCurrent?.timeOnline ?? 0) * SecondsPerMinute - TimeOnline;

    public required UIAnimation uiAnimOnlineReaward { get; init; }

    public required Button BtnOnlineReward { get; init; }

    public required SceneObject notiOnline { get; init; }

    public required Label txtTimeMain { get; init; }

    /// <summary>Stands where the time does while none is counted.</summary>
    public required SceneObject caption { get; init; }

    protected override int UnlockLevel => DataManager.GameConfig.lvOnlineGift;

    protected override TypeDialogTutorial Introduction => TypeDialogTutorial.OnlineGift;

    protected override Button Button => BtnOnlineReward;

    protected override SceneObject Badge => notiOnline;

    protected override UIAnimation Popup => uiAnimOnlineReaward;

    private static int TimeOnline { get => Prefs.GetInt("TimeOnline"); set => Prefs.SetInt("TimeOnline", value); }

    /// <summary>The latest time seen on this day. With nothing stored it is now, so that no time has been spent away.</summary>
    private static int TimeExit { get => Prefs.GetInt("TimeExit", Util.timeNow); set => Prefs.SetInt("TimeExit", value); }

    private OnlineData? onlineData { get; set; }

    /// <summary>Makes the next start a new day.</summary>
    public void RessetDataOnline()
    {
        (TimeOnline, TimeExit) = (0, Util.timeNow);
        LastReset.Clear();
    }

    /// <summary>Moves on to the first unclaimed gift and counts towards it.</summary>
    public void DelayCall()
    {
        BtnOnlineReward.Active = HasReachedUnlockLevel;
        if (!BtnOnlineReward.Active)
            return;
        onlineData = DataManager.OnlineAsset.list.Find(gift => !gift.isUnlocked);
        ShowOnButton();
        timer?.Stop();
        timer = StartRoutine(CountSeconds());
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnActivate()
    {
        base.OnActivate();
        this.Listen(EventID.OnLoadNextItemOnline, CountTowardsNextGift);
    }

    protected override void OnDestroy()
    {
        if (hasBegun)
            SeeTime();
    }

    protected override void Begin()
    {
        if (!StartNewDay())
        {
            // Only today's time between two runs counts: more than that is a clock that moved, or a count of an older build.
            int timeOffline = Util.timeNow - TimeExit;
            TimeOnline += timeOffline >= 0 && timeOffline <= Time.Now.TimeOfDay.TotalSeconds ? timeOffline : 0;
        }

        hasBegun = true;
        SeeTime();
        Delay(StartDelay, DelayCall);
    }

    protected override void CheckUnlock() => DelayCall();

    protected override void OnDayChanged()
    {
        if (!StartNewDay())
            return;
        HideOldDay();
        DelayCall();
    }

    /// <summary>Every gift is unclaimed again on a new day.</summary>
    private static bool StartNewDay()
    {
        if (!IsNewDayOnline)
            return false;
        (IsNewDayOnline, TimeOnline, TimeExit) = (false, 0, Util.timeNow);
        DataManager.OnlineAsset.AddAllData();
        return true;
    }

    /// <summary>A clock set back and then forward must not count the same time twice.</summary>
    private static void SeeTime() => TimeExit = Math.Max(TimeExit, Util.timeNow);

    private void CountTowardsNextGift()
    {
        TimeOnline = 0;
        DelayCall();
    }

    private IEnumerator<Wait> CountSeconds()
    {
        do
        {
            yield return Wait.Seconds(1);
            TimeOnline++;
            SeeTime();
            if (onlineData is null)
            {
                this.PostEvent(EventID.OnCompleteRewardOnline);
                yield break;
            }

            this.PostEvent(EventID.OnUpdateTimeOnline);
            onlineData.isSelected = SecondsLeft <= 0;
            ShowOnButton();
        }
        while (!onlineData.isSelected);

        this.PostEvent(EventID.OnCompleteOnline, onlineData);
    }

    private void ShowOnButton()
    {
        ShowBadge(onlineData is { isSelected: true });
        txtTimeMain.Active = onlineData is { isSelected: false };
        caption.Active = !txtTimeMain.Active;
        txtTimeMain.Text = Util.ConverTimeDote(SecondsLeft);
    }
}
