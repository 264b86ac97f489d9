namespace RepsAndRunway.Engine;

/// <summary>One press, from going down to coming up: it becomes a click, a drag or nothing.</summary>
internal sealed class Gesture(SceneObject? hit, Vector2 start)
{
    private const float DragThreshold = 16;

    // A pressed button may shrink from under the pointer, so it keeps the rectangle it had.
    private readonly Rect pressedRect = (hit as Widget)?.ScreenRect ?? default;
    private SceneObject? pressed;
    private SceneObject? draggable;
    private bool dragging;

    public bool BeganOnUi => hit is Widget;

    public void Begin()
    {
        pressed = Accepting(Handlers.Nearest<IPressHandler>(hit));
        draggable = Accepting(Handlers.Nearest<IDragHandler>(hit));
        Handlers.Send<IPressHandler, PointerEvent>(pressed, new(start, default), static (h, p) => h.OnPress(p));
    }

    public void Move(PointerEvent pointer)
    {
        if (!dragging && draggable is not null && Vector2.Distance(start, pointer.Position) > DragThreshold)
        {
            dragging = true;
            if (pressed != draggable)
                Release(pointer.Position);
            Handlers.Send<IDragHandler, PointerEvent>(draggable, pointer, static (h, p) => h.OnDragBegin(p));
        }

        if (dragging)
            Handlers.Send<IDragHandler, PointerEvent>(Accepting(draggable), pointer, static (h, p) => h.OnDrag(p));
    }

    /// <summary>Ends a hold on a control that was covered, is going away, or that the pointer has left.</summary>
    public void DropPressIfLost(Vector2 position)
    {
        if (pressed is not null && (Accepting(pressed) is null || (pressed != draggable && !IsStillOn(position))))
            Release(position);
    }

    public void End(Vector2 position)
    {
        DropPressIfLost(position);
        var clicked = dragging ? null : pressed;
        Release(position);
        Handlers.Send<IPressHandler, PointerEvent>(clicked, new(position, default), static (h, p) => h.OnClick(p));
        if (dragging)
            Handlers.Send<IDragHandler, PointerEvent>(draggable, new(position, default), static (h, p) => h.OnDragEnd(p));
    }

    private static SceneObject? Accepting(SceneObject? node) => node is { IsLive: true } and not Widget { TakesInput: false } ? node : null;

    private bool IsStillOn(Vector2 position) =>
        hit is not Widget widget
        || Handlers.Nearest<IPressHandler>(Canvas.HitTest(position, pressedRect.Contains(position) ? widget : null)) == pressed;

    private void Release(Vector2 position)
    {
        var released = pressed;
        pressed = null;
        Handlers.Send<IPressHandler, PointerEvent>(released, new(position, default), static (h, p) => h.OnRelease(p));
    }
}
