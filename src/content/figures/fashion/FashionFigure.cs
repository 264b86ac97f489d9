namespace RepsAndRunway.Content;

/// <summary>
/// A figure dressed for the contest, barefoot in the plain outfit at first. The contest only switches hats and shoes on and
/// changes the skin's texture; this component puts up hair that fits under the hat.
/// </summary>
public sealed class FashionFigure : Component
{
    private readonly Look look;

    /// <summary>The outfit of <paramref name="look"/> is ignored.</summary>
    public FashionFigure(Gender gender, Look? look = null)
    {
        this.look = look ??= new();
        Figure = new Figure(gender, look);
        Figure.Feet.Mesh = ShoeShape.BareFeet;
        Figure.Skin.Diffuse = Fashion.OutfitPaint(gender, look.Tone, 0);
        Figure.Attach(this);
        Hats = [.. Millinery.For(gender).Select(hat => Figure.Head.Add(new Prop(hat.Mesh) { Active = false }))];
        Shoes = [.. Footwear.For(gender).Select(WearShoes)];
    }

    /// <summary>The object to put in the scene.</summary>
    public Figure Figure { get; }

    /// <summary>By item index.</summary>
    public IReadOnlyList<Model> Hats { get; }

    /// <summary>By item index.</summary>
    public IReadOnlyList<Model> Shoes { get; }

    /// <summary>Shared by the shoes that the contest's table gives a texture.</summary>
    public Material ShoeMaterial { get; } = Figure.NewMaterial();

    /// <summary>Puts items on by their index, for a picture.</summary>
    public Figure Wearing(int outfit = 0, int? hat = null, int? shoes = null)
    {
        Figure.Skin.Diffuse = Fashion.OutfitPaint(Figure.Gender, look.Tone, outfit);
        if (hat is { } onHead)
            Hats[onHead].Active = true;
        if (shoes is { } pair)
        {
            Shoes[pair].Active = true;
            ShoeMaterial.Diffuse = Fashion.ShoePaint(Figure.Gender, pair);
        }

        FitHair();
        return Figure;
    }

    protected override void OnLateUpdate() => FitHair();

    private void FitHair()
    {
        var hair = HairStyles.For(Figure.Gender)[look.Hair];
        for (int i = 0; i < Hats.Count; i++)
        {
            if (Hats[i].Active)
                hair = HairStyles.UnderHat(Figure.Gender, look.Hair, Millinery.For(Figure.Gender)[i].CoversCrown);
        }

        Figure.Hairs[look.Hair].Mesh = hair;
    }

    private Model WearShoes(Footwear pair, int index)
    {
        bool isShared = index >= CatwalkAsset.FirstTexturedShoe;
        var shoes = Figure.Wear(pair.Mesh, isShared ? ShoeMaterial : Figure.NewMaterial(Fashion.ShoePaint(Figure.Gender, index)));
        shoes.Active = false;
        return shoes;
    }
}
