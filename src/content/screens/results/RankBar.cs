/*
 * Builds the bar that shows progress from one rank to the next and hands its parts to UIRank. The
 * markers are children of the slider track, while the rank badges and the next boss's pin stand
 * beside the track on the plate. The pictures for the badges and the boss start empty; only the
 * rank sprites are loaded here.
 */
namespace RepsAndRunway.Content;

/// <summary>The track between two ranks' badges, with a pin for each boss and the next one's picture above its pin.
/// It draws <see cref="UIRank"/> and <see cref="UISlider"/>.</summary>
public static class RankBar
{
    /// <summary>
    /// Ranks must match the sprites on hand, which are loaded as "ranks/0" to "ranks/4".
    /// MostMarkers is the number of bosses the track has markers for.
    /// </summary>
    private const int Ranks = 5, MostMarkers = 12, TrackHeight = 34;

    public static UIRank Build()
    {
        // All twelve markers are made at once, and the same array serves as the track's children
        // and as UIRank's points, so an index means the same marker in both.
        Widget[] points = [.. Enumerable.Range(0, MostMarkers).Select(_ => Marker())];
        var bar = new ScreenFrame("Rank bar", UIAnimation.NavigationType.None)
        {
            Children =
            [
                new BottomSheet("Ground", height: 200),
                new Image
                {
                    Sprite = Surfaces.Plate,
                    Place = Place.BottomBand(56, 84, 64),
                    Children =
                    [
                        new SliderBar("Strength", Palette.Gold, TrackHeight, draggable: false)
                        {
                            Place = Place.Center(440, TrackHeight),
                            Children = points,
                        }.As(out var track),
                        new Image { Place = Place.Left(-44, 0, 116, 116) }.As(out var from),
                        new Image { Place = Place.Right(-44, 0, 116, 116) }.As(out var to),
                        new Widget("Next boss")
                        {
                            Place = Place.Top(0, -122, 126, 126),
                            Children =
                            [
                                new Image
                                {
                                    // Turned by 45 degrees, this square becomes the pin's point.
                                    // It comes before the ball so that the ball hides its upper
                                    // part.
                                    Sprite = Surfaces.Rounded(4),
                                    Color = Palette.Violet.Darker(.3f),
                                    Place = Place.Bottom(0, -12, 34, 34),
                                    LocalAngles = Vector3.UnitZ * 45,
                                },
                                new Image { Sprite = Surfaces.Ball(Palette.Violet) },
                                new Image { Place = Place.Fill(14) }.As(out var avatar),
                            ],
                        }.As(out var pin),
                    ],
                },
            ],
        };
        // The pin and the points have different parents, so a local position taken from a marker
        // can't be assumed to fit the pin. The slider component is attached to the track in
        // passing, and Attach returns it for processSlider.
        return bar.Attach(new UIRank
        {
            anim = bar.Animation,
            processSlider = track.Attach(new UISlider { autoSaveLoad = false }),
            points = points,
            currentBossTf = pin,
            imgBossAvatar = avatar,
            imgRankBegin = from,
            imgRankEnd = to,
            rankSprites = [.. Enumerable.Range(0, Ranks).Select(rank => Resources.Sprite($"ranks/{rank}"))],
        });
    }

    /// <summary>
    /// The marker is as wide as the track is high, 34, and the ball of 26 in its centre leaves 4 on
    /// either side.
    /// </summary>
    private static Widget Marker() => new("Boss marker")
    {
        SizeDelta = new(TrackHeight, 0),
        Children = [new Image { Sprite = Surfaces.Ball(Palette.Red), Place = Place.Center(26, 26) }],
    };
}
