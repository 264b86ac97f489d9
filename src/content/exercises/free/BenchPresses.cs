namespace RepsAndRunway.Content;

internal static class BenchPresses
{
    public static readonly Exercise Barbell = new(2.4f, moment =>
    {
        var (pose, body) = (Bench.Lying(moment), moment.Body);

        // The bar comes down to the lower chest and first rises straight up, so that it stays clear of the face in view.
        float towardFeet = float.Lerp(body.ByFat(.1f, .24f), .03f, moment.Lift * moment.Lift);
        var grip = ShoulderOf(pose, body) + new Vector3(.23f, moment.Mix(body.Chest + .02f, .53f), towardFeet);
        return pose with { Arms = Limbs.Holding(grip, Limbs.Overhand, new(1, -.7f, .45f)) };
    })
    {
        Facing = -42,
        Overlook = 17,
        Zoom = 1.12f,
        Middle = -.08f,
    };

    public static readonly Exercise Dumbbells = new(2.3f, moment => Pressing(Bench.Lying(moment), moment))
    {
        Facing = -24,
        Overlook = 11,
        Zoom = 1.22f,
        Middle = .13f,
    };

    public static readonly Seating InclineSeating = new(.53f, 42, GymPaint.Gold);

    public static readonly Exercise Incline = new(2.3f, moment =>
        Pressing(InclineSeating.Seated(moment) with { Spine = new(moment.Mix(-2, 3), 0, 0) }, moment))
    {
        Facing = -30,
        Overlook = 3,
        Zoom = 1.22f,
        Middle = -.06f,
        CloseUp = true,
    };

    private static Vector3 ShoulderOf(in Pose pose, Physique body) => Vector3.Transform(body.Shoulder, pose.ChestFrame);

    /// <summary>Two dumbbells go straight up, and come together at the top.</summary>
    private static Pose Pressing(in Pose pose, in Moment moment)
    {
        var fromShoulder = new Vector3(.27f - .27f * moment.Lift * moment.Lift, moment.Mix(.13f, .56f), moment.Mix(.12f, .1f));
        return pose with { Arms = Limbs.Holding(ShoulderOf(pose, moment.Body) + fromShoulder, Limbs.Overhand, new(1, -.8f, .3f)) };
    }
}
