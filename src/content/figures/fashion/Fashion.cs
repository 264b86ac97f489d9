namespace RepsAndRunway.Content;

/// <summary>Registers the paint and the icons of the contest's wardrobe, under the paths that its tables name.</summary>
public static class Fashion
{
    private static readonly Look Sitter = new(State: 3);
    private static readonly FigureShot Outfit = new(new(256), .27f, 1.83f), Hat = new(new(256), 1.33f, 2.02f, Bearing: 24);
    private static readonly FigureShot Shoes = new(new(256), -.12f, .36f, Bearing: 38, Elevation: 16);

    public static Texture OutfitPaint(Gender gender, int tone, int outfit) => gender.Paint($"contest/{tone}-{outfit}");

    public static Texture ShoePaint(Gender gender, int pair) => gender.Paint($"contest-shoes/{pair}");

    public static void Register()
    {
        foreach (var gender in Enum.GetValues<Gender>())
        {
            void Icon(string name, FigureShot shot, Func<Physique, Pose> pose, Action<FashionFigure> dress) =>
                Resources.Register(gender.Picture(name).Name, () => shot.Of(() => Dressed(gender, dress), pose));

            foreach (var (id, costume) in Costume.For(gender).Index())
            {
                foreach (int tone in Enumerable.Range(0, Looks.Tones))
                    Resources.Register(OutfitPaint(gender, tone, id).Name, () => BodyPaint.Of(gender, tone, costume.Clothes));
                Icon($"contest-outfit/{id}", Outfit, Stances.HandOnHip, model => model.Figure.Skin.Diffuse = OutfitPaint(gender, Sitter.Tone, id));
            }

            foreach (int id in Enumerable.Range(0, Millinery.For(gender).Count))
                Icon($"contest-hat/{id}", Hat, Pose.Standing, model => model.Hats[id].Active = true);

            foreach (var (id, pair) in Footwear.For(gender).Index())
            {
                Resources.Register(ShoePaint(gender, id).Name, pair.Paint.Alone);
                Icon($"contest-shoes/{id}", Shoes, Pose.Standing, model =>
                {
                    model.Shoes[id].Active = true;
                    model.ShoeMaterial.Diffuse = ShoePaint(gender, id);
                });
            }
        }
    }

    private static Figure Dressed(Gender gender, Action<FashionFigure> dress)
    {
        var model = new FashionFigure(gender, Sitter);
        dress(model);
        model.Adjust();
        return model.Figure;
    }
}
