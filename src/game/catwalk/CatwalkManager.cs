namespace RepsAndRunway.Game;

/// <summary>Owns one contest: its theme, who walks next and who wins. Every contest comes with a freshly loaded scene.</summary>
public sealed class CatwalkManager : Component
{
    private Gender gender;
    private TypeOutfit typeOutfit;
    private Vector3 tempPosHart, tempPosShoe;
    private float totalScorePlayer, totalScoreBot;
    private bool isBeginCatwalk, isCompleteCatwalk;

    public static CatwalkManager Instance
    {
        get => InstanceSlot.Value ?? throw new InvalidOperationException("No contest has been loaded.");
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<CatwalkManager> InstanceSlot = new();

    public static Gender Gender => Instance.gender;
    public static TypeOutfit TypeOutfit => Instance.typeOutfit;
    public static CharacterCatWalk CharPlayer => Instance.charPlayer;
    public static CharacterCatWalk CharBot => Instance.charBot;
    public static SceneObject PosEndMove => Instance.posEndMove;
    public static SceneObject PosEndCatwalk => Instance.posEndCatwalk;
    public static SceneObject PosTargetLookAt => Instance.posTargetLookAt;
    public static float TotalScorePlayer => Instance.totalScorePlayer;
    public static float TotalScoreBot => Instance.totalScoreBot;

    /// <summary>A tie goes to the player.</summary>
    public static bool IsPlayerAhead => TotalScorePlayer >= TotalScoreBot;

    /// <summary>The girl, then the boy.</summary>
    public required IReadOnlyList<CharacterCatWalk> charPlayers { get; init; }

    /// <inheritdoc cref="charPlayers"/>
    public required IReadOnlyList<CharacterCatWalk> charBots { get; init; }

    /// <summary>The stage's decorations for that gender.</summary>
    public required IReadOnlyList<SceneObject> platesGirl { get; init; }

    /// <inheritdoc cref="platesGirl"/>
    public required IReadOnlyList<SceneObject> platesBoy { get; init; }

    /// <summary>On the line where the contestants stop after walking in, and to which they return.</summary>
    public required SceneObject posEndMove { get; init; }

    public required SceneObject posEndCatwalk { get; init; }

    /// <summary>What a standing contestant faces.</summary>
    public required SceneObject posTargetLookAt { get; init; }

    /// <summary>The two boards that come in either order.</summary>
    public required SceneObject tfHart { get; init; }

    /// <inheritdoc cref="tfHart"/>
    public required SceneObject tfShoe { get; init; }

    private CharacterCatWalk charPlayer => charPlayers[IsGirl ? 0 : 1];
    private CharacterCatWalk charBot => charBots[IsGirl ? 0 : 1];
    private bool IsGirl => gender == Gender.Girl;

    public void EnableChar(int gender)
    {
        this.gender = (Gender)gender;
        foreach (var model in charPlayers.Concat(charBots))
            model.Owner.Active = model == charPlayer || model == charBot;
    }

    public void EnablePlates()
    {
        foreach (var (girls, boys) in platesGirl.Zip(platesBoy))
            (girls.Active, boys.Active) = (IsGirl, !IsGirl);
    }

    protected override void OnCreate()
    {
        Instance = this;
        (tempPosHart, tempPosShoe) = (tfHart.Position, tfShoe.Position);

        // The contestants take their default outfit from these lists in their first frame.
        DataManager.CatwalkAsset.AddAllData();
        EnableChar(SaveUtils.SaveGender);
        EnablePlates();
    }

    protected override void OnActivate()
    {
        isBeginCatwalk = isCompleteCatwalk = false;
        if (Dice.Range(0, 2) == 0)
            (tfHart.Position, tfShoe.Position) = (tempPosShoe, tempPosHart);
        this.Listen(EventID.OnBeginCatwalk, SendNextWalker);
        this.Listen(EventID.OnCompleteCatwalk, EndWalk, DispatcherType.Late);
        this.Listen(EventID.OnAllCatwalkComplete, StartFight);
        this.ListenToState(OnStateChanged);
    }

    protected override void OnStart()
    {
        timeBeginCatwakl = timeNow();
        if (TutorialManager.IsTutorial)
            LogEvent_FirtOpen();
        else
            LogEvent_Open();
        typeOutfit = (TypeOutfit)Dice.Range((int)TypeOutfit.Party, (int)TypeOutfit.Black + 1);
        Log.Info("=> Start CatwalkManager");
    }

    protected override void OnUpdate()
    {
        // These keys are under every player's fingers, and one of them wins the contest.
        if (!DebugMode.IsDebugMode)
            return;
        if (Input.TakeKey(Key.Q))
            this.PostEvent(EventID.OnAttack, charPlayer);
        if (Input.TakeKey(Key.C))
            this.PostEvent(EventID.OnCatwalk, charPlayer);

        // Not while a load is under way, which would put a second stage beside the first.
        if (Input.TakeKey(Key.R) && GameStateManager.CurrentState == GameState.Play)
            GameStateManager.LoadGame();
    }

    private static void OnStateChanged(GameState current, GameState last, object? data)
    {
        if (current != GameState.LoadGame)
            return;
        DataManager.CatwalkAsset.AddAllData();
        LogEvent_Open();
    }

    private void SendNextWalker()
    {
        // Both contestants ask after walking in.
        if (isBeginCatwalk)
            return;
        isBeginCatwalk = true;
        CharacterCatWalk[] order = IsPlayerAhead ? [charPlayer, charBot] : [charBot, charPlayer];
        if (Array.Find(order, contestant => !contestant.isBeginCatWalk) is { } walker)
        {
            this.PostEvent(EventID.OnCatwalk, walker);
            return;
        }

        isCompleteCatwalk = true;
        this.PostEvent(EventID.OnChangeCameraCatwalk, CamChange.CamAtack);
    }

    private void EndWalk()
    {
        isBeginCatwalk = false;
        this.PostEvent(EventID.OnBeginCatwalk);
        (totalScorePlayer, totalScoreBot) = (UiCatwalk.ScorePlayer, UiCatwalk.ScoreBot);
    }

    private void StartFight()
    {
        // The first walker is back while the second is still out.
        if (isCompleteCatwalk)
            this.PostEvent(EventID.OnAttack, IsPlayerAhead ? charPlayer : charBot);
    }

    // The contest's analytics events. Their spelling is what the reports are filed under.
    private const int SecondsInDay = 86400, SecondsInMonth = 30 * SecondsInDay;

    private int timeBeginCatwakl;

    /// <summary>The wall clock in seconds, on a calendar of thirty-day months.</summary>
    public static int timeNow()
    {
        var now = Time.Now;
        return now.Month * SecondsInMonth + now.Day * SecondsInDay + (int)now.TimeOfDay.TotalSeconds;
    }

    public static void LogEvent_FirtOpen() => LogEvent("Catcalk_Scene_FirstOpen");

    public static void LogEvent_Open() => LogEvent("Catcalk_Scene_Open");

    public static void LogEvent_Tap_Start() => LogEvent("Catcalk_Scene_Tap_Start");

    public static void LogEvent_Exit() =>
        AnalyticsManager.LogEvent(
            "Catcalk_Scene_Exit", new() { ["Gender"] = Gender, ["Time_Exit"] = timeNow() - Instance.timeBeginCatwakl });

    public static void LogEvent_Victory() => LogEvent("Catcalk_Scene_Victory");

    public static void LogEvent_Victory_Collect_Normal() => LogEvent("Catcalk_Scene_Victory_Collect_Normal");

    public static void LogEvent_Victory_Collect_x3_ok() => LogEvent("Catcalk_Scene_Victory_Collect_x3_ok");

    public static void LogEvent_Lose() => LogEvent("Catcalk_Scene_Lose");

    public static void LogEvent_Lose_Replay() => LogEvent("Catcalk_Scene_Lose_Replay");

    public static void LogEvent_Lose_BackIdle() => LogEvent("Catcalk_Scene_Lose_BackIdle");

    private static void LogEvent(string name) => AnalyticsManager.LogEvent(name, new() { ["Gender"] = Gender });
}
