namespace RepsAndRunway.Game;

/// <summary>Counts the player's deeds over the whole game, for both characters, and lights the badge when a tier is reached.</summary>
public sealed partial class AchievementManager : RewardFeature
{
    private const float UnlockCheckDelay = .5f;

    public static AchievementManager? Instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<AchievementManager?> InstanceSlot = new();

    public required UIAnimation uiAnimation { get; init; }

    public required Button btnAchie { get; init; }

    public required SceneObject notiAchie { get; init; }

    /// <summary>Nothing is counted until a character has reached the unlock level in this run.</summary>
    public bool isUnlockArchievment { get; private set; }

    protected override int UnlockLevel => DataManager.GameConfig.lvUnlockAchie;

    protected override TypeDialogTutorial Introduction => TypeDialogTutorial.Achievement;

    protected override Button Button => btnAchie;

    protected override SceneObject Badge => notiAchie;

    protected override UIAnimation Popup => uiAnimation;

    public void CheckLoadAchie()
    {
        btnAchie.Active = HasReachedUnlockLevel;
        if (!btnAchie.Active)
            return;
        isUnlockArchievment = true;
        CheckNotifi();
    }

    public void CheckNotifi() => ShowBadge(DataManager.AchievementAsset.list.Exists(IsReady));

    protected override void OnCreate() => Instance = this;

    protected override void OnActivate()
    {
        base.OnActivate();
        this.Listen<MessagerAchive>(EventID.OnUpgradeAchie, Count);
        this.Listen(EventID.OnClaimAchie, CheckNotifi, DispatcherType.Late);
    }

    protected override void Begin()
    {
        DataManager.AchievementAsset.AddAllData();
        Delay(UnlockCheckDelay, CheckLoadAchie);
    }

    protected override void CheckUnlock() => CheckLoadAchie();

    private void Count(MessagerAchive progress)
    {
        UpgradeMissionAchive(progress.typeAchie, progress.count);
        CheckNotifi();
    }
}
