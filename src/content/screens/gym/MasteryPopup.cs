/*
 * Builds the popup that offers three reward cards. The cards are made first, since the popup takes
 * their buttons as children and the ExerciseCompleted takes the same RewardCard objects as
 * ItemBonus. Build itself does no more than lay out and play a sound at each showing; the
 * component gets the buttons to double or collect.
 */
namespace RepsAndRunway.Content;

/// <summary>The three reward cards of an exercise that has reached its last level. It draws <see cref="ExerciseCompleted"/>.</summary>
public static class MasteryPopup
{
    public static ExerciseCompleted Build()
    {
        // Three cards of 176 with two gaps of 20 make a row 568 wide.
        RewardCard[] cards = [Card(1, Palette.Pink), Card(2, Palette.Teal), Card(3, Palette.Violet)];
        var popup = new Popup("Exercise mastered", height: 740, Palette.Gold)
        {
            Key = "mastered_Title",
            HasClose = false,
            Content =
            [
                new Icon("medal") { Place = Place.TopLeft(24, -10, 112, 112) }.Swaying(),
                new PlainText(29) { Wraps = true, Align = Align.Left, Place = Place.TopRight(10, -6, 410, 104) }.As(out var message),
                new Widget("Cards")
                {
                    Place = Place.TopBand(126, 240),
                    Layout = new Row { Spacing = 20 },
                    Children = [.. cards.Select(card => card.Button)],
                },
                PrizeButtons.Twice().As(out var twice),
                PrizeButtons.Collect().As(out var collect),
            ],
        };

        var rules = popup.Attach(new ExerciseCompleted
        {
            anim = popup.Animation,
            ItemBonus = cards,
            messageText = message,
            rewardX2Button = twice,
            collectButton = collect,
        });
        popup.Animation.OnShowStarted += () => SoundManager.Play("sfx_level_up");
        return rules;
    }

    /// <summary>
    /// The chosen mark is a child of the button, added after the tile so that it lies over it. Its
    /// two frames, 4 and 9 beyond the card, together look like one thicker border.
    /// </summary>
    private static RewardCard Card(int number, Color color)
    {
        var button = new PushButton($"Reward card {number}")
        {
            Place = Place.Center(176, 240),
            Children =
            [
                new RewardTile("Card", color).As(out var tile),
                new Widget("Chosen")
                {
                    Children =
                    [
                        new Image { Sprite = Surfaces.Selection, Color = Palette.Gold, Place = Place.Fill(-4) },
                        new Image { Sprite = Surfaces.Selection, Color = Palette.Gold, Place = Place.Fill(-9) },
                        new Image { Sprite = Surfaces.Ball(Color.White), Place = Place.Bottom(0, -34, 56, 56) },
                        new Icon("check") { Place = Place.Bottom(0, -25, 40, 40) },
                    ],
                }.Pulsing(growth: .02f).As(out var chosen),
            ],
        };
        tile.Amount.Place = Place.BottomBand(22, 40, 14);
        // The picture, heading and amount belong to the tile but travel in the RewardCard, so its
        // user need not know how the tile is built.
        return new RewardCard(button, chosen, tile.Picture, tile.Heading.Localized, tile.Amount);
    }
}
