namespace RepsAndRunway.Content;

/// <summary>What the athlete does while the room is being furnished. The camera stands back to show more of it.</summary>
internal static class Idles
{
    private const float RoomZoom = .86f;

    /// <summary>A hand on the hip, shifting from leg to leg and looking round the room.</summary>
    public static readonly Exercise Admiring = new(7, moment =>
    {
        var standing = Pose.Standing(moment.Body);
        float sway = moment.Wave(), breath = moment.Wave(2), glance = moment.Pulse(.08f, .18f, .32f, .42f) - moment.Pulse(.56f, .66f, .8f, .92f);
        return (standing with
        {
            Hips = standing.Hips + new Vector3(.03f * sway, -.012f, 0),
            HipsTurn = new(0, 4 * glance, 3.5f * sway),
            Spine = new(-1 - breath, 9 * glance, -5 * sway),
            Head = new(-2 + breath, 26 * glance, 2 * sway),
            LeftArm = Limbs.Akimbo(moment.Body),
        }).WithArmsOnChest();
    })
    {
        Facing = -8,
        Zoom = RoomZoom,
    };

    /// <summary>Three hops for joy with the fists in the air.</summary>
    public static readonly Exercise Cheering = new(2.1f, moment =>
    {
        const int Hops = 3;
        var standing = Pose.Standing(moment.Body);
        float spring = -moment.Wave(Hops), flight = Math.Max(0, spring) * moment.Body.ByFat(.17f, .1f), crouch = Math.Max(0, -spring);
        var fist = Limbs.Holding(moment.Body.Shoulder + new Vector3(.24f, .36f + .13f * spring, .08f), default, new(1, -.6f, 0));
        return (standing with
        {
            Hips = standing.Hips + new Vector3(0, flight - .11f * crouch, -.04f * crouch),
            HipsTurn = new(12 * crouch, 0, 0),
            Spine = new(-5 * spring, 0, 5 * moment.Wave()),
            Head = new(-6, 0, 7 * moment.Wave()),
            Arms = fist,
            Legs = standing.LeftLeg with { Foot = standing.LeftLeg.Foot with { Y = flight }, Heel = 30 * Math.Max(0, spring) },
            Joy = 1,
        }).WithArmsOnChest();
    })
    {
        Zoom = RoomZoom,
    };
}
