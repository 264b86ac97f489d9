/*
 * Builds the parallel bars and the pose of the athlete dipping between them. The frame has no
 * moving parts, so all motion comes from PoseAt, which works downwards from the fixed hands: first
 * the shoulders, then the hips, then the legs.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

internal sealed class DipStation : Equipment
{
    public static readonly Exercise Exercise = new(2.3f, PoseAt) { Facing = -36, Pictured = .25f, CloseUp = true };

    private static readonly Vector3 Handle = new(.35f, .96f, .06f);

    private static readonly Mesh Frame = Modeller.Mesh("Dip station", frame => frame
        .Mirrored(side => side
            .Tube(Gold, .03f, .14f, new(.42f, .04f, .44f), Handle with { Z = .38f }, Handle with { Z = .17f })
            .Tube(Gold, .03f, .14f, new(.42f, .04f, -.44f), Handle with { Z = -.38f }, Handle with { Z = -.05f })
            .Rod(Rubber, Handle with { Z = -.06f }, Handle with { Z = .18f }, .021f)
            .Tube(Enamel, .022f, 0, new(.4f, .3f, -.42f), new(.4f, .3f, .42f))
            .At(new(.42f, 0, 0), new(0, 90, 0), skid => skid.Foot(0, .52f)))
        .Tube(Enamel, Fittings.LeverTube, 0, new(-.42f, .04f, -.44f), new(.42f, .04f, -.44f)));

    public DipStation()
        : base("Dip station") => Children = [new Prop(Frame), Shadow(0, .7f, .75f)];

    private static Pose PoseAt(Moment moment)
    {
        // The legs and head read a slightly earlier moment, so they trail behind the body.
        var (body, legs) = (moment.Body, moment.Earlier(.06f));
        // Lift 1 is the bottom of the dip here: the shoulders sink from .515 to .26 above the bars
        // for the leanest body.
        float lean = moment.Mix(8, 27), aboveBars = moment.Mix(body.ByFat(.515f, .53f), body.ByFat(.26f, .32f));
        var shoulders = Handle with { X = 0 } + new Vector3(0, aboveBars, moment.Mix(0, .11f));
        // The hips hang from the shoulders at the torso's fixed length. The angle has to match
        // HipsTurn below, or the shoulders would leave the place worked out above.
        var hips = shoulders + Limbs.Swing(-lean) * (Rig.ShoulderHeight - Rig.HipHeight);
        return new Pose
        {
            Hips = hips,
            HipsTurn = new(lean, 0, 0),
            Head = new(legs.Mix(-6, -22), 10, 0),
            Arms = Limbs.Holding(Handle, Vector3.UnitZ, new(.35f, .2f, -1)),
            LeftLeg = Limbs.Leg(hips with { X = body.HipX }, legs.Mix(2, 14), legs.Mix(-72, -84), 30, 0),
            RightLeg = Limbs.Leg(hips with { X = body.HipX }, legs.Mix(8, 20), legs.Mix(-56, -70), 30, 0).Mirrored,
            Effort = moment.Effort,
        };
    }
}
