/*
 * Builds the contest's screen in two layers, the introductions and the score display, and attaches
 * the UiCatwalk that drives them. The helpers InfoCard and ScoreBar each make one widget and
 * return its component, so Build can put the owner in the tree and hand the component to
 * UiCatwalk. Player and rival go through the same helpers and differ in colour, side and caption.
 * The introductions are switched here, by the show animation and the play button, and not through
 * a reference in UiCatwalk.
 */
namespace RepsAndRunway.Content;

/// <summary>The contestants' cards and the play button before the show; their score bars and the judges during it.
/// It draws <see cref="UiCatwalk"/>, <see cref="InfoCatwalk"/> and <see cref="ProcessCatwalk"/>.</summary>
internal static class ContestHud
{
    /// <summary>
    /// Shared by a contestant's card and score bar, so that the two are seen to belong together.
    /// </summary>
    private static readonly Color PlayerColor = Palette.Green, RivalColor = Palette.Pink;

    public static UiCatwalk Build()
    {
        // The two sides mirror each other: the cards by the sign of x, the bars by the sign of
        // side. The player is on the left.
        var (playerCard, rivalCard) = (InfoCard(PlayerColor, x: -180), InfoCard(RivalColor, x: 180));
        var (playerBar, rivalBar) = (ScoreBar("contest_You", PlayerColor, side: -1), ScoreBar("contest_Rival", RivalColor, side: 1));
        var judges = new JudgesPanel();
        var screen = new ScreenFrame("Contest screen", UIAnimation.NavigationType.None)
        {
            Children =
            [
                playerBar.Owner,
                rivalBar.Owner,
                judges,
                new Widget("Introductions")
                {
                    Children =
                    [
                        playerCard.Owner,
                        rivalCard.Owner,
                        new Image
                        {
                            Sprite = Surfaces.Ball(Palette.Gold),
                            Place = Place.Bottom(0, 386, 96, 96),
                            Children =
                            [
                                new OutlinedText(38) { Key = "contest_Versus", OutlineColor = Palette.Gold.Edge(), Place = Place.Fill(12) },
                            ],
                        },
                    ],
                }.As(out var introductions),
                new Widget
                {
                    Place = Place.Bottom(0, 40, 420, 112),
                    Children =
                    [
                        new TextButton("Start contest", Palette.Green, "play", 42)
                        {
                            // Starts hidden, as does the home button, and both are handed to
                            // UiCatwalk. The wrapper around this one stays active and carries the
                            // place and the pulse, so switching the button does not disturb
                            // either.
                            Key = "contest_Start",
                            Active = false,
                        }.As(out var play),
                    ],
                }.Pulsing(),
                new IconButton("Leave contest", "home") { Place = Place.TopLeft(20, 20, 92, 96), Active = false }.As(out var home),
            ],
        };
        // The judges panel must supply at least three marks, for they are taken by index from 0 to
        // 2.
        var hud = screen.Attach(new UiCatwalk
        {
            uIAnimation = screen.Animation,
            uiButtonPlay = play,
            uiButtonBackHome = home,
            infoPlayer = playerCard,
            infoBot = rivalCard,
            uiProcessCharPlayer = playerBar,
            uiProcessCharBot = rivalBar,
            animMarkScore = judges.Animator,
            eventAnimationCatwalk = judges.Relay,
            txtScore1 = judges.Marks[0],
            txtScore2 = judges.Marks[1],
            txtScore3 = judges.Marks[2],
        });
        // Brings the cards back each time the screen begins to show, since the play button has put
        // them away. This is a plain assignment and replaces a handler set earlier, while the
        // click below is added to the others.
        screen.Animation.OnShowStarted = () => introductions.Active = true;
        play.Clicked += () => introductions.Active = false;
        return hud;
    }

    /// <summary>
    /// At x = ±180 and a width of 324, each card ends 18 short of the middle. The gap of 36 between
    /// them lies behind the "versus" ball, which is 96 wide.
    /// </summary>
    private static InfoCatwalk InfoCard(Color color, float x)
    {
        // Makes one row of icon and text and hands the text out, so that the caller can bind it
        // while listing the children. The label starts 68 in, clear of the icon's 50.
        static Widget Line(string icon, float y, float height, out PlainText text) => new()
        {
            Place = Place.TopBand(y, height, 26),
            Children =
            [
                new Icon(icon) { Place = Place.Left(0, 0, 50, 50) },
                new PlainText(27) { Align = Align.Left, Place = Place.Fill(new Insets(68, 0, 0, 0)) }.As(out text),
            ],
        };

        // The light sheet starts at 66, just below the name's band, which ends at 62. The rows fit
        // between 74 and 263 on a card 286 high, so a further row needs a taller card.
        return new Card("Contestant card", color)
        {
            Place = Place.Bottom(x, 176, 324, 286),
            Children =
            [
                new OutlinedText(38) { OutlineColor = color.Edge(), Place = Place.TopBand(6, 56, 40) }.As(out var name),
                new Image { Sprite = Surfaces.Rounded(19), Color = color.Lighter(.9f), Place = Place.Fill(new Insets(8, 66, 8, 14)) },
                Line("scale", 74, 76, out var weight),
                Line("bolt", 154, 52, out var speed),
                Line("shirt", 211, 52, out var outfit),
            ],
        }.Attach(new InfoCatwalk { txtName = name, txtWeight = weight, txtSpeed = speed, txtOutfit = outfit });
    }

    /// <summary>
    /// The side is -1 for left and 1 for right and multiplies the horizontal offsets, so any other
    /// value would shift the bar as well as mirror it.
    /// </summary>
    private static ProcessCatwalk ScoreBar(string key, Color color, int side)
    {
        // The frame is 6 larger than the tube both ways and starts 3 higher, which leaves an even
        // border of 3. The plate sits nearer the middle than the tube because it is far wider: 124
        // against 34.
        const float Width = 34, Height = 560, Rim = 4, TubeX = 322, PlateX = 284;
        return new Widget("Score bar")
        {
            Children =
            [
                new Image { Sprite = Surfaces.Rounded(20), Place = Place.Top(side * TubeX, 141, Width + 6, Height + 6) },
                new Image
                {
                    Sprite = Surfaces.Rounded(17),
                    Color = Palette.Ink,
                    Place = Place.Top(side * TubeX, 144, Width, Height),
                    Children =
                    [
                        new Image
                        {
                            // The roundings follow the insets: 20 for the frame, less 3 is 17 for
                            // the tube, less the rim of 4 is 13 for the fill. Change them
                            // together, or the curves stop running parallel.
                            Sprite = Surfaces.Rounded(13),
                            Color = color,
                            FillKind = FillKind.Vertical,
                            Place = Place.Fill(Rim),
                        }.As(out var fill),
                        new Image
                        {
                            Sprite = Surfaces.Ball(color),
                            Place = Place.Center(62, 62),
                            Children = [new OutlinedText(24) { OutlineColor = color.Edge(), Place = Place.Fill(8) }.As(out var count)],
                        }.As(out var tag),
                    ],
                },
                new Card("Score", color)
                {
                    Place = Place.Top(side * PlateX, 18, 124, 110),
                    Children =
                    [
                        new OutlinedText(22) { Key = key, OutlineColor = color.Edge(), Place = Place.TopBand(6, 30, 12) },
                        new OutlinedText(50) { OutlineColor = color.Edge(), Place = Place.BottomBand(14, 62, 10) }.As(out var score),
                    ],
                },
            ],
        }.Attach(new ProcessCatwalk { imgFill = fill, tfX2 = tag, txtX2 = count, txtScore = score });
    }
}
