/*
 * Turns the pointer into a direction and an on-off speed, which others read through static
 * properties, and into tap and touch events. Each frame OnUpdate handles a release, then a press,
 * then the drag, which counts only in the play state. A press stores the place and time from which
 * Follow measures the drag and the release judges the tap. Letting go, by release or by a change
 * of state, clears direction and speed.
 */
namespace RepsAndRunway.Game;

/// <summary>An on-screen stick for the play state: its base appears where the pointer went down, and its knob follows it.</summary>
public sealed class InputManager : Component
{
    private const float MovingSpeed = .15f, DeadZone = .2f, RestingAlpha = .2f, TapSeconds = .2f;

    /// <summary>Taps in this much of the bottom left corner are left to whatever is there.</summary>
    private const float CornerSize = 80;

    private Vector2 dragAnchorOriginal, pressedAt;
    private Vector3 director;
    private double pressTime;
    private float speed, dragAnchorImgAlpha, dragPointImgAlpha;

    public static event Action? OnTapHandle
    {
        add => OnTapHandleSlot.Value += value;
        remove => OnTapHandleSlot.Value -= value;
    }

    private static readonly RunLocal<Action?> OnTapHandleSlot = new();

    public static event Action? OnTouchDown
    {
        add => OnTouchDownSlot.Value += value;
        remove => OnTouchDownSlot.Value -= value;
    }

    private static readonly RunLocal<Action?> OnTouchDownSlot = new();

    public static event Action? OnTouchUp
    {
        add => OnTouchUpSlot.Value += value;
        remove => OnTouchUpSlot.Value -= value;
    }

    private static readonly RunLocal<Action?> OnTouchUpSlot = new();

    public static InputManager? instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<InputManager?> InstanceSlot = new();

    /// <summary>The stick's deflection laid on the ground, in world units.</summary>
    public static Vector3 Director => instance?.director ?? Vector3.Zero;

    public static float Speed => instance?.speed ?? 0;

    /// <summary>
    /// Follow sets the speed to 0 or 1 and nothing between, so this is false only at 0.
    /// </summary>
    public static bool IsMoving => Speed >= MovingSpeed;

    public required Image dragAnchorImg { get; init; }

    public required Image dragPointImg { get; init; }

    /// <summary>How far the knob travels, in world units.</summary>
    public float dragDistance { get; init; } = 1.5f;

    /// <summary>Canvas units to a world unit.</summary>
    public float ScreenDepth { get; init; } = 100;

    /// <summary>The dead zone, as a share of <see cref="dragDistance"/>.</summary>
    public float minSpeed { get; set; }

    private static bool IsPlaying => GameStateManager.CurrentState == GameState.Play;

    /// <summary>For a scene that wants the stick put to rest between games.</summary>
    public void GameStateManager_OnStateChanged(GameState current, GameState last, object? data)
    {
        // The order matters: for Init, LetGo hides the stick and Rest then brings it back faintly,
        // at an alpha of .2.
        if (current is GameState.Idle or GameState.Init or GameState.Pause)
            LetGo();
        if (current is GameState.Idle or GameState.Init)
            minSpeed = DeadZone;
        if (current is GameState.Init or GameState.LoadGame)
            Rest(RestingAlpha);
    }

    protected override void OnCreate()
    {
        instance = this;
        dragAnchorOriginal = new Vector2(0, dragAnchorImg.AnchoredPosition.Y);
        (dragAnchorImgAlpha, dragPointImgAlpha) = (dragAnchorImg.Color.A, dragPointImg.Color.A);
    }

    protected override void OnStart() => Display.TargetFrameRate = 60;

    protected override void OnUpdate()
    {
        // Release comes before press, so if both fall in one frame, the tap is judged by the old
        // press and not by the new one.
        if (Input.PointerWentUp)
        {
            // A press at (50, 100) can be a tap, since one coordinate outside the corner is
            // enough; one at (50, 50) cannot.
            if (IsPlaying && Time.RealElapsed - pressTime <= TapSeconds && (pressedAt.X >= CornerSize || pressedAt.Y >= CornerSize))
                OnTapHandleSlot.Value?.Invoke();
            LetGo();
        }

        if (Input.PointerWentDown)
        {
            (pressedAt, pressTime) = (Input.PointerPosition, Time.RealElapsed);
            OnTouchDownSlot.Value?.Invoke();
        }

        if (Input.PointerIsDown && IsPlaying)
            Follow(Input.PointerPosition - pressedAt);
    }

    private static void Put(Image image, Vector2 point, float alpha)
    {
        // A tween still running on the image could go on changing what is set here.
        Tween.Kill(image);
        (image.Position, image.Color) = (new Vector3(point, 0), image.Color.WithAlpha(alpha));
    }

    private void Follow(Vector2 drag)
    {
        // With the defaults the knob reaches 150 canvas units: a drag of 300 stops it there, and
        // at a minSpeed of .2 a drag under 30 counts as rest.
        float reach = dragDistance * ScreenDepth;
        Put(dragPointImg, pressedAt + (drag.Length() < reach ? drag : Vector2.Normalize(drag) * reach), dragPointImgAlpha);
        speed = drag.Length() < minSpeed * reach ? 0 : 1;
        // The knob has moved by now, but director keeps its last value, so only the speed tells
        // that the stick rests.
        if (speed == 0)
            return;

        var deflection = (dragPointImg.Position - dragAnchorImg.Position) / ScreenDepth;
        director = new Vector3(deflection.X, 0, deflection.Y);
        Put(dragAnchorImg, pressedAt, dragAnchorImgAlpha);
    }

    private void LetGo()
    {
        Rest(alpha: 0);
        (director, speed) = (Vector3.Zero, 0);
        // Raised last, so listeners already read a stick at rest; a change of state can raise it
        // too, without a release.
        OnTouchUpSlot.Value?.Invoke();
    }

    private void Rest(float alpha)
    {
        foreach (var image in (ReadOnlySpan<Image>)[dragAnchorImg, dragPointImg])
            (image.AnchoredPosition, image.Color) = (dragAnchorOriginal, image.Color.WithAlpha(alpha));
    }
}
