namespace RepsAndRunway.Playtest;

public sealed partial class Player
{
    /// <summary>How long a control or a text may take to arrive, so that a script need not count animation frames.</summary>
    private const float Patience = 5;

    /// <summary>Presses the control with that name or caption.</summary>
    public void Press(string name) => Press(Reach(() => Sight.Controls(name), name));

    public void Press(Widget control) => Press(Reach(() => [control], control.ToString()));

    public void Press(Vector2 point) => Hold(point, 0);

    /// <summary>Clicks that all arrive before the next frame.</summary>
    public void Click(params ReadOnlySpan<Vector2> points)
    {
        foreach (var point in points)
        {
            Input.Enqueue(new PointerPressed(point));
            Input.Enqueue(new PointerReleased(point));
        }

        // A frame takes one press.
        Step(points.Length + 1);
    }

    public void DoubleClick(Vector2 point) => Click(point, point);

    public void Hold(string name, float seconds) => Hold(Reach(() => Sight.Controls(name), name), seconds);

    public void Hold(Vector2 point, float seconds)
    {
        Send(new PointerPressed(point));
        Wait(seconds);
        Send(new PointerReleased(point));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = .5f)
    {
        Send(new PointerPressed(from));
        int frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (int frame = 1; frame <= frames; frame++)
            Send(new PointerMoved(Vector2.Lerp(from, to, frame / (float)frames)));
        Send(new PointerReleased(to));
    }

    public void Wheel(Vector2 point, float notches)
    {
        Input.Enqueue(new PointerMoved(point));
        Send(new WheelTurned(notches));
    }

    public void Key(Key key) => Send(new KeyPressed(key));

    /// <summary>Waits until some visible text contains <paramref name="text"/>.</summary>
    public void See(string text) => WaitUntil(() => Sight.Sees(text), Patience, $"the text \"{text}\"");

    private void Send(InputEvent happened)
    {
        Input.Enqueue(happened);
        Step();
    }

    /// <summary>Waits for one of the controls to be uncovered and at rest, scrolling to it if it is in a list.</summary>
    private Vector2 Reach(Func<IEnumerable<Widget>> candidates, string what)
    {
        const float Still = 2;
        Vector2? before = null, point = null;
        bool IsReached()
        {
            (before, point) = (point, candidates().Select(Sight.PointOn).FirstOrDefault(found => found is not null));
            if (point is null && candidates().FirstOrDefault() is { } hidden)
                ScrollTowards(hidden);
            return (point - before)?.Length() < Still;
        }

        // A control that never rests, such as a gliding pickup, is pressed on the move.
        if (!TryWaitUntil(IsReached, 1))
            WaitUntil(() => IsReached() || point is not null, Patience, $"\"{what}\" to be pressable");
        return point!.Value;
    }

    private static void ScrollTowards(Widget control)
    {
        if (control.FindUpwards<ScrollView>() is not { IsLive: true } list || list.ScreenRect.Contains(control.ScreenRect.Center))
            return;
        var away = control.ScreenRect.Center - list.ScreenRect.Center;
        Input.Enqueue(new PointerMoved(list.ScreenRect.Center));
        Input.Enqueue(new WheelTurned(Math.Sign(Math.Abs(away.Y) > Math.Abs(away.X) ? away.Y : -away.X)));
    }
}
