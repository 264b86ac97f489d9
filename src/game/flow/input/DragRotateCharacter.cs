namespace RepsAndRunway.Game;

/// <summary>Turns the character while the player drags across it. It sits on the object with the character's collider.</summary>
public sealed class DragRotateCharacter : Component, IPressHandler
{
    private const int TutorialStepOfTurning = 6;

    /// <summary>A shorter press is a tap, however much it slips.</summary>
    private const float SecondsBeforeTurning = .2f;

    private static readonly float TurnPerFrame = TurnOf(7);

    private bool isDrag;
    private double mouseTime;

    public required SceneObject target { get; init; }

    /// <summary>The rest orientation in degrees; its y is the middle of the allowed turn.</summary>
    public Vector3 currentRotation { get; init; }

    public float maxAngle { get; init; } = 60;

    void IPressHandler.OnPress(PointerEvent pointer) => (isDrag, mouseTime) = (true, Time.Elapsed);

    void IPressHandler.OnRelease(PointerEvent pointer) => isDrag = false;

    protected override void OnDeactivate() => isDrag = false;

    protected override void OnUpdate()
    {
        if (!isDrag || Time.Elapsed - mouseTime <= SecondsBeforeTurning || Input.PointerIsOverUi)
            return;

        // The side that faces the camera follows the pointer.
        var rotation = target.Rotation;
        if (Input.PointerDelta.X > 0 && rotation.Y < TurnOf(currentRotation.Y + maxAngle))
            rotation.Y += TurnPerFrame;
        else if (Input.PointerDelta.X < 0 && rotation.Y > TurnOf(currentRotation.Y - maxAngle))
            rotation.Y -= TurnPerFrame;

        // Holding the character still, or against the limit, is no turn.
        if (rotation == target.Rotation)
            return;
        target.Rotation = Quaternion.Normalize(rotation);

        if (TutorialManager.IsTutorial && TutorialManager.TutorialStep == TutorialStepOfTurning)
            this.PostEvent(EventID.OnCompleteTutorialDrag);
    }

    /// <summary>The y component of a rotation about the vertical.</summary>
    private static float TurnOf(float degrees) => Angles.ToRotation(new Vector3(0, degrees, 0)).Y;
}
