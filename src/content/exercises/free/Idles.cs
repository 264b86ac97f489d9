namespace RepsAndRunway.Content;

/// <summary>What the athlete does when not training.</summary>
internal static class Idles
{
    /// <summary>While the room is being furnished, the camera stands back to show more of it.</summary>
    private const float RoomZoom = .978f;

    /// <summary>Breathing and swaying a little, close to the camera while a look is chosen; with a wave now and then.</summary>
    public static readonly Exercise Waiting = new(6, moment =>
    {
        var standing = Pose.Standing(moment.Body);
        float sway = moment.Wave(), breath = moment.Wave(2), greeting = moment.Pulse(.06f, .16f, .36f, .48f);
        var upper = Limbs.Swing(float.Lerp(-4, 40, greeting), moment.Body.ByFat(.2f, .42f) + .6f * greeting);
        var fore = Limbs.Swing(float.Lerp(14, 165, greeting), .15f + greeting * (.2f + .3f * moment.Wave(12)));
        var resting = Limbs.Arm(moment.Body, Limbs.Swing(-4, moment.Body.ByFat(.2f, .42f)), Limbs.Swing(14, .15f)) with { Grip = .3f };
        return (standing with
        {
            Hips = standing.Hips + new Vector3(.018f * sway, -.006f, 0),
            HipsTurn = new(0, 0, 2 * sway),
            Spine = new(-1 - breath, 0, -3 * sway),
            Head = new(breath - 2, 0, sway + 5 * greeting),
            LeftArm = resting,
            RightArm = (Limbs.Arm(moment.Body, upper, fore, Limbs.Overhand * greeting) with { Grip = .3f * (1 - greeting) }).Mirrored,
        }).WithArmsOnChest();
    })
    {
        // The gym's camera follows only part of a zoom; this brings the figure near enough to fill the wardrobe's window.
        Zoom = 1.484f,
    };

    /// <summary>A hand on the hip, shifting from leg to leg and looking round the room.</summary>
    public static readonly Exercise Admiring = new(7, moment =>
    {
        var standing = Pose.Standing(moment.Body);
        float sway = moment.Wave(), breath = moment.Wave(2);
        float glance = moment.Pulse(.08f, .18f, .32f, .42f) - moment.Pulse(.56f, .66f, .8f, .92f);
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
