namespace RepsAndRunway.Content;

/// <summary>The two answers at the foot of a prize's popup: more for a video, and the plain one below it.</summary>
public static class PrizeButtons
{
    /// <summary>Narrow enough that a player who is still clicking an upgrade button does not hit one of these.</summary>
    private static readonly Place Upper = Place.Bottom(0, 96, 400, 104), Lower = Place.Bottom(0, 0, 300, 82);

    public static VideoButton Video(string name, string key) => new(name) { Key = key, Place = Upper };

    public static VideoButton Twice() => Video("Collect x2", "prize_Double");

    /// <param name="sum">The part of the button that is left for the tripled <see cref="Amount"/>.</param>
    public static VideoButton Thrice(out Widget sum)
    {
        var button = new VideoButton("Collect x3", fontSize: 40) { Text = "x3", Place = Upper };
        button.Caption.Place = Place.Left(84, Surfaces.Lip / 2, 70, 60);
        sum = button.Add(new Widget { Place = Place.Fill(new Insets(160, 0, 0, Surfaces.Lip)) });
        return button;
    }

    public static TextButton Collect() => new("Collect", Palette.Green, fontSize: 30) { Key = "levelUp_Collect", Place = Lower };

    public static TextButton Decline(string name, string key) => new(name, Palette.Violet, fontSize: 30) { Key = key, Place = Lower };

    /// <summary>A sum that carries its currency's icon, so that they come and go together.</summary>
    public static OutlinedText Amount(string currency, float size) => new(size)
    {
        Place = Place.Fill(new Insets(size * 2, 4, 20, 4)),
        Children = [new Icon(currency) { Place = Place.Left(-size * 1.7f, 0, size * 1.6f, size * 1.6f) }],
    };
}
