namespace RepsAndRunway.Game;

/// <summary>How a gym model moves: the chosen exercise with its props, faster as it is upgraded and for a moment after each tap.</summary>
public sealed class AnimatorHelper : Component
{
    private const float BoostSeconds = 1;

    private float speedAnim = 1;
    private Routine? boost;

    /// <summary>Standing to be dressed, which automatic taps must not hurry.</summary>
    private bool isStanding;

    /// <summary>Machines and benches, at the positions that <see cref="ExerciseSetup"/> names.</summary>
    public required IReadOnlyList<SceneObject> ModelRig { get; init; }

    /// <summary>What is held in the hands.</summary>
    public required IReadOnlyList<SceneObject> ModelAttached { get; init; }

    /// <summary>Whose taps the figure answers.</summary>
    public required TabInput taps { get; init; }

    /// <summary>The share of its speed that a fully upgraded exercise adds, and that a tap adds again.</summary>
    public float numSpeedAnim { get; init; } = 1.5f;

    /// <summary>The character rests while the player furnishes the room.</summary>
    public bool InDecore { get; set; }

    private Animator animator => field ??= Owner.FindAll<Animator>().First();

    /// <summary>A tap on the gym: it earns money, spurs the character on, and counts towards awards and quests.</summary>
    public void OnTapClick()
    {
        if (!Owner.IsLive || DecorManager.IsShowRoomDecor)
            return;

        PostTap(this);
        this.CountAchievement(TypeAchie.TapScreen);
        this.CountQuest(TypeDailyQuest.ActivityTap);
    }

    /// <summary>Announces a tap where the pointer is, with the money that it earns.</summary>
    internal static void PostTap(Component sender)
    {
        var tap = new MessagerFxText { pos = new Vector3(Input.PointerPosition, 0), value = DataManager.CharacterAsset.IncomeByTab };
        sender.PostEvent(EventID.OnShowFxText, tap);
        sender.PostEvent(EventID.OnTapScreen);
    }

    protected override void OnCreate() => taps.OnTabEvent += OnTapClick;

    protected override void OnActivate()
    {
        this.Listen<MessagerExercie>(EventID.OnChangeAnimation, ChangeAnimation);
        this.Listen<bool>(EventID.OnShowTabDecor, ShowDecorRoom);
        this.Listen(EventID.OnBuyItemDecor, () => Announce(AnimType.Idle_Happy));
        this.Listen(EventID.OnTapScreen, Boost);
    }

    private void Announce(AnimType rest) =>
        this.PostEvent(EventID.OnChangeAnimation, new MessagerExercie { animType = rest, speedAnim = 1 });

    private void ChangeAnimation(MessagerExercie exercise)
    {
        foreach (var prop in ModelRig.Concat(ModelAttached))
            prop.Active = false;

        isStanding = exercise.animType == AnimType.ResetAll;
        bool rests = exercise.animType is AnimType.Idle or AnimType.Idle_Happy;
        if (rests)
        {
            animator.Speed = 1;
            animator.Play(exercise.animType == AnimType.Idle ? "Idle_Decor" : "Idle_Happy");
        }
        else if (isStanding)
        {
            boost?.Stop();
            animator.Trigger("reset_all");
        }
        else
        {
            Begin(exercise.animType);
        }

        if (boost is not { IsDone: false })
            animator.Speed = speedAnim = rests ? 1 : 1 + numSpeedAnim * exercise.speedAnim;
    }

    private void Begin(AnimType exercise)
    {
        var gender = (Gender)Owner.Get<CharacterController>()!.gender;
        if (!ExerciseSetup.Of(gender).TryGetValue(exercise, out var setup))
            return;

        foreach (int machine in setup.Rig)
            ModelRig[machine].Active = true;
        foreach (int weight in setup.Attached)
            ModelAttached[weight].Active = true;
        animator.Play(setup.State);
    }

    private void ShowDecorRoom(bool shown)
    {
        if (shown)
            Announce(AnimType.Idle);
        else
            this.PostEvent(EventID.OnChangeAnimation, DataManager.CharacterAsset.SavedExercise.ToMessage());
        InDecore = shown;
    }

    private void Boost()
    {
        boost?.Stop();
        if (!InDecore && !isStanding)
            boost = StartRoutine(SpeedUpBriefly());
    }

    private IEnumerator<Wait> SpeedUpBriefly()
    {
        float speedAnimCurrent = speedAnim + speedAnim * numSpeedAnim;
        animator.Speed = speedAnimCurrent;
        yield return Wait.Seconds(BoostSeconds);
        animator.Speed = speedAnim;
    }
}
