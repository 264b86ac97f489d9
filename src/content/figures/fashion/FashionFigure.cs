namespace RepsAndRunway.Content;

/// <summary>
/// A figure dressed for the contest, barefoot in the plain outfit at first. The contest only switches hats and shoes on and
/// changes the skin's texture; skirts, collars and hair that fits under a hat follow by themselves.
/// </summary>
public sealed class FashionFigure : Component
{
    private readonly Model extras;
    private readonly Look look;
    private readonly Dictionary<Texture, Costume> costumeByPaint = [];

    /// <summary>The outfit of <paramref name="look"/> is ignored.</summary>
    public FashionFigure(Gender gender, Look? look = null)
    {
        this.look = look ??= new();
        Figure = new Figure(gender, look);
        Figure.Feet.Mesh = ShoeShape.BareFeet;
        Figure.Skin.Diffuse = Fashion.OutfitPaint(gender, look.Tone, 0);
        Figure.Attach(this);
        extras = Figure.Add(new Model("Extras") { Material = Figure.Skin, Bones = Figure.Feet.Bones });
        Hats = [.. Millinery.For(gender).Select(hat => Figure.Head.Add(new Prop(hat.Mesh) { Active = false }))];
        Shoes = [.. Footwear.For(gender).Select(WearShoes)];
        foreach (var (id, costume) in Costume.For(gender).Index())
        {
            for (int tone = 0; tone < Looks.Tones; tone++)
                costumeByPaint[Fashion.OutfitPaint(gender, tone, id)] = costume;
        }
    }

    /// <summary>The object to put in the scene.</summary>
    public Figure Figure { get; }

    /// <summary>By item index.</summary>
    public IReadOnlyList<Model> Hats { get; }

    /// <summary>By item index.</summary>
    public IReadOnlyList<Model> Shoes { get; }

    /// <summary>Shared by the shoes that the contest's table gives a texture.</summary>
    public Material ShoeMaterial { get; } = Figure.NewMaterial();

    /// <summary>Brings what follows by itself up to date; a figure in a scene does so every frame.</summary>
    public void Adjust()
    {
        var costume = Figure.Skin.Diffuse is { } paint ? costumeByPaint.GetValueOrDefault(paint) : null;
        extras.Mesh = costume?.ExtrasFor(Figure.Physique);
        extras.Active = extras.Mesh is not null;

        var hair = HairStyles.For(Figure.Gender)[look.Hair];
        for (int i = 0; i < Hats.Count; i++)
        {
            if (Hats[i].Active)
                hair = HairStyles.UnderHat(Figure.Gender, look.Hair, Millinery.For(Figure.Gender)[i].CoversCrown);
        }

        Figure.Hairs[look.Hair].Mesh = hair;
    }

    protected override void OnLateUpdate() => Adjust();

    private Model WearShoes(Footwear pair, int index)
    {
        bool isShared = index >= CatwalkAsset.FirstTexturedShoe;
        var shoes = Figure.Wear(pair.Mesh, isShared ? ShoeMaterial : Figure.NewMaterial(Fashion.ShoePaint(Figure.Gender, index)));
        shoes.Active = false;
        return shoes;
    }
}
