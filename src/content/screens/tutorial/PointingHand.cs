namespace RepsAndRunway.Content;

/// <summary>Acts out, over and over, what the player is to do at a point of the screen: a press, or a drag to and fro.</summary>
public sealed class PointingHand : Widget
{
    /// <summary>How far a drag goes to either side.</summary>
    public const float DragReach = 110;

    private const float Side = 124, Tilt = 24, Lift = 30, PressSeconds = .9f, DragSeconds = 2, RippleSize = 120;

    private static readonly Vector2 Fingertip = new(.43f, .9f);

    private readonly Image ripple = new() { Sprite = Resources.Sprite("fx/ring") };
    private readonly Icon hand = new("hand") { Pivot = Fingertip, Place = Place.Center(Side, Side) };

    public PointingHand()
        : base("Hand") => Children = [ripple, hand];

    public bool Drags { get; set; }

    /// <summary>Where on the screen the finger comes down.</summary>
    public Vector2 Aim { get; private set; }

    public void PointAt(Rect control, float seconds)
    {
        // Off the middle, so that the caption stays readable. There is no room under the tabs, so those are pointed at from above.
        bool isFromAbove = control.Center.Y < Side;
        bool isAtRightEdge = control.Center.X > Display.Size.X - Side;
        Aim = control.Center + Vector2.Min(control.Size, new(Side)) * new Vector2(isAtRightEdge ? -.2f : .2f, isFromAbove ? .25f : -.25f);
        Place = Place.Over(new Rect(Aim, Aim));
        float lean = isAtRightEdge ? -Tilt : Tilt;
        LocalAngles = Vector3.UnitZ * (isFromAbove ? 180 - lean : lean);

        if (Drags)
            Drag(seconds / DragSeconds);
        else
            Press(seconds / PressSeconds % 1);
    }

    private void Press(float phase)
    {
        float raised = MathF.Sin(phase * MathF.PI);
        hand.AnchoredPosition = new(0, -Lift * raised);
        hand.LocalScale = new Vector3(.92f + .1f * raised);
        (ripple.Place, ripple.Alpha) = (Place.Center(RippleSize * phase, RippleSize * phase), 1 - phase);
    }

    private void Drag(float phase)
    {
        AnchoredPosition += Vector2.UnitX * DragReach * MathF.Sin(phase * MathF.Tau);
        hand.AnchoredPosition = Vector2.Zero;
        ripple.Place = Place.Center(RippleSize / 2, RippleSize / 2);
    }
}
