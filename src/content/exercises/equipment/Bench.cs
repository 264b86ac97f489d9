/*
 * Models a flat bench and builds the fuller ones by nesting: WithHeadRest wraps a bench and a
 * pillow, and WithRack wraps that and adds the uprights. The meshes are static and shared by the
 * benches, and nothing here overrides Move, so the pieces stay where they are modelled. Lying
 * takes its hip height from the same Top as the pad, which keeps the body on the cushion if the
 * height changes.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>A flat bench along z.</summary>
internal sealed class Bench : Equipment
{
    public const float Top = .42f, HalfLength = .58f, HalfWidth = .17f;

    /// <summary>
    /// Pad has its face at y = 0, so placing it at Top makes .42 the lying surface. The frame runs
    /// at .30 and, with its radius of .036, reaches .336, just into the pad's underside at .326.
    /// </summary>
    private static readonly Mesh Flat = Modeller.Mesh("Bench", bench => bench
        .At(new(0, Top, 0), top => top.Pad(Teal, 2 * HalfWidth, -HalfLength, HalfLength))
        .Tube(Enamel, Fittings.FrameTube, .1f, new(0, .04f, -.48f), new(0, Top - .12f, -.4f), new(0, Top - .12f, .4f), new(0, .04f, .48f))
        .Foot(-.48f, .17f)
        .Foot(.48f, .13f));

    private static readonly Mesh Rack = Modeller.Mesh("Barbell rack", rack => rack
        .Foot(-.66f, .5f)
        .Mirrored(side => side
            .Tube(Enamel, Fittings.FrameTube, 0, new(.46f, .04f, -.66f), new(.46f, 1.02f, -.66f))
            .Tube(Gold, .02f, .04f, new(.46f, .9f, -.66f), new(.46f, .89f, -.5f), new(.46f, .97f, -.48f))
            .Ball(Teal, new(.46f, 1.04f, -.66f), .048f)));

    private static readonly Mesh Pillow = Modeller.Mesh("Head rest", rest => rest
        .Box(Gold, new(0, Top + .012f, -.47f), new(.27f, .075f, .2f), .036f, new(10, 0, 0)));

    public Bench()
        : base("Bench") => Children = [new Prop(Flat), Shadow(0, .38f, .8f)];

    public static Equipment WithHeadRest() => new("Bench with a head rest") { Children = [new Bench(), new Prop(Pillow)] };

    public static Equipment WithRack() => new("Press bench") { Children = [WithHeadRest(), new Prop(Rack), Shadow(-.66f, .7f, .16f)] };

    /// <summary>On the back with the head at the far end, the feet on the floor, and the chest lifting into the press.</summary>
    public static Pose Lying(in Moment moment) => new()
    {
        Hips = new(0, Top + moment.Body.Back - .004f, .2f),
        HipsTurn = new(-89, 0, 0),
        Spine = new(moment.Mix(0, -2), 0, 0),
        Head = new(moment.Body.ByFat(36, 30), 12, 0),
        Legs = Limbs.Planted(.35f, .6f, 24),
        Effort = moment.Effort,
    };
}
