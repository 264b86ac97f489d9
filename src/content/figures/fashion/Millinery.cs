using static RepsAndRunway.Content.Dyes;

namespace RepsAndRunway.Content;

/// <summary>A hat or headpiece, modelled round the centre of the head. The themes go party, beach, sport, black, and round again.</summary>
internal sealed partial record Millinery(Mesh Mesh, bool CoversCrown)
{
    private static Millinery[] Girl => GirlSlot.Value;

    private static readonly RunLocal<Millinery[]> GirlSlot = new(() => [
        Perched("party hat", m => Cone(m, Pink, Lemon)),
        Fitted("sun hat", m => SunHat(m, brim: .31f, Coral)),
        Fitted("cap", m => Cap(m, White, Pink)),
        Fitted("black hat", m => Brimmed(m, brim: .28f, height: .11f, Silver)),
        Perched("tiara", m => Crown(m, radius: .085f, Magenta)),
        Perched("shades", m => Shades(m, Pink).At(new(.135f, .095f, .085f), new(65, 55, 0), flower => Blossom(flower, Coral))),
        Fitted("cycling helmet", m => Helmet(m, Teal)),
        Perched("cat ears", CatEars),
    ]);

    private static Millinery[] Boy => BoySlot.Value;

    private static readonly RunLocal<Millinery[]> BoySlot = new(() => [
        Perched("party hat", m => Cone(m, Blue, Lemon)),
        Fitted("straw hat", m => SunHat(m, brim: .245f, Teal)),
        Fitted("cap", m => Cap(m, White, Red)),
        Fitted("top hat", m => Brimmed(m, brim: .225f, height: .25f, Slate)),
        Perched("crown", m => Crown(m, radius: .11f, Red)),
        Perched("snorkel", Snorkel),
        Fitted("cycling helmet", m => Helmet(m, Orange)),
        Fitted("trilby", m => Shades(Brimmed(m, brim: .235f, height: .125f, Silver), Jet)),
    ]);

    public static IReadOnlyList<Millinery> For(Gender gender) => gender == Gender.Girl ? Girl : Boy;

    private static Millinery Perched(string name, Action<Modeller> model) => new(Modeller.Mesh(name, model), CoversCrown: false);

    private static Millinery Fitted(string name, Action<Modeller> model) => new(Modeller.Mesh(name, model), CoversCrown: true);
}
