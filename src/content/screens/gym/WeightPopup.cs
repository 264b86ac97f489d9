/*
 * Builds the weight popup and hands its changing parts to a ProcessController. The content has
 * three areas: today's weight, a band with the start and end figures and the progress between
 * them, and below it the milestone's rewards with their buttons or the "nothing due" panel. Parts
 * are caught by As(out ...) while the tree is being built and wired up afterwards. Build returns
 * the popup's animation, not the popup, so that is what a caller has to show or hide it with.
 */
namespace RepsAndRunway.Content;

/// <summary>How far the character has come, and the bonus of the milestone that has been reached.
/// It draws <see cref="ProcessController"/>.</summary>
public static class WeightPopup
{
    public static UIAnimation Build()
    {
        // The rewards are made before the popup because they are used twice: their roots become
        // the cards on screen, and the array itself goes to the controller. Both keep this order,
        // double income first and instant money second, so a change here changes which card
        // belongs to which index of itemBonus. Two cards of 282 with a gap of 12 take up 576.
        BonusDisplay[] rewards = [Reward(BoosterLook.DoubleIncome), Reward(BoosterLook.InstantMoney)];
        var popup = new Popup("Weight", height: 1010, Palette.Teal)
        {
            Key = "weight_Title",
            Content =
            [
                new PictureTile(Palette.Violet) { Place = Place.TopLeft(30, -6, 116, 124) }.As(out var dayOne),
                new OutlinedText(21) { Key = "weight_DayOne", Place = Place.TopLeft(18, 100, 140, 30) },
                new PlainText(26) { Key = "weight_Now", Color = Palette.Muted, Place = Place.TopRight(30, 0, 380, 36) },
                new OutlinedText(70) { Color = Palette.Gold, Place = Place.TopRight(30, 34, 380, 88) }.As(out var weight),
                new Well("Band")
                {
                    Place = Place.TopBand(142, 336),
                    Children =
                    [
                        new Rays { Place = Place.Center(150, 30, 270, 270) },
                        new Image { Place = Place.Top(-150, 8, 220, 256) }.As(out var startFigure),
                        new Icon("arrow-right") { Place = Place.Center(0, 30, 72, 72) }.Pulsing(growth: .15f),
                        new Image { Place = Place.Top(150, 8, 220, 256) }.As(out var endFigure),
                        new PlainText(28) { Place = Place.BottomLeft(10, 20, 100, 40) }.As(out var start),
                        new ProgressBar(Palette.Green, height: 40) { Place = Place.BottomBand(20, 40, 114) }.As(out var progress),
                        new PlainText(28) { Color = Palette.Income, Place = Place.BottomRight(10, 20, 100, 40) }.As(out var end),
                    ],
                },
                new Widget("Milestone")
                {
                    Place = Place.TopBand(488, 176),
                    Children =
                    [
                        new OutlinedText(32) { Key = "weight_Milestone", Color = Palette.Gold, Place = Place.TopBand(0, 46) },
                        new Widget("Rewards")
                        {
                            Place = Place.BottomBand(0, 122),
                            Layout = new Row { Spacing = 12 },
                            Children = [.. rewards.Select(each => each.Root)],
                        },
                    ],
                }.As(out var milestone),
                PrizeButtons.Twice().As(out var twice),
                PrizeButtons.Collect().As(out var collect),
                NothingDue(out var okay).As(out var nothingDue),
            ],
        };

        // This has to follow the popup's initializer, where the out variables get their values.
        // Some fields take something other than their name suggests: yesCloseButton gets the whole
        // "Nothing due" panel, so that switching it covers the card and the button together, while
        // keepGoingButton gets the button inside it. collectX3Button gets the button made by
        // PrizeButtons.Twice.
        popup.Attach(new ProcessController
        {
            anim = popup.Animation,
            CurrentWeightText = weight,
            BaseImage = dayOne.Picture,
            StartImage = startFigure,
            EndImage = endFigure,
            StartText = start,
            EndText = end,
            ProcessImage = progress.Bar,
            itemBonusParent = milestone,
            itemBonus = rewards,
            collectButton = collect,
            collectX3Button = twice,
            yesCloseButton = nothingDue,
            keepGoingButton = okay,
            closeButton = popup.Close,
        });
        return popup.Animation;
    }

    /// <summary>
    /// Name, icon and caption key are fixed by the look. Only the amount is left blank, and it is
    /// returned beside the card so that the controller can fill it in.
    /// </summary>
    private static BonusDisplay Reward(BoosterLook look) => new(
        new Card(look.Name)
        {
            Place = Place.Center(282, 122),
            Children =
            [
                new Icon(look.Icon) { Place = Place.Left(12, 3, 88, 88) },
                new PlainText(21) { Key = look.Key, Color = Palette.Muted, Place = Place.TopRight(12, 18, 168, 30) },
                new PlainText(36) { Color = Palette.Income, Place = Place.TopRight(12, 48, 168, 48) }.As(out var amount),
            ],
        },
        amount);

    /// <summary>
    /// The button comes back through the out parameter because the caller needs it apart from the
    /// panel around it.
    /// </summary>
    private static Widget NothingDue(out TextButton okay) => new("Nothing due")
    {
        Place = Place.BottomBand(0, 380),
        Children =
        [
            new Card
            {
                // The card takes the upper 230 of the panel's 380. The button below reaches up to
                // 10 + 104 = 114, which leaves a gap of 36 between them.
                Place = Place.TopBand(0, 230),
                Children =
                [
                    new Icon("gift") { Place = Place.Left(30, 8, 150, 150) }.Swaying(),
                    new Icon("lock") { Place = Place.Left(126, -50, 70, 70) },
                    new PlainText(29) { Key = "weight_NothingDue", Wraps = true, Place = Place.Right(26, 2, 330, 170) },
                ],
            },
            new TextButton("Keep going", Palette.Green) { Key = "weight_Okay", Place = Place.Bottom(0, 10, 400, 104) }.As(out okay),
        ],
    };
}
