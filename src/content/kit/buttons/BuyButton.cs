namespace RepsAndRunway.Content;

/// <summary>A price with its currency and, if asked for, a second line for what it buys. About 190 by 98.</summary>
public sealed class BuyButton : PushButton
{
    public BuyButton(string name, string currency = "money", bool twoLines = false)
        : base(name, Palette.Green)
    {
        var priceLine = Add(new Widget { Place = Place.Fill(new Insets(12, 6, 12, Surfaces.Lip + (twoLines ? 30 : 6))) });
        Currency = priceLine.Add(new Icon(currency) { Place = Place.Left(0, 0, 46, 46) });
        Price = priceLine.Add(NewCaption(30));
        Price.Place = Place.Fill(new Insets(48, 0, 0, 0));
        Detail = Add(NewCaption(20));
        (Detail.Place, Detail.Active) = (Place.BottomBand(Surfaces.Lip + 7, 28, 14), twoLines);
    }

    public static Sprite Affordable => Surfaces.Button(Palette.Green);

    public static Sprite Unaffordable => Surfaces.Button(Palette.Disabled);

    public Image Currency { get; }

    public OutlinedText Price { get; }

    public OutlinedText Detail { get; }
}
