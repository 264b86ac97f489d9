/*
 * Takes one contestant through the contest as a chain of events, poses and movement tweens. It
 * walks in and asks for a walker, and CatwalkManager answers by naming who goes down the runway.
 * That one is marked, walks back and reports its return, and the manager then names the winner of
 * the fight. Events reach both contestants, so handlers compare the one named with themselves.
 * Arrivals are decided by the end of a tween, while waits end with the pose's timer.
 */
namespace RepsAndRunway.Game;

/// <summary>A contestant, the player's or the rival. Each of its poses ends by starting the next step of the contest.</summary>
public sealed partial class CharacterCatWalk : Character, ITriggerHandler
{
    private const float SlowestAnimation = .8f, TurnSeconds = .5f, LookSeconds = .3f;
    /// <summary>
    /// Nothing hangs on the end of the walk-in pose: the movement's own end replaces it with the
    /// next one.
    /// </summary>
    private const float WalkInPoseSeconds = 10, LineUpSeconds = 3, RestSeconds = 2;
    private const float KickSeconds = 2, FinishSeconds = 3, FallSeconds = .5f, SlideSeconds = 1.5f, FightAngle = 90;

    /// <summary>Its x and y are those of the spot the contestant returns to.</summary>
    private Vector3 tempPosStart;

    public bool isBOT { get; init; }

    /// <summary>Marks the player's model.</summary>
    public SceneObject? arrow { get; init; }

    /// <summary>Half the distance between the fighters.</summary>
    public float xDistanceAttack { get; init; } = 2;

    /// <summary>Where the loser slides to.</summary>
    public float xDeath { get; init; } = 5;

    public required ParticleSystem fxFight { get; init; }
    public required SceneObject tfEmoji { get; init; }

    /// <summary>By muscle level.</summary>
    public required IReadOnlyList<SceneObject> mucleBodys { get; init; }

    /// <summary>By <see cref="CatwalkData.idCatwalk"/>.</summary>
    public required IReadOnlyList<SceneObject> harts { get; init; }

    /// <inheritdoc cref="harts"/>
    public required IReadOnlyList<SceneObject> shoes { get; init; }

    public required Material mtoutFits { get; init; }
    public required Material mtShoeBoy { get; init; }

    public required ParticleSystem fxHart { get; init; }
    public required ParticleSystem fxOutFit { get; init; }
    public required ParticleSystem fxShoe1 { get; init; }
    public required ParticleSystem fxShoe2 { get; init; }

    /// <summary>It has been sent down the runway.</summary>
    public bool isBeginCatWalk { get; private set; }

    public bool isDeath { get; private set; }
    /// <summary>
    /// The rival's name is asked for anew on each read, so a caller that needs one name throughout
    /// should keep it.
    /// </summary>
    public string GetName => isBOT ? DataManager.CatwalkAsset.GetNameBotRandom() : "You";

    private static GameConfig Config => DataManager.GameConfig;

    /// <summary>
    /// Turns the animator's object, whereas LookAt turns the contestant's own.
    /// </summary>
    public void SetRotateY(float angle) => anim.Owner.TweenRotation(new Vector3(0, angle, 0), TurnSeconds);

    /// <summary>
    /// The height difference is dropped, so the contestant turns level however high the point lies.
    /// The angle is taken from where it stands at the call.
    /// </summary>
    public void LookAt(Vector3 point) =>
        Owner.TweenRotation(Angles.Of(Angles.Facing((point - Owner.Position) with { Y = 0 })), LookSeconds);

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        // Colliders whose tag names no clothing slot are ignored.
        if (ObjectTriggerCatwalk.SlotOfTag(other.Owner.Tag) is not { } slot)
            return;
        this.PostEvent(EventID.OnShowUiChose, new MessagerChoseItemCatwalk { typeClother = slot, isShow = true });
        this.PostEvent(EventID.OnShowAnimBoard, other.Owner);
    }

    protected override void OnActivate()
    {
        ClearScores();
        arrow?.Active = !isBOT;
        this.Listen(EventID.OnStartMoveCatwalk, WalkIn);
        this.Listen<CharacterCatWalk>(EventID.OnCatwalk, WalkDown);
        this.Listen<CharacterCatWalk>(EventID.OnAttack, Fight);
        this.Listen<CharacterCatWalk?>(EventID.OnDeath, Fall);
        this.Listen<MessagerItemChoose>(EventID.OnUseItem, Wear);
    }

    protected override void OnStart()
    {
        // The two stand on either side of the centre line, by default the player at x = -2 and the
        // rival at 2. WalkBack replaces the z.
        tempPosStart = Owner.Position with { X = isBOT ? xDistanceAttack : -xDistanceAttack };
        // Each draws its own speed, so two models in the same pose need not move in step.
        anim.Speed = Dice.Range(SlowestAnimation, 1);
        Strike(CatwalkPose.IdleStop, 0);
        // The player takes the configured level, while the rival also draws here whether it is one
        // above or one below.
        ChangeMuscleBody(Config.mucleBody);
        SetTextureOutfitDefault();
    }

    /// <summary>
    /// Every pose gets a new state, so a callback belongs to that one pose and cannot carry over to
    /// the next. Without a callback, the pose's end starts nothing.
    /// </summary>
    private void Strike(string pose, float seconds, Action? then = null)
    {
        var state = new CatwalkFiniteState(this, fsm, seconds, pose);
        state.OnDone += then;
        fsm.ChangeState(state);
    }

    private void WalkIn()
    {
        // Undressed and unscored before it moves, so only what is picked from here on counts.
        ActiveClother(harts, false);
        ActiveClother(shoes, false);
        ClearScores();
        Strike(CatwalkPose.Walking, WalkInPoseSeconds);
        // Only z is moved, which keeps each contestant in its own lane.
        Owner.TweenPosition(Axis.Z, CatwalkManager.PosEndMove.Position.Z, Config.timeMoving).Ease(Ease.Linear).OnComplete(() =>
        {
            AskForShot(CamChange.CamCatwalk);
            // Both contestants post this, and the manager acts on the first and ignores the other
            // while a walk is under way.
            Strike(CatwalkPose.IdleStop, LineUpSeconds, () => this.PostEvent(EventID.OnBeginCatwalk));
        });
    }

    private void WalkDown(CharacterCatWalk walker)
    {
        if (walker != this || isBeginCatWalk)
            return;
        // Not set back anywhere, so each contestant walks once, and the manager finds the next
        // walker by this flag.
        isBeginCatWalk = true;
        WalkTo(CatwalkManager.PosEndCatwalk.Position, () =>
        {
            this.PostEvent(EventID.OnMarkScore, this);
            Strike(CatwalkPose.Idle, Config.timeWaitMark, WalkBack);
        });
    }

    private void WalkBack()
    {
        // Posted before the way back, so the next walker sets off while this one returns. After
        // the second walk the manager finds nobody left, and that contestant's return is what
        // starts the fight.
        this.PostEvent(EventID.OnCompleteCatwalk, this);
        WalkTo(
            tempPosStart with { Z = CatwalkManager.PosEndMove.Position.Z },
            () => Strike(CatwalkPose.IdleStop, RestSeconds, () => this.PostEvent(EventID.OnAllCatwalkComplete)));
    }

    private void WalkTo(Vector3 spot, Action onArrival)
    {
        // Each way takes half of the configured time: 8 seconds would give 4 down and 4 back.
        float seconds = Config.timeCatwalk / 2;
        Strike(CatwalkPose.Walking, seconds);
        LookAt(spot);
        Owner.TweenPosition(spot, seconds).Ease(Ease.Linear).OnComplete(() =>
        {
            // Only on arrival, since the direction depends on the spot reached, and before the
            // callback starts the next step.
            LookAt(CatwalkManager.PosTargetLookAt.Position);
            onArrival();
        });
    }

    private void Fight(CharacterCatWalk winner)
    {
        arrow?.Active = false;
        // With the player on the left and the rival on the right, these opposite quarter turns set
        // them face to face.
        SetRotateY(isBOT ? -FightAngle : FightAngle);
        // The loser strikes no pose here; it falls when OnDeath arrives.
        if (winner == this)
            Strike(CatwalkPose.Kick, KickSeconds, Celebrate);
        else
            ShowEmoji(TypeEmoji.None);
    }

    private void Celebrate()
    {
        SetRotateY(0);
        AskForShot(CamChange.CamWin);
        // The closing event carries true when the player has won and false when the rival has.
        fsm.ChangeState(new FinishCatwalkFiniteState(this, fsm, FinishSeconds)
        {
            OnDone = () => this.PostEvent(EventID.OnGameCatwalkComplete, !isBOT),
        });
    }

    private void Fall(CharacterCatWalk? attacker)
    {
        // The attacker ignores its own blow, and a contestant falls only once. A null attacker
        // matches nobody, so it fells whoever is still standing.
        if (attacker == this || isDeath)
            return;
        fxFight.Play();
        isDeath = true;
        // The slide waits for the half second of falling, and its target is a fixed x, not a
        // distance from where the loser stands.
        Strike(CatwalkPose.Death, FallSeconds, () => Owner.TweenPosition(Axis.X, xDeath, SlideSeconds));
    }

    private void AskForShot(CamChange shot) => this.PostEvent(EventID.OnChangeCameraCatwalk, shot);

    private void ShowEmoji(TypeEmoji kind) =>
        this.PostEvent(EventID.OnShowFxEmoji, new MessagerFxEmoji { parent = tfEmoji, pos = tfEmoji, typeEmoji = kind });
}
