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

    /// <summary>
    /// Where the control has words, the hand comes in from the side nearer the middle of the screen and touches the upper part, so
    /// that a caption at the foot stays readable. There is no room under the tabs, so those are pointed at from above.
    /// </summary>
    public void PointAt(Widget? control, float seconds)
    {
        var rect = control?.ScreenRect ?? default;
        bool isFromAbove = rect.Center.Y < Side;
        bool hasWords = control is not null && control.FindAll<Label>().Any(label => label.IsLive && label.Text.Length > 0);
        bool isFromTheSide = !isFromAbove && hasWords;
        bool isRightOfMiddle = rect.Center.X > Display.Size.X / 2;
        var reach = Vector2.Min(rect.Size, new(Side));
        if (isFromTheSide)
        {
            Aim = rect.Center + reach * new Vector2(isRightOfMiddle ? -.3f : .3f, .2f);
            LocalAngles = Vector3.UnitZ * (isRightOfMiddle ? -90 - Tilt : 90 + Tilt);
        }
        else
        {
            // Off the middle, so that whatever is drawn there stays in sight; a tab's badge is at its top right.
            bool isToTheLeft = isFromAbove || rect.Center.X > Display.Size.X - Side;
            Aim = rect.Center + reach * new Vector2(isToTheLeft ? -.2f : .2f, isFromAbove ? .25f : -.25f);
            float lean = isToTheLeft ? -Tilt : Tilt;
            LocalAngles = Vector3.UnitZ * (isFromAbove ? 180 - lean : lean);
        }

        Place = Place.Over(new Rect(Aim, Aim));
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
