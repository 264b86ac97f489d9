using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>A flat bench along z.</summary>
internal sealed class Bench : Equipment
{
    public const float Top = .42f, HalfLength = .58f, HalfWidth = .17f;

    private static readonly Mesh Flat = Modeller.Mesh("Bench", bench => bench
        .At(new(0, Top, 0), top => top.Pad(Teal, 2 * HalfWidth, -HalfLength, HalfLength))
        .Tube(Enamel, Fittings.FrameTube, .1f, new(0, .04f, -.48f), new(0, Top - .12f, -.4f), new(0, Top - .12f, .4f), new(0, .04f, .48f))
        .Foot(-.48f, .17f)
        .Foot(.48f, .13f));

    private static readonly Mesh Rack = Modeller.Mesh("Barbell rack", rack => rack
        .Foot(-.62f, .5f)
        .Mirrored(side => side
            .Tube(Enamel, Fittings.FrameTube, 0, new(.46f, .04f, -.62f), new(.46f, 1.02f, -.62f))
            .Tube(Gold, .02f, .04f, new(.46f, .9f, -.62f), new(.46f, .89f, -.5f), new(.46f, .97f, -.48f))
            .Ball(Teal, new(.46f, 1.04f, -.62f), .048f)));

    public Bench()
        : base("Bench") => Children = [new Prop(Flat), Shadow(0, .38f, .8f)];

    public static Equipment WithRack() => new("Press bench") { Children = [new Bench(), new Prop(Rack), Shadow(-.62f, .7f, .16f)] };

    /// <summary>On the back with the head at the far end, the feet on the floor, and the chest lifting into the press.</summary>
    public static Pose Lying(in Moment moment) => new()
    {
        Hips = new(0, Top + moment.Body.Back, .13f),
        HipsTurn = new(-85, 0, 0),
        Spine = new(moment.Mix(0, -2), 0, 0),
        Head = new(moment.Body.ByFat(40, 36), 12, 0),
        Legs = Limbs.Planted(.33f, .56f, 22),
        Effort = moment.Effort,
    };
}
