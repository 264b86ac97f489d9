namespace RepsAndRunway.Game;

/// <summary>The screen over the stage: it introduces the contestants, starts the show and keeps the score.</summary>
public sealed partial class UiCatwalk : Component
{
    /// <summary>How far, in kilograms, the weight on the rival's card can be from the player's.</summary>
    private const float WeightSpread = .5f;

    public static UiCatwalk Instance
    {
        get => InstanceSlot.Value ?? throw new InvalidOperationException("The base scene has no contest screen.");
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<UiCatwalk> InstanceSlot = new();

    public required UIAnimation uIAnimation { get; init; }
    public required Button uiButtonPlay { get; init; }
    public required Button uiButtonBackHome { get; init; }
    public required InfoCatwalk infoPlayer { get; init; }
    public required InfoCatwalk infoBot { get; init; }

    public static void ShowInterAds()
    {
        if (SaveUtils.CheckShowInterLevel10)
            AdsManager.ShowInterstitial(result => Log.Info($"Test Interstitial: Level up {result}"), "Level Up");
    }

    public void Show()
    {
        uIAnimation.Show();
        float weight = DataManager.CharacterAsset.weightSave;
        Introduce(infoPlayer, CatwalkManager.CharPlayer, weight);
        Introduce(infoBot, CatwalkManager.CharBot, weight + Dice.Range(-WeightSpread, WeightSpread));
    }

    public void Hide() => uIAnimation.Hide();

    /// <summary>Called once the screen has appeared.</summary>
    public void ShowTapToPlay()
    {
        uiButtonPlay.Active = true;
        this.PostEvent(EventID.OnChangeCameraCatwalk, CamChange.CamStart);
        if (!TutorialManager.IsTutorial)
            uiButtonBackHome.Active = true;
    }

    public void Btn_TapToPlay_Click()
    {
        uiButtonPlay.Active = false;
        TutorialManager.IsTutorial = false;
        DataManager.CatwalkAsset.AddAllData();
        this.PostEvent(EventID.OnStartMoveCatwalk);
        this.PostEvent(EventID.OnChangeCameraCatwalk, CamChange.CamMoveCatwalk);
        CatwalkManager.LogEvent_Tap_Start();
    }

    public void Btn_BackHome_Click()
    {
        Hide();
        GameStateManager.Idle();
        CatwalkManager.LogEvent_Exit();
        ShowInterAds();
    }

    protected override void OnCreate()
    {
        Instance = this;
        uiButtonPlay.Clicked += Btn_TapToPlay_Click;
        uiButtonBackHome.Clicked += Btn_BackHome_Click;
    }

    protected override void OnActivate()
    {
        animMarkScore.Owner.Active = false;
        ClearScores();
        if (TutorialManager.IsTutorial)
            uiButtonBackHome.Active = false;
        this.Listen<MessagerItemChoose>(EventID.OnUseItem, CountPick, DispatcherType.Late);
        this.Listen<CharacterCatWalk>(EventID.OnMarkScore, Judge);
        this.Listen(EventID.OnCompleteCatwalk, () => animMarkScore.Trigger("hide"));
        this.Listen(EventID.OnStartMoveCatwalk, BeginShow);
        this.Listen(EventID.OnAttack, () => ShowBars(false));
        this.Listen<MessagerEventAnim>(EventID.OnAddScoreProcess, CountMark, DispatcherType.Late);
    }

    private static void Introduce(InfoCatwalk card, CharacterCatWalk contestant, float weight) =>
        card.FillData(contestant.GetName, FormattableString.Invariant($"{weight:0.0}kg"), contestant.ScoreBody, contestant.ScoreOutfit);

    private void BeginShow()
    {
        uiButtonBackHome.Active = false;
        ShowBars(true);
    }
}
