namespace RepsAndRunway.Content;

/// <summary>
/// One part of the tutorial: a speech, a light on the real control and a hand that points at it. All three follow that control from
/// frame to frame. Where there is no control to press, a button on the speech takes its place.
/// </summary>
public sealed class TutorialPanel : Widget
{
    /// <summary>Between the light and the speech, for the hand.</summary>
    private const float Gap = 140, ScreenMargin = 40;

    private readonly Spotlight spotlight = new();
    private readonly TextButton next = new("Tutorial next", Palette.Green, fontSize: 30) { Key = "tutorial_Next" };
    private readonly bool isPinned;
    private float seconds;

    /// <param name="key">Of the speech; none where the rules write it.</param>
    /// <param name="pressable">False for a part that is done on the real thing, so that the panel takes no presses.</param>
    /// <param name="pinned">A speech that stays where it was placed, instead of keeping beside the light.</param>
    public TutorialPanel(string? key, bool pressable, Speech? pinned = null)
        : base(key ?? "Tutorial panel")
    {
        (Speech, isPinned) = (pinned ?? new(), pinned is not null);
        (Active, IgnoresPointer) = (false, !pressable);
        Presses = pressable ? [Button, next] : [];
        Children = [spotlight, Button, Speech, Hand];
        if (key is not null)
            Speech.Words.Key = key;
        Speech.Add(next).Place = Place.BottomRight(30, -34, 190, 76);
        Attach(new Follower(this));
    }

    /// <summary>What is lit.</summary>
    public Func<Widget?>? Lights { get; set; }

    /// <summary>What is to be pressed; it is also what is lit, unless something else is.</summary>
    public Func<Widget?>? Points { get; init; }

    /// <summary>A control that is kept out of sight meanwhile, because it would look as if it could be pressed.</summary>
    public Widget? Hides { get; init; }

    /// <summary>False leaves the screen bright.</summary>
    public bool Dims
    {
        init => spotlight.Active = value;
    }

    /// <summary>Lies unseen over the control.</summary>
    public PushButton Button { get; } = new("Tutorial target");

    /// <summary>What finishes the part: the target and the speech's button, or nothing.</summary>
    public Button[] Presses { get; }

    public Speech Speech { get; }

    public PointingHand Hand { get; } = new();

    public TutorialPanel Showing(params Widget[] facts)
    {
        foreach (var fact in facts)
            Speech.Facts.Add(fact);
        return this;
    }

    /// <summary>Hides a control that names a price or a video under one that says it is free.</summary>
    public TutorialPanel ForFree()
    {
        Button.Add(new Image { Sprite = Surfaces.Button(Palette.Green), Place = Place.Fill(-2) })
            .Add(new OutlinedText(36)
            {
                Key = "tutorial_Free",
                OutlineColor = Palette.Green.Edge(),
                Place = Place.Fill(new Insets(16, 6, 16, 14)),
            });
        return this;
    }

    private void Follow()
    {
        var control = Points?.Invoke().InView();
        var lit = (Lights?.Invoke().InView() ?? control)?.Outline();
        spotlight.Shine(lit, seconds);
        if (!isPinned)
            Speech.AnchoredPosition = new(0, SpeechHeightBeside(lit) - Display.Size.Y / 2);
        (Button.Active, next.Active) = (lit is not null, control is null);
        Button.Place = Place.Over(control?.ScreenRect ?? lit ?? default);
        Hand.PointAt(control ?? next, seconds);
    }

    /// <summary>Of its middle: below the light where there is room, and under the character when nothing is lit.</summary>
    private static float SpeechHeightBeside(Rect? lit)
    {
        const float Half = Speech.Height / 2, LowestWithRoomBelow = Gap + Speech.Height + 2 * ScreenMargin;
        if (lit is not { } light)
            return MainScreen.SheetHeight - Half;

        float height = light.Center.Y > LowestWithRoomBelow ? light.Min.Y - Gap - Half : light.Max.Y + Gap + Half;
        return Math.Clamp(height, Half + ScreenMargin, Display.Size.Y - Half - ScreenMargin);
    }

    private sealed class Follower(TutorialPanel panel) : Component
    {
        protected override void OnActivate()
        {
            panel.seconds = 0;
            panel.Hides?.Active = false;
            panel.Follow();
        }

        protected override void OnDeactivate() => panel.Hides?.Active = true;

        protected override void OnLateUpdate()
        {
            panel.seconds += Time.RealDelta;
            panel.Follow();
        }
    }
}
