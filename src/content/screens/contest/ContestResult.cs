/*
 * Builds the end of the contest: one screen with a dimming layer and two panels, won and lost,
 * both inactive at first. The Panel helper gives each the same frame, ribbon and slide-in
 * animation around its own content. The buttons and labels inside are captured while that content
 * is listed, and Build then passes them with both panels to UiGameVictory, which is the result of
 * the call.
 */
namespace RepsAndRunway.Content;

/// <summary>The prize, or another try. Either panel stays low on the screen, under the winner, who shows through the dimming.
/// It draws <see cref="UiGameVictory"/>.</summary>
internal static class ContestResult
{
    public static UiGameVictory Build()
    {
        // Two amounts are shown: the plain prize beside the diamonds and the multiplied one on the
        // video button. Each label is empty here and goes to UiGameVictory for its text.
        var win = Panel("Contest won", "contest_Victory", Palette.Gold,
        [
            new Rays { Place = Place.Top(-90, 30, 190, 190) },
            new Icon("diamond-pile") { Place = Place.Top(-90, 66, 116, 116) },
            new OutlinedText(72) { Align = Align.Left, Place = Place.Top(100, 78, 220, 96) }.As(out var plain),
            new VideoButton("Multiply prize")
            {
                Key = "contest_Claim",
                Place = Place.Bottom(0, 132, 470, 100),
                Children =
                [
                    new Icon("diamond") { Place = Place.Right(96, 4, 54, 54) },
                    new OutlinedText(42) { OutlineColor = Palette.Blue.Edge(), Place = Place.Right(20, 4, 74, 60) }.As(out var multiplied),
                ],
            }.As(out var video),
            new TextButton("Collect prize", Palette.Green, fontSize: 30) { Key = "contest_Collect", Place = Place.Bottom(0, 42, 320, 78) }
                .As(out var collect),
        ]);
        // Narrows the caption to make room for the prize on the same button. Measured from the
        // right, the number takes 20 to 94 and the diamond 96 to 150, so an inset of 156 clears
        // both and leaves the text 230 of the 470. The lip is added at the bottom to centre the
        // text on the button's face.
        video.Caption.Place = Place.Fill(new Insets(84, 6, 156, 6 + Surfaces.Lip));

        // The buttons stand as on the winning panel: the upper from 132, the lower from 42 to 120,
        // with 12 between them.
        var lose = Panel("Contest lost", "contest_Defeat", Palette.Violet,
        [
            new Image { Sprite = Resources.Sprite("emoji/6"), Place = Place.TopLeft(48, 76, 108, 108) }.Swaying(),
            new PlainText(26) { Key = "contest_Tip", Wraps = true, Align = Align.Left, Place = Place.TopRight(40, 72, 424, 118) },
            new TextButton("Replay contest", Palette.Green, "replay") { Key = "contest_Replay", Place = Place.Bottom(0, 132, 470, 100) }
                .As(out var replay),
            new TextButton("Back to gym", Palette.Violet, "home", 28) { Key = "contest_BackToGym", Place = Place.Bottom(0, 42, 360, 78) }
                .As(out var back),
        ]);

        // The dimming comes first among the children, so it lies behind the panels, and it catches
        // the pointer to keep clicks from what is underneath.
        var screen = new ScreenFrame("Contest result", UIAnimation.NavigationType.None)
        {
            Children = [new Image("Dim") { Color = Palette.Dim, CatchesPointer = true }, win.Owner, lose.Owner],
        };
        return screen.Attach(new UiGameVictory
        {
            uIAnimation = screen.Animation,
            PanelWin = win,
            btnX5 = video,
            btnNothank = collect,
            txtCoin = plain,
            txtReward = multiplied,
            PanelLose = lose,
            btnRePlay = replay,
            btnBackGym = back,
        });
    }

    /// <summary>
    /// Each panel has an animation of its own, set not to play with its parent's, so that showing
    /// the screen does not bring in both. The returned component is what UiGameVictory receives,
    /// and the widget is reached through its Owner.
    /// </summary>
    private static UIAnimation Panel(string name, string titleKey, Color color, SceneObject[] content) => new Widget(name)
    {
        Active = false,
        Children =
        [
            new Image("Panel")
            {
                // The ribbon follows the content, so it lies over it, and it rises 44 above the
                // panel's upper edge.
                Sprite = Surfaces.Panel,
                Place = Place.Bottom(0, 16, 640, 430),
                Children = [.. content, new Ribbon(color) { Key = titleKey, Place = Place.TopBand(-44, Ribbon.Height, 66) }],
            },
        ],
    }.Attach(new UIAnimation
    {
        dontPlayWithParent = true,
        animationIn = UIAnimation.Type.SlideIn,
        startPos = UIAnimation.MovePosition.BottomScreenEdge,
        timeAnimationIn = .4f,
    });
}
