/*
 * Checks that the solver puts hands and feet where a pose asks, on bodies of both genders and all
 * states. Named poses are shown on whole figures and compared in world space within Tolerance.
 * Targets that cannot be met go straight to Rig.Solve, where only the soundness of the bone
 * matrices is judged. Left is at positive x and the figure faces along z.
 */
namespace RepsAndRunway.Tests;

public sealed class RigTests
{
    private const float Tolerance = .003f;

    private static readonly Dictionary<string, Pose> Poses = new()
    {
        ["pressing on a bench"] = new()
        {
            Hips = new(0, .55f, 0),
            HipsTurn = new(-90, 0, 0),
            Arms = new(new(.3f, .95f, -.35f)) { Thumb = -Vector3.UnitX, Grip = 1 },
            Legs = new(new(.25f, 0, .45f)),
        },
        ["on all fours, kicking"] = new()
        {
            Hips = new(0, .47f, 0),
            HipsTurn = new(85, 0, 0),
            Arms = new(new(.2f, 0, .5f)) { Thumb = -Vector3.UnitX, Fingers = Vector3.UnitZ },
            LeftLeg = new(new(.1f, .05f, -.48f)) { Loose = 1 },
            RightLeg = new(new(-.1f, .85f, -.45f)) { Loose = 1 },
        },
        ["twisted, reaching up"] = new()
        {
            Hips = new(.05f, .8f, 0),
            Spine = new(10, 25, -10),
            LeftArm = new(new(.3f, 1.7f, .1f)) { Elbow = Vector3.UnitX },
            RightArm = new(new(-.1f, 1.1f, .4f)) { Thumb = Vector3.UnitY },
            LeftLeg = new(new(.15f, 0, .25f)) { Turn = new(0, 30, 0) },
            RightLeg = new(new(-.1f, 0, -.2f)),
        },
    };

    /// <summary>
    /// The cases carry names instead of poses, and each test looks its pose up again.
    /// </summary>
    public static TheoryData<string> Names => [.. Poses.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Hands_and_feet_go_where_the_pose_says_on_every_body_and_on_either_side(string name) => Sandbox.BareOnce(_ =>
    {
        foreach (var figure in Everyone())
        {
            // The mirrored pose catches a solver that treats one side differently.
            foreach (var pose in (Pose[])[Poses[name], Poses[name].Mirrored])
            {
                figure.Show(pose);
                AssertNear(pose.LeftArm.Hand, figure.LeftHand.Position);
                AssertNear(pose.RightArm.Hand, figure.RightHand.Position);
                AssertNear(pose.LeftLeg.Foot, figure.LeftFoot.Position);
                AssertNear(pose.RightLeg.Foot, figure.RightFoot.Position);
                // A zero thumb asks for no direction, so there is nothing to compare; otherwise it
                // must lie along the hand's own x.
                if (pose.RightArm.Thumb != Vector3.Zero)
                    AssertNear(pose.RightArm.Thumb, Vector3.Transform(Vector3.UnitX, figure.RightHand.Rotation));
            }
        }
    });

    [Fact]
    public void A_lifted_heel_leaves_the_ball_of_the_foot_on_the_floor() => Sandbox.BareOnce(_ =>
    {
        var figure = new Figure(Gender.Girl);
        figure.Show(Pose.Standing(figure.Physique) with { Legs = new(new(.1f, 0, 0)) { Heel = 40 } });

        // The ball stays where it would be with the foot flat, ahead of the target, and the raised
        // heel lifts the foot's own position instead.
        AssertNear(new(.1f, 0, Rig.BallAhead), figure.LeftFoot.ToWorld(Vector3.UnitZ * Rig.BallAhead));
        Assert.True(figure.LeftFoot.Position.Y > .05f);
    });

    [Fact]
    public void Targets_out_of_reach_or_on_the_joint_itself_leave_the_bones_whole()
    {
        var body = Physique.Of(Gender.Boy, 0);
        var bones = new Matrix4x4[BoneSides.Count];
        // The shoulder and the hip as targets leave no direction to aim in, and those 9 away are
        // far beyond reach. For the one overhead, the elbow hint also runs almost along the arm.
        foreach (var target in (Vector3[])[Vector3.Zero, body.Shoulder, body.Hip, new(0, 9, 0), new(9, Rig.HipHeight, 0)])
        {
            Rig.Solve(Pose.Standing(body) with { Arms = new(target) { Elbow = Vector3.UnitY }, Legs = new(target) }, body, bones);
            // A determinant of 1 means that a bone keeps its volume; a collapsed bone gives 0, and
            // NaN fails as well.
            Assert.All(bones, bone => Assert.Equal(1, bone.GetDeterminant(), .01));
        }
    }

    private static IEnumerable<Figure> Everyone() =>
        from gender in Enum.GetValues<Gender>()
        from state in Enumerable.Range(0, Physique.States)
        select new Figure(gender, new(state));

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"{actual} should be {expected}");
}
