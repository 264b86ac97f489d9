/*
 * Builds the screen that ends a game, with its three ResultPanels lying over one another, and
 * wires their parts to a UIGameOver. A panel's Content goes into the framed image, which pops when
 * the panel is shown, while its Children, the buttons, belong to the panel's outer frame and stay
 * out of that pop. The panels don't play along with the screen's own animation, so UIGameOver gets
 * an animation for each and has to start the one it wants.
 */
namespace RepsAndRunway.Content;

/// <summary>The end of a game: a panel for a win, one for a loss and one for a second chance, under the count of coins.
/// It draws <see cref="UIGameOver"/>, <see cref="UITextNumber"/> and <see cref="CoinManager"/>.</summary>
public static class ResultScreen
{
    /// <summary>
    /// Shared by all the panels, so that the buttons don't shift between outcomes. The second
    /// button reaches up to 140 + 84 = 224, which is 26 below the main one. The four revive buttons
    /// all use MainButton, so they cover one another unless just one of them is shown.
    /// </summary>
    private static readonly Place MainButton = Place.Bottom(0, 250, 440, 112), SecondButton = Place.Bottom(0, 140, 320, 84);

    public static UIGameOver Build()
    {
        // Made ahead of the tree because several of its parts are needed below: the seconds, the
        // ring and the hand go to UIGameOver one by one. The clock is itself a PushButton and also
        // serves as rebornBySkipButton.
        var clock = new CountdownRing { Place = Place.Center(0, 10, CountdownRing.Diameter, CountdownRing.Diameter) };
        var screen = new ScreenFrame("Result screen")
        {
            Children =
            [
                new Backdrop(),
                Coins(),
                new OutlinedText(40) { Align = Align.Left, Place = Place.TopLeft(32, 32, 340, 60) }.As(out var level),
                new ResultPanel("Win", Palette.Gold, "result_Win", "sfx_score_best")
                {
                    Content =
                    [
                        new Rays { Place = Place.Center(0, 50, 460, 460) },
                        new Icon("trophy") { Place = Place.Center(0, 50, 300, 300) }.Pulsing(),
                        new Counter("coin", fontSize: 48) { Place = Place.Bottom(0, 64, 320, 84) }.As(out var gold),
                    ],
                    Children =
                    [
                        new VideoButton("Collect x5", fontSize: 44)
                        {
                            // Half the lip's height shifts the coin from the middle of the whole
                            // button to the middle of its face.
                            Place = MainButton,
                            Children = [new Icon("coin") { Place = Place.Right(20, Surfaces.Lip / 2, 64, 64) }, Factor("x5")],
                        }.As(out var bonus),
                        new TextButton("Collect gold", Palette.Green) { Key = "result_Collect", Place = SecondButton }.As(out var back),
                    ],
                }.As(out var win),
                new ResultPanel("Loss", Palette.Blue, "result_Loss", "sfx_lose")
                {
                    Content =
                    [
                        new Rays { Color = Palette.Well, Place = Place.Center(0, 50, 460, 460) },
                        new Icon("dumbbell") { Place = Place.Center(0, 50, 280, 280) }.Swaying(),
                        new PlainText(32) { Key = "result_LossHint", Wraps = true, Place = Place.BottomBand(56, 100, 60) },
                    ],
                    Children =
                    [
                        new TextButton("Restart", Palette.Pink, "home") { Key = "result_Restart", Place = MainButton }.As(out var restart),
                    ],
                }.As(out var loss),
                new ResultPanel("Second chance", Palette.Pink, "result_Continue", "sfx_popup")
                {
                    Content =
                    [
                        new PlainText(34) { Place = Place.TopBand(86, 48, 48) }.As(out var kind),
                        clock,
                        new Image
                        {
                            Sprite = Surfaces.Plate,
                            Place = Place.BottomBand(56, 84, 36),
                            Children = [new PlainText(23) { Color = Palette.Gold, Place = Place.Fill(18) }.As(out var record)],
                        },
                    ],
                    Children =
                    [
                        new TextButton("Revive", Palette.Green, "heart") { Key = "result_Revive", Place = MainButton }.As(out var free),
                        new VideoButton("Revive for a video") { Key = "result_Revive", Place = MainButton }.As(out var video),
                        new TextButton("Revive for coins", Palette.Green, "coin", 44) { Place = MainButton }.As(out var coins),
                        new TextButton("Revive for gems", Palette.Green, "diamond", 44) { Place = MainButton }.As(out var gems),
                        new TextButton("No thanks", Palette.Violet) { Key = "result_NoThanks", Place = SecondButton }.As(out var no),
                    ],
                }.As(out var chance),
            ],
        };
        // The coin takes up 20 + 64 = 84 on the right, so an inset of 92 leaves 8 between it and
        // the amount. The same inset on the left keeps the amount centred, with 440 - 184 = 256
        // for the text. The lip is added at the bottom to centre the text on the button's face.
        bonus.Caption.Place = Place.Fill(new Insets(92, 6, 92, 6 + Surfaces.Lip));

        // Runs after the initializer that assigns the out variables. For coins and gems the
        // button's own caption is handed over as its Des field, so the price is written on the
        // button itself, and txtX5Coin is likewise the video button's caption.
        return screen.Attach(new UIGameOver
        {
            anim = screen.Animation,
            animWin = win.Animation,
            animLose = loss.Animation,
            txtLevel = level,
            txtCoin = gold.Value,
            txtX5Coin = bonus.Caption,
            x5Button = bonus,
            backButton = back,
            restartButton = restart,
            animContinue = chance.Animation,
            rebornByDes = kind,
            rebornByInfo = record,
            rebornByCountDownText = clock.Seconds,
            rebornByCountDownImage = clock.Ring,
            rebornByCountDownImageDotTransform = clock.Hand,
            rebornBySkipButton = clock,
            noThanksButton = no,
            rebornByFreeButton = free,
            rebornByAdsButton = video,
            rebornByCoinButton = coins,
            rebornByCoinDes = coins.Caption,
            rebornByDiamondButton = gems,
            rebornByDiamondDes = gems.Caption,
        });
    }

    /// <summary>
    /// The number component sits on the counter's text and CoinManager on the counter around it.
    /// The number has to be attached first, since the manager takes it as a field, along with the
    /// coin picture as its default target.
    /// </summary>
    private static Counter Coins()
    {
        var counter = new Counter("coin") { Place = Place.TopRight(28, 32, 230, 60) };

        // Silent, since it also counts while it is out of sight.
        var number = counter.Value.Attach(new UITextNumber { soundCount = "", soundCompleted = "" });
        counter.Attach(new CoinManager { number = number, defaultTarget = counter.Picture });
        return counter;
    }

    /// <summary>
    /// The negative offsets push the ball 28 past the right edge and 32 past the top, so it
    /// overlaps its parent's corner and would be cut off by a parent that clips.
    /// </summary>
    private static Image Factor(string text) => new Image
    {
        Sprite = Surfaces.Ball(Palette.Orange),
        Place = Place.TopRight(-28, -32, 72, 72),
        Children = [new OutlinedText(30) { Text = text, Place = Place.Fill(8) }],
    }.Pulsing(growth: .12f);
}
