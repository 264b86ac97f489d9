/*
 * Turns queued host events into state that can be polled and into calls on handlers. The host
 * calls Enqueue, and Process, run once a frame, clears the last frame's flags and applies events
 * until a press or a key stops it. Presses, drags and clicks go through the current Gesture, while
 * hover and the wheel are handled here. Everything lives in one State object, which the private
 * properties read and write.
 */
namespace RepsAndRunway.Engine;

/// <summary>
/// The player's input for this frame. Events queue, and a frame takes them up to and including one press, so that every press is
/// seen by handlers and by polling alike, however quickly they come.
/// </summary>
public static class Input
{
    private static State state => StateSlot.Value;

    private static readonly RunLocal<State> StateSlot = new(() => new());

    private static Queue<InputEvent> Queue => state.Queue;

    private static Gesture? gesture
    {
        get => state.Gesture;
        set => state.Gesture = value;
    }

    private static SceneObject? hovered
    {
        get => state.Hovered;
        set => state.Hovered = value;
    }

    private static Key? pressedKey
    {
        get => state.PressedKey;
        set => state.PressedKey = value;
    }

    public static Vector2 PointerPosition
    {
        get => state.PointerPosition;
        private set => state.PointerPosition = value;
    }

    /// <summary>How far the pointer moved in this frame.</summary>
    public static Vector2 PointerDelta
    {
        get => state.PointerDelta;
        private set => state.PointerDelta = value;
    }

    public static bool PointerWentDown
    {
        get => state.PointerWentDown;
        private set => state.PointerWentDown = value;
    }

    public static bool PointerWentUp
    {
        get => state.PointerWentUp;
        private set => state.PointerWentUp = value;
    }

    /// <summary>
    /// Stays true until the release is processed, even if the pressed control has lost its press
    /// meanwhile.
    /// </summary>
    public static bool PointerIsDown => gesture is not null;

    /// <summary>In the frame of a press this tells what was pressed, even if that has gone away since.</summary>
    public static bool PointerIsOverUi => PointerWentDown ? gesture!.BeganOnUi : Canvas.HitTest(PointerPosition) is not null;

    /// <summary>
    /// Handlers hear nothing yet; the event waits for Process.
    /// </summary>
    public static void Enqueue(InputEvent happened) => Queue.Enqueue(happened);

    /// <summary>True for the first one who asks in the frame of the key's press, so that one press does one thing.</summary>
    public static bool TakeKey(Key key)
    {
        // A key that nobody takes is forgotten at the next Process.
        if (pressedKey != key)
            return false;
        pressedKey = null;
        return true;
    }

    internal static void Process()
    {
        (PointerWentDown, PointerWentUp, PointerDelta, pressedKey) = (false, false, default, null);
        // With a move, a press and a release queued, this frame takes the move and the press, and
        // the release waits for the next one.
        while (!PointerWentDown && pressedKey is null && Queue.TryDequeue(out var happened))
            Apply(happened);
        // Checked even when no event came, since a control can be covered or go away under a
        // pointer that rests.
        gesture?.DropPressIfLost(PointerPosition);
    }

    private static void Apply(InputEvent happened)
    {
        switch (happened)
        {
            case PointerMoved moved:
                MoveTo(moved.Position);
                break;
            case PointerPressed pressed:
                // A press can arrive while another is still held; the old gesture ends first, at
                // the old position, so its handlers get their release.
                EndGesture();
                // Position and hover must be current before the hit test that decides what was
                // pressed.
                MoveTo(pressed.Position);
                PointerWentDown = true;
                gesture = new Gesture(ObjectUnderPointer(), PointerPosition);
                gesture.Begin();
                break;
            case PointerReleased released:
                // Moving first lets a drag reach its final position before it ends.
                MoveTo(released.Position);
                EndGesture();
                break;
            // Only a widget that takes input passes the wheel on; over anything else the event is
            // dropped.
            case WheelTurned wheel when ObjectUnderPointer() is Widget { TakesInput: true } widget:
                Handlers.Send<IWheelHandler, float>(Handlers.Nearest<IWheelHandler>(widget), wheel.Notches, static (h, n) => h.OnWheel(n));
                break;
            case KeyPressed key:
                pressedKey = key.Key;
                break;
        }
    }

    private static void MoveTo(Vector2 position)
    {
        var pointer = new PointerEvent(position, position - PointerPosition);
        // Hover is therefore looked up again only when the pointer moves, not when something moves
        // beneath it.
        if (pointer.Delta == Vector2.Zero)
            return;
        PointerPosition = position;
        // Adds up over the frame: moves of 3 and 4 units to the right give 7.
        PointerDelta += pointer.Delta;
        gesture?.Move(pointer);

        // Compares handlers rather than the objects hit, so crossing between children of one
        // handler sends no exit or enter.
        var entered = Handlers.Nearest<IHoverHandler>(ObjectUnderPointer());
        if (entered == hovered)
            return;
        Handlers.Send<IHoverHandler, PointerEvent>(hovered, pointer, static (h, p) => h.OnPointerExit(p));
        Handlers.Send<IHoverHandler, PointerEvent>(hovered = entered, pointer, static (h, p) => h.OnPointerEnter(p));
    }

    private static void EndGesture()
    {
        // A release without a press changes nothing, and PointerWentUp stays false.
        if (gesture is not { } ended)
            return;
        (gesture, PointerWentUp) = (null, true);
        // The gesture is already cleared here, so handlers that run now see PointerIsDown as
        // false.
        ended.End(PointerPosition);
    }

    /// <summary>
    /// The canvas lies in front of the scene; colliders count only where no widget is hit and a
    /// main camera exists.
    /// </summary>
    private static SceneObject? ObjectUnderPointer() =>
        Canvas.HitTest(PointerPosition) ?? (Camera.Main is { } camera ? Physics.Raycast(camera.RayThrough(PointerPosition))?.Owner : null);

    private sealed class State
    {
        public Queue<InputEvent> Queue = [];
        public Gesture? Gesture;
        public SceneObject? Hovered;
        public Key? PressedKey;
        public Vector2 PointerPosition;
        public Vector2 PointerDelta;
        public bool PointerWentDown;
        public bool PointerWentUp;
    }
}
