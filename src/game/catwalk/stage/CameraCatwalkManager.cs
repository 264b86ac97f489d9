namespace RepsAndRunway.Game;

/// <summary>
/// Glides the camera's pivot and target to the markers of the shot that is asked for. It sits on the rig that carries both, and
/// keeps that on the player's model until the contestants have walked in.
/// </summary>
public sealed class CameraCatwalkManager : Component
{
    private const float GlideSeconds = 1, CloseUpHoldSeconds = 1;

    private SceneObject? tfFollow;
    private bool isCamViewChar, isEndCatwalk;

    public required SceneObject tfFollowGirl { get; init; }
    public required SceneObject tfFollowBoy { get; init; }

    /// <summary>Where the camera is; a child of the rig.</summary>
    public required SceneObject tfPivot { get; init; }

    /// <summary>What it looks at; a child of the rig.</summary>
    public required SceneObject targetCam { get; init; }

    // The markers: a target and a pivot for each shot, and one pivot for all close-ups.
    public required SceneObject targetCamCatwalk { get; init; }
    public required SceneObject tfPivotCatWalk { get; init; }
    public required SceneObject tfTargetCamMove { get; init; }
    public required SceneObject tfPivotCamMove { get; init; }
    public required SceneObject targetOutFit { get; init; }
    public required SceneObject targetHart { get; init; }
    public required SceneObject targetShoe { get; init; }
    public required SceneObject tfPivotZoom { get; init; }
    public required SceneObject tfTargetCamStart { get; init; }
    public required SceneObject tfPivotCamStart { get; init; }

    /// <summary>On the rival's side; it is mirrored when the player has won.</summary>
    public required SceneObject tfTargetCamWin { get; init; }

    public required SceneObject tfPivotWin { get; init; }

    public void DelayCam() => this.PostEvent(EventID.OnChangeCameraCatwalk, CamChange.CamMoveCatwalk);

    protected override void OnActivate()
    {
        isEndCatwalk = false;
        this.Listen<CamChange>(EventID.OnChangeCameraCatwalk, ChangeShot);
    }

    protected override void OnStart() => tfFollow = CatwalkManager.Gender == Gender.Girl ? tfFollowGirl : tfFollowBoy;

    protected override void OnLateUpdate()
    {
        if (tfFollow is not null && !isEndCatwalk)
            Owner.Position = tfFollow.Position;
    }

    private void ChangeShot(CamChange shot)
    {
        var (target, pivot) = shot switch
        {
            CamChange.CamWin => (tfTargetCamWin, tfPivotWin),
            CamChange.CamStart => (tfTargetCamStart, tfPivotCamStart),
            CamChange.CamMoveCatwalk => (tfTargetCamMove, tfPivotCamMove),
            CamChange.CamItemHart => (targetHart, tfPivotZoom),
            CamChange.CamItemShoe => (targetShoe, tfPivotZoom),
            CamChange.CamItemOutfit => (targetOutFit, tfPivotZoom),
            _ => (targetCamCatwalk, tfPivotCatWalk),
        };
        isCamViewChar = shot is CamChange.CamItemHart or CamChange.CamItemShoe or CamChange.CamItemOutfit;
        isEndCatwalk |= shot is CamChange.CamCatwalk or CamChange.CamWin;
        var aim = target.Position;
        if (shot == CamChange.CamWin && CatwalkManager.IsPlayerAhead)
            aim.X = -aim.X;

        // An earlier close-up must not cut this shot short.
        CancelDelays();
        Glide(tfPivot, pivot.Position);
        Glide(targetCam, aim).OnComplete(() =>
        {
            if (isCamViewChar)
                Delay(CloseUpHoldSeconds, DelayCam);
        });
    }

    /// <summary>The way is measured on the rig, which may move on meanwhile.</summary>
    private Tween Glide(SceneObject point, Vector3 to)
    {
        Tween.Kill(point);
        return point.TweenLocalPosition(Owner.ToLocal(to), GlideSeconds);
    }
}
