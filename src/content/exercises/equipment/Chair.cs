namespace RepsAndRunway.Content;

/// <summary>A seat whose pads are adjusted to the body, so that everybody's joints line up with a machine's levers.</summary>
internal sealed class Chair : Equipment
{
    /// <summary>Flesh and foam give a little.</summary>
    private const float Squash = .9f;

    private readonly Seating seating;
    private readonly Prop seat, back;

    public Chair(Seating seating)
        : base("Chair")
    {
        this.seating = seating;
        seat = Add(new Prop(seating.Seat) { LocalAngles = new(-seating.SeatTilt, 0, 0) });
        back = Add(new Prop(seating.Back) { LocalAngles = new(-seating.Recline, 0, 0) });
        Children = [new Prop(seating.Stand), Shadow(-.15f, .45f, .55f)];
    }

    protected override void Move(in Moment moment, in Pose pose)
    {
        seat.LocalPosition = seating.Hips + Limbs.Swing(seating.SeatTilt) * moment.Body.Seat * Squash;
        back.LocalPosition = seating.Hips + Limbs.Swing(seating.Recline - 90) * moment.Body.Back;
    }
}
