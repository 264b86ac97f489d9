/*
 * Lays out a reward on a card of the given colour. The constructor builds the parts and exposes
 * those that callers fill in or switch on later.
 */
namespace RepsAndRunway.Content;

/// <summary>A reward: a heading, its picture and its amount. From about 150 by 180.</summary>
public sealed class RewardTile : Card
{
    public RewardTile(string name, Color color, Sprite? picture = null)
        : base(name, color)
    {
        Heading = Add(new OutlinedText(24) { OutlineColor = color.Edge(), Place = Place.TopBand(6, 36, 10) });
        // The pale plate starts 44 down, just below the heading's band, which ends at 6 + 36 = 42.
        Add(new Image { Sprite = Surfaces.Rounded(19), Color = color.Lighter(.85f), Place = Place.Fill(new Insets(8, 44, 8, 13)) });
        // On a tile of 150 by 180 these insets leave 118 by 78 for the picture, clear of the
        // amount below.
        Picture = Add(new Image { Sprite = picture, Place = Place.Fill(new Insets(16, 50, 16, 52)) });
        Amount = Add(new PlainText(26) { Place = Place.BottomBand(17, 36, 14) });
        // The negative margin puts the outline 4 outside the card on each side.
        Highlight = Add(new Image { Sprite = Surfaces.Selection, Color = Palette.Gold, Place = Place.Fill(-4), Active = false });
        Claimed = Add(new Image("Claimed")
        {
            Sprite = Surfaces.Rounded(26),
            Color = Palette.Panel.WithAlpha(.6f),
            Active = false,
            Children =
            [
                new Image { Sprite = Surfaces.Ball(Color.White), Place = Place.Center(88, 88) },
                new Icon("check") { Place = Place.Center(52, 52) },
            ],
        });
    }

    public OutlinedText Heading { get; }

    public Image Picture { get; }

    public PlainText Amount { get; }

    /// <summary>A golden outline, inactive at first.</summary>
    public Image Highlight { get; }

    /// <summary>A veil with a check mark, inactive at first.</summary>
    public Image Claimed { get; }
}
