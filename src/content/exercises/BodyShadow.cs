/*
 * Lays three contact shadows on the floor and refits them whenever Follow is called with a posed
 * figure. The trunk's lies midway between hips and head, and the feet's are sized by sole height.
 */
namespace RepsAndRunway.Content;

/// <summary>The shadows under a figure's trunk and feet. A foot's shrinks away as the foot rises.</summary>
internal sealed class BodyShadow : SceneObject
{
    private const float GoneAt = .16f, Unseen = .001f;
    private static readonly Vector3 FootRadii = new(.11f, 1, .2f), MidSole = new(0, 0, .06f);

    private readonly ContactShadow trunk = new(1, 1), leftFoot = new(1, 1), rightFoot = new(1, 1);

    public BodyShadow()
        : base("Body shadow") => Children = [trunk, leftFoot, rightFoot];

    public void Follow(Figure figure)
    {
        Vector3 hips = figure.Pose.Hips, head = figure.Head.LocalPosition;
        float radius = figure.Physique.ByFat(.33f, .42f);
        trunk.LocalPosition = ((hips + head) / 2) with { Y = 0 };
        // A head .6 ahead of the hips in z lengthens the shadow's radius by .3.
        trunk.LocalScale = new Vector3(radius, 1, radius + MathF.Abs(head.Z - hips.Z) / 2);
        Follow(leftFoot, figure.LeftFoot);
        Follow(rightFoot, figure.RightFoot);
    }

    private static void Follow(ContactShadow shadow, SceneObject foot)
    {
        var sole = Vector3.Transform(MidSole, foot.LocalMatrix);
        shadow.LocalPosition = sole with { Y = 0 };
        // A sole at .04 gives 1 - .04 / .16 = .75 of full size; from .16 upwards the floor of .001
        // keeps the scale above zero.
        shadow.LocalScale = FootRadii * Math.Max(Unseen, 1 - sole.Y / GoneAt);
    }
}
