/*
 * Registers, for each gender, the skin paint, shoe paint and icons of the contest's items, as
 * factories rather than finished pictures. Register walks the costume, hat and shoe tables. An
 * item's position in its table is its id, used both in the resource path and in the call to
 * FashionFigure.Wearing, so reordering a table changes what a path shows.
 */
namespace RepsAndRunway.Content;

/// <summary>Registers the paint and the icons of the contest's wardrobe, under the paths that its tables name.</summary>
public static class Fashion
{
    private static readonly Look Sitter = new(State: Looks.PicturedState);
    private static readonly FigureShot Hat = new(new(256), 1.33f, 2.02f, Bearing: 24);
    private static readonly FigureShot Shoes = new(new(256), -.12f, .36f, Bearing: 38, Elevation: 16) { Ahead = .07f };

    public static Texture OutfitPaint(Gender gender, int tone, int outfit) => gender.Paint($"contest/{tone}-{outfit}");

    public static Texture ShoePaint(Gender gender, int pair) => gender.Paint($"contest-shoes/{pair}");

    public static void Register()
    {
        foreach (var gender in Enum.GetValues<Gender>())
        {
            // An item's own icon shows it on a new player; under its path, a picture for each look the player can choose.
            void Icon(string name, FigureShot shot, Func<Physique, Pose> pose, Func<FashionFigure, Figure> dress)
            {
                // Each picture dresses a new FashionFigure, since Wearing switches hats and shoes
                // on and never off.
                Portrait Picture(Look sitter) => shot.Of(() => dress(new FashionFigure(gender, sitter)), pose);
                var icon = gender.Picture(name).Name;
                Resources.Register(icon, () => Picture(Sitter));
                // The key is what follows the slash, the name of a look; a name that Looks.Named
                // does not know for this gender gives null instead of a factory.
                Resources.RegisterFamily<Portrait>($"{icon}/", look => Looks.Named(gender, look) is { } sitter ? () => Picture(sitter) : null);
            }

            foreach (var (id, costume) in Costumes.For(gender).Index())
            {
                costume.Register(gender, tone => OutfitPaint(gender, tone, id));
                Icon($"contest-outfit/{id}", FigureShot.Outfit, Stances.HandOnHip, model => model.Wearing(outfit: id));
            }

            foreach (int id in Enumerable.Range(0, Millinery.For(gender).Count))
                Icon($"contest-hat/{id}", Hat, Pose.Standing, model => model.Wearing(hat: id));

            foreach (var (id, pair) in Footwear.For(gender).Index())
            {
                // Takes the path from ShoePaint itself, so it matches the one FashionFigure asks
                // for.
                Resources.Register(ShoePaint(gender, id).Name, pair.Paint.Alone);
                Icon($"contest-shoes/{id}", Shoes, Pose.Standing, model => model.Wearing(shoes: id));
            }
        }
    }
}
