namespace RepsAndRunway.Content;

/// <summary>
/// The dolly under the camera's rig. The rules choose a shot and move the camera on the rig; the dolly carries all that along with
/// whoever walks, swings round to show the audience, and zooms.
/// It draws <see cref="CameraCatwalkManager"/>.
/// </summary>
public sealed class StageCamera(Camera camera, CameraCatwalkManager rig) : Component
{
    private const float HandOverSeconds = 1.7f, SwingRate = 1.6f, ZoomRate = 3.5f;

    // Degrees round the subject, towards +x.
    private const float PlayerSwing = -9, RivalSwing = 16, ReturnSwing = -14;

    // Fields of view.
    private const float Opening = 56, Pair = 61, Solo = 46, Duel = 53, Winner = 47, Outfit = 39, Detail = 27;

    // Metres by which the aim rises while no panel is up, and follows the loser's fall.
    private const float OpenLift = .42f, FallPan = .3f;

    private CamChange shot = CamChange.CamStart;
    private CharacterCatWalk? walker;
    private bool isJudged, isReturning, isDuel, hasResult;
    private Vector3 handOverOffset, pan;
    private float handOver = 1, swing, fallSide;

    /// <summary>0 in the wide shots, rising to 1 as the view narrows to a close-up.</summary>
    public static float Closeness => Math.Clamp((Solo - (Camera.Main?.FieldOfView ?? Solo)) / (Solo - Outfit), 0, 1);

    private Vector3 Subject =>
        walker is null ? Vector3.Zero : isReturning ? Vector3.UnitZ * walker.Owner.Position.Z : walker.Owner.Position;

    private float WantedSwing => walker switch
    {
        null => 0,
        _ when isReturning => ReturnSwing * Subject.Z / Runway.HeadZ,
        _ when isJudged => 0,
        { isBOT: true } => RivalSwing,
        _ => PlayerSwing,
    };

    private Vector3 WantedPan
    {
        get
        {
            bool hasPanel = shot == CamChange.CamStart || hasResult || (!isReturning && (isJudged || walker is { isBOT: false }));
            return hasPanel ? Vector3.Zero : new Vector3(shot == CamChange.CamWin ? 0 : fallSide * FallPan, OpenLift, 0);
        }
    }

    private float WantedView => shot switch
    {
        CamChange.CamStart => Opening,
        CamChange.CamWin => Winner,
        CamChange.CamItemOutfit => Outfit,
        CamChange.CamItemHart or CamChange.CamItemShoe => Detail,
        _ when isDuel && fallSide == 0 => Duel,
        _ => walker is null || isReturning ? Pair : Solo,
    };

    /// <summary>The markers aim low, to keep the contestants above the panels at the bottom of the screen.</summary>
    public static SceneObject Build(SceneObject girl, SceneObject boy)
    {
        var mount = new SceneObject("Camera rig");
        SceneObject Marker(float x, float y, float z) => mount.Add(new SceneObject("Marker") { LocalPosition = new(x, y, z) });
        static SceneObject MiddleBeside(SceneObject player) =>
            player.Add(new SceneObject("Follow") { LocalPosition = new(Runway.Lane, 0, 0) });

        var rig = mount.Attach(new CameraCatwalkManager
        {
            tfFollowGirl = MiddleBeside(girl),
            tfFollowBoy = MiddleBeside(boy),
            tfPivot = Marker(0, 3, 9),
            targetCam = Marker(0, 1.6f, 0),
            tfPivotCamStart = Marker(0, 1.7f, 5.6f),
            tfTargetCamStart = Marker(0, .62f, 0),
            tfPivotCamMove = Marker(0, 1.45f, 4.8f),
            tfTargetCamMove = Marker(0, .66f, 0),
            tfPivotCatWalk = Marker(0, 1.75f, 4.8f),
            targetCamCatwalk = Marker(0, .68f, 0),
            tfPivotZoom = Marker(0, 1.3f, 3.2f),
            targetHart = Marker(0, 1.5f, 0),
            targetOutFit = Marker(0, .84f, 0),
            targetShoe = Marker(0, .1f, 0),
            tfPivotWin = Marker(0, 1.3f, 4.7f),
            tfTargetCamWin = Marker(Runway.Lane, .56f, 0),
        });
        var camera = rig.tfPivot.Add(new Camera { FieldOfView = Opening, Background = StagePaint.Night, Lighting = StagePaint.Lighting });
        return new SceneObject("Camera dolly") { Components = [new StageCamera(camera, rig)], Children = [mount] };
    }

    protected override void OnActivate()
    {
        this.Listen<CamChange>(EventID.OnChangeCameraCatwalk, OnShotChanged);
        this.Listen<CharacterCatWalk>(EventID.OnCatwalk, Follow);
        this.Listen(EventID.OnMarkScore, () => isJudged = true);
        this.Listen(EventID.OnAttack, () => isDuel = true);
        this.Listen<CharacterCatWalk>(EventID.OnDeath, OnKick);
        this.Listen(EventID.OnGameCatwalkComplete, () => hasResult = true);
    }

    protected override void OnLateUpdate()
    {
        handOver += Time.Delta / HandOverSeconds;
        swing = float.Lerp(swing, WantedSwing, Closing(SwingRate));
        pan = Vector3.Lerp(pan, WantedPan, Closing(ZoomRate));
        Owner.LocalPosition = Subject + handOverOffset * (1 - Ease.InOutSine.At(handOver));
        Owner.LocalAngles = Vector3.UnitY * swing;
        camera.LocalRotation = Angles.Facing(rig.targetCam.LocalPosition + pan - rig.tfPivot.LocalPosition);
        camera.FieldOfView = float.Lerp(camera.FieldOfView, WantedView, Closing(ZoomRate));
    }

    /// <summary>The share of a gap that closes in this frame.</summary>
    private static float Closing(float rate) => 1 - MathF.Exp(-rate * Time.Delta);

    private void OnKick(CharacterCatWalk winner)
    {
        const float JoltSeconds = .35f, Jolt = .07f;
        camera.ShakePosition(JoltSeconds, new Vector3(Jolt), vibrato: 24);
        fallSide = winner.isBOT ? -1 : 1;
    }

    private void OnShotChanged(CamChange next)
    {
        shot = next;
        isReturning |= next == CamChange.CamAtack;
    }

    private void Follow(CharacterCatWalk next)
    {
        (walker, isJudged, handOver) = (next, false, 0);
        handOverOffset = Owner.LocalPosition - Subject;
    }
}
