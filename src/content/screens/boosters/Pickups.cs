namespace RepsAndRunway.Content;

/// <summary>The offers that drift over the gym under balloons.
/// It draws <see cref="UiItemRewardAds"/> and <see cref="ItemRewardAds"/>.</summary>
public static class Pickups
{
    /// <summary>From the middle of the screen. It passes under the side buttons on its way in and out.</summary>
    private static readonly ImmutableArray<Vector2> Route =
    [
        new(-450, -20), new(-290, -20), new(-180, 20), new(-150, 190), new(-130, 340), new(0, 365), new(130, 340), new(150, 190),
        new(180, 20), new(290, -20), new(450, -20),
    ];

    public static Widget Build()
    {
        var path = new Widget("Path") { Children = [.. Route.Select(at => new Widget { Place = Place.Center(at.X, at.Y, 0, 0) })] };

        // In the order in which the tutorial introduces them.
        ItemRewardAds[] pickups =
        [
            Pickup(TypeRewardVideoAd.Autotab, BoosterLook.AutoTap, path),
            Pickup(TypeRewardVideoAd.Income300s, BoosterLook.InstantMoney, path),
            Pickup(TypeRewardVideoAd.x2Money, BoosterLook.DoubleIncome, path),
        ];
        var aloft = new Widget("Aloft") { Children = [.. pickups.Select(pickup => pickup.Owner)] };
        return new Widget("Pickups")
        {
            Components = [new UiItemRewardAds { rewardAds = pickups }, new GymOnly(aloft)],
            Children = [path, aloft],
        };
    }

    /// <summary>A booster in a bubble that hangs from three balloons.</summary>
    public static PushButton Balloon(string name, BoosterLook look, bool isFree = false) => new(name)
    {
        Place = Place.Center(120, 170),
        Children =
        [
            new Widget
            {
                Pivot = new(.5f, .8f),
                Children =
                [
                    new Image { Sprite = Resources.Sprite("fx/glow"), Place = Place.Bottom(0, -34, 160, 160) }.Pulsing(growth: .2f),
                    new Image { Sprite = Resources.Sprite("fx/balloons"), Place = Place.Top(0, -12, 108, 100) },
                    new Image { Sprite = Surfaces.Ball(Palette.Gold), Place = Place.Bottom(0, 0, 94, 94) },
                    new Icon(look.Icon) { Place = Place.Bottom(0, 13, 70, 70) },
                    new Icon("video") { Active = !isFree, Place = Place.BottomRight(-2, -4, 42, 42) },
                ],
            }.Swaying(degrees: 7),
        ],
    };

    private static ItemRewardAds Pickup(TypeRewardVideoAd type, BoosterLook look, Widget path)
    {
        var button = Balloon($"{look.Name} pickup", look);
        button.Active = false;
        return button.Attach(new ItemRewardAds { typeItem = type, posMoveCanvas = path, button = button });
    }
}
