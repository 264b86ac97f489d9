namespace RepsAndRunway.Content;

/// <summary>The winged boosters of the gym and the round that they fly.
/// It draws <see cref="BooterHandler"/> and <see cref="ItemFlyOnScreen"/>.</summary>
public static class Flyers
{
    /// <summary>No other collider lies on it, so only a press on a flyer catches one.</summary>
    private const int Layer = 8;

    /// <summary>In front of the largest machine. At this depth the camera's tilt hardly moves a flyer on the screen.</summary>
    private const float Depth = 1.35f;

    private const float BeatSeconds = .55f, BeatsInSway = 5, BeatDegrees = 24, SwayDegrees = 20, Bob = .015f;

    /// <summary>
    /// In under the right-hand buttons, once round the character, and out the same way: each flight sets off from where the last one ended.
    /// </summary>
    private static readonly ImmutableArray<Vector2> Round =
    [
        new(1.7f, .56f), new(.9f, .56f), new(.2f, .58f), new(-.34f, .72f), new(-.36f, 1.12f), new(-.2f, 1.4f), new(.2f, 1.4f),
        new(.34f, 1.1f), new(.4f, .68f), new(.9f, .56f), new(1.7f, .56f),
    ];

    public static SceneObject Build()
    {
        var path = new SceneObject("Path") { Children = [.. Round.Select(point => new SceneObject { LocalPosition = new(point, Depth) })] };

        // The pickups come at the same pace; in this order the two never offer the same thing at once.
        ItemFlyOnScreen[] flyers =
        [
            Flyer(TypeRewardVideoAd.x2Money, FlyerMeshes.DoubleCoin),
            Flyer(TypeRewardVideoAd.Autotab, FlyerMeshes.TapMedal),
            Flyer(TypeRewardVideoAd.Income300s, FlyerMeshes.MoneyBag),
        ];
        var looks = flyers.SelectMany(flyer => flyer.Owner.Children).ToArray();
        return new SceneObject("Flying boosters")
        {
            Components =
            [
                new BooterHandler { itemFlyOnScreens = flyers, listGroupPosition = [path], startPosition = path.Children[0] },
                new GymOnly(looks),
            ],
            Children = [path, .. flyers.Select(flyer => flyer.Owner)],
        };
    }

    /// <summary>Gives a load a pair of beating wings.</summary>
    public static SceneObject Winged(Mesh load)
    {
        var left = new Prop(FlyerMeshes.LeftWing) { LocalPosition = new(.1f, .02f, -.03f) };
        var right = new Prop(FlyerMeshes.RightWing) { LocalPosition = new(-.1f, .02f, -.03f) };
        var body = new Prop(load) { LocalScale = new(.85f), Children = [left, right] };
        body.Attach(new Animator([new Clip("fly", BeatSeconds * BeatsInSway, (seconds, _) =>
        {
            float turn = seconds / BeatSeconds * MathF.Tau, beat = MathF.Sin(turn), sway = MathF.Sin(turn / BeatsInSway);
            left.LocalAngles = new Vector3(0, 1, 1) * beat * BeatDegrees;
            right.LocalAngles = -left.LocalAngles;
            body.LocalPosition = Vector3.UnitY * -beat * Bob;
            body.LocalAngles = new Vector3(0, 1, .3f) * sway * SwayDegrees;
        })]));
        return body;
    }

    private static ItemFlyOnScreen Flyer(TypeRewardVideoAd type, Mesh load) => new SceneObject(load.Name)
    {
        Active = false,
        Layer = Layer,
        Components = [new Collider { Size = new(.48f, .38f, .1f) }],
        Children = [Winged(load), Glitter()],
    }.Attach(new ItemFlyOnScreen { typePopupItem = type, layer = 1 << Layer });

    private static ParticleSystem Glitter() => new("Glitter")
    {
        Sprite = Resources.Sprite("fx/sparkle"),
        Colors = [Palette.Gold, Color.White],
        PlaysWhenActivated = true,
        Rate = 9,
        Lifetime = new(.6f, 1),
        Size = new(.05f, .1f),
        Extent = new(.18f, .14f, 0),
        LocalPosition = new(0, -.04f, -.08f),
        Gravity = new(0, -.4f, 0),
    };
}
