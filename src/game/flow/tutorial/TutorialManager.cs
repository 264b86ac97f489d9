namespace RepsAndRunway.Game;

/// <summary>Leads a new player through the gym: it decides which part of which step the overlay shows, and when.</summary>
public sealed class TutorialManager : Component
{
    private const float LoadSeconds = .5f;

    private int tutorialStep = 1, stepCurrent;
    private bool isCompleteCurrentStep, isWaitingForGym;
    private Lesson? lastShown;

    public static TutorialManager Instance
    {
        get => InstanceSlot.Value ?? throw new InvalidOperationException("The base scene has no tutorial.");
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<TutorialManager> InstanceSlot = new();

    /// <summary>The gym is on screen with no popup over it, nor any about to be.</summary>
    public static bool IsGymClear =>
        GameStateManager.CurrentState == GameState.Idle && UIMainScreen.Instance.Status == UIAnimStatus.IsShow && !RewardPopups.IsBusy;

    /// <summary>It carries the <see cref="UITutorial"/>.</summary>
    public required SceneObject uiTutorial { get; init; }

    /// <summary>The seconds between one part and the next.</summary>
    public float timeDelayTutorial { get; init; } = 1.5f;

    /// <summary>The money that the player is sure to have for the upgrades tab.</summary>
    public int costTutorialUpgrade { get; init; } = 2000;

    /// <summary>The part that plays in a booster's offer popup, which is therefore not in the way.</summary>
    private static bool IsInOffer => CurrentLesson.IsBooster && StepCurrent == 1;

    private Lesson Loaded => (Lesson)tutorialStep;

    /// <summary>The overlay's report that the player has done the part on screen.</summary>
    public static void NextStepTutorial()
    {
        if (Instance.isCompleteCurrentStep)
            return;

        Instance.isCompleteCurrentStep = true;
        StepCurrent++;
        Instance.Delay(IsInOffer ? 0 : Instance.timeDelayTutorial, Instance.LoadTutorial);
    }

    /// <summary>Goes to the next step, or hides the overlay until the level allows that.</summary>
    public void NextTutorial()
    {
        if (!CheckShowTutorial())
        {
            uiTutorial.Active = false;
            return;
        }

        (TutorialStep, StepCurrent) = (TutorialStep + 1, 0);
        LoadTutorial();
    }

    /// <summary>Shows the stored part, as soon as nothing lies over the gym.</summary>
    public void LoadTutorial()
    {
        (tutorialStep, stepCurrent, isCompleteCurrentStep) = (TutorialStep, StepCurrent, false);
        isWaitingForGym = IsTutorial && !IsGymClear && !IsInOffer;
        uiTutorial.Active = !isWaitingForGym;
        if (isWaitingForGym)
            return;

        this.PostEvent(EventID.OnShowTutorial, tutorialStep);
        Log.Info($"=> LoadTutorial: {tutorialStep}-{stepCurrent}");
        if (!IsTutorial)
            return;

        if (IsLessonDone ? WaitsForLevelUp() : !HasLevelFor(Loaded))
            uiTutorial.Active = false;
        else if (IsLessonDone)
            NextTutorial();
        else if (stepCurrent == 0)
            BeginStep();
        else
            UITutorial.ShowUiChildTutorial();
    }

    public void EndTutorial() => uiTutorial.Active = IsTutorial = false;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        RewindAfterRestart();
        (tutorialStep, stepCurrent) = (TutorialStep, StepCurrent);
    }

    protected override void OnActivate()
    {
        this.Listen(EventID.OnNextTutorial, OnLevelReached);
        this.Listen(EventID.OnLoadTutorial, () => Delay(LoadSeconds, LoadTutorial), DispatcherType.Late);
        this.Listen(EventID.OnEndTutorial, EndTutorial);
    }

    protected override void OnUpdate()
    {
        // The overlay lies over the popups and would block them, so it steps aside for one and comes back afterwards.
        if (isWaitingForGym ? IsGymClear : uiTutorial.Active && UITutorial.IsShowing && !IsGymClear && !IsInOffer)
            LoadTutorial();
    }

    /// <summary>A level-up moves the tutorial on, but not past a step that the player has yet to see.</summary>
    private void OnLevelReached()
    {
        if (IsTutorial && StepCurrent == 0 && lastShown != CurrentLesson)
            LoadTutorial();
        else
            NextTutorial();
    }

    /// <summary>After the quests only a level-up moves the tutorial on, for as long as one that does so is still to come.</summary>
    private bool WaitsForLevelUp() => Loaded == Lesson.Quests && !HasLevelFor(Lesson.Catwalk);

    private void BeginStep()
    {
        lastShown = Loaded;
        double lacking = costTutorialUpgrade - DataManager.CharacterAsset.money;
        if (Loaded == Lesson.Upgrades && lacking > 0)
            UIMainScreen.Instance.AddMoney(lacking);

        UITutorial.ShowUiTutorial();
        this.PostEvent(Loaded switch
        {
            { IsBooster: true } => EventID.OnStopAllItemReward,
            Lesson.Decor => EventID.OnShowTutorialTabDecor,
            _ => EventID.OnLoadItemReward,
        });
    }

    // How far the tutorial has come is read and written straight through the preferences.
    /// <summary>From 1.</summary>
    public static int TutorialStep { get => Prefs.GetInt("TuTorialStep", 1); set => Prefs.SetInt("TuTorialStep", value); }

    /// <summary>The part of the step, from 0.</summary>
    public static int StepCurrent { get => Prefs.GetInt("StepCurrent"); set => Prefs.SetInt("StepCurrent", value); }

    /// <summary>Whether it still runs. Stored inverted, so that it does on a fresh install.</summary>
    public static bool IsTutorial { get => Prefs.GetInt("IsTutorial") == 0; set => Prefs.SetInt("IsTutorial", value ? 0 : 1); }

    public static Lesson CurrentLesson => (Lesson)TutorialStep;

    /// <summary>Every part of the step is done, and the next step has not begun.</summary>
    public static bool IsLessonDone => StepCurrent >= CurrentLesson.Parts;

    /// <summary>Whether the player's level lets the tutorial go on from its step.</summary>
    public bool CheckShowTutorial() => (Loaded == Lesson.Upgrades && stepCurrent == 0) || HasLevelFor(Loaded + 1);

    /// <summary>With every level passed there is nothing left to wait for.</summary>
    private static bool HasLevelFor(Lesson lesson) =>
        DataManager.CharacterAsset.GetCurrentLevel() is not { } level || level.id + 1 >= lesson.Level;

    /// <summary>A part that stands on what the one before it opened cannot be resumed in a new run.</summary>
    private static void RewindAfterRestart()
    {
        // Only walking the runway ends the tutorial, so a player who left before that is led there again.
        if (IsTutorial && CurrentLesson >= Lesson.Catwalk)
            (TutorialStep, StepCurrent) = ((int)Lesson.Catwalk, 0);
        else if (StepCurrent <= 1 && (CurrentLesson.IsBooster || CurrentLesson is Lesson.Upgrades or Lesson.Decor))
            StepCurrent = 0;
    }
}
