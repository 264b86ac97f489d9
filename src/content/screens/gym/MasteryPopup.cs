namespace RepsAndRunway.Content;

/// <summary>The three reward cards of an exercise that has reached its last level.</summary>
public static class MasteryPopup
{
    public static ExerciseCompleted Build()
    {
        RewardCard[] cards = [Card(1, Palette.Pink), Card(2, Palette.Teal), Card(3, Palette.Violet)];
        var popup = new Popup("Exercise mastered", height: 740, Palette.Gold)
        {
            Key = "mastered_Title",
            HasClose = false,
            Content =
            [
                new Icon("medal") { Place = Place.TopLeft(20, -8, 120, 120) }.Swaying(),
                new PlainText(29) { Wraps = true, Align = Align.Left, Place = Place.TopRight(10, 0, 410, 104) }.As(out var message),
                new Widget("Cards")
                {
                    Place = Place.TopBand(140, 240),
                    Layout = new Row { Spacing = 16 },
                    Children = [.. cards.Select(card => card.Button)],
                },
                new VideoButton("Collect x2") { Key = "prize_Double", Place = Showcase.UpperButton }.As(out var twice),
                new TextButton("Collect", Palette.Green, fontSize: 30) { Key = "levelUp_Collect", Place = Showcase.LowerButton }.As(out var collect),
            ],
        };

        var rules = popup.Attach(new ExerciseCompleted { anim = popup.Animation, ItemBonus = cards, messageText = message });
        popup.Animation.OnShowStarted = () =>
        {
            rules.FillData();
            SoundManager.Play("sfx_level_up");
        };
        twice.Clicked += rules.RewardMultiClick;
        collect.Clicked += rules.NoThankClick;
        return rules;
    }

    private static RewardCard Card(int number, Color color)
    {
        var tile = new RewardTile("Card", color);
        tile.Highlight.Place = Place.Fill(-7);
        tile.Highlight.Add(new Icon("check") { Place = Place.Bottom(0, -26, 52, 52) });
        tile.Amount.Place = Place.BottomBand(22, 40, 14);
        var button = new PushButton($"Reward card {number}") { Place = Place.Center(180, 240), Children = [tile] };
        return new RewardCard(button, tile.Highlight, tile.Picture, tile.Heading.Localized, tile.Amount);
    }
}
