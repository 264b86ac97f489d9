using System.Globalization;

namespace RepsAndRunway.Content;

/// <summary>Registers the paint of every look, and the pictures that lists and popups show of them.</summary>
public static class Looks
{
    /// <summary>The body state of every picture of the character but the weight popups' figures.</summary>
    public const int PicturedState = 3;

    public static int Tones => BodyPaint.ToneCount;

    public static int HairColours => HairPaint.ColourCount;

    public static int Outfits(Gender gender) => Sportswear.For(gender).Count;

    public static int Hairs(Gender gender) => HairStyles.For(gender).Count;

    public static Texture OutfitPaint(Gender gender, int tone, int outfit) => gender.Paint($"body/{tone}-{outfit}");

    public static Texture StylePaint(Gender gender, int style, int colour) => gender.Paint($"hair/{style}-{colour}");

    public static void Register()
    {
        foreach (var gender in Enum.GetValues<Gender>())
        {
            RegisterPaint(gender);
            RegisterPictures(gender);
        }
    }

    /// <summary>The look that the last part of a picture's path names ("tone-outfit-hair-colour"), if the character has it.</summary>
    public static Look? Named(Gender gender, string name, int state = PicturedState)
    {
        int[] limits = [Tones, Outfits(gender), Hairs(gender), HairColours];
        string[] parts = name.Split('-');
        int[] ids = [.. parts.Zip(limits, (part, limit) => Id(part, limit) ?? -1)];
        return parts.Length == limits.Length && !ids.Contains(-1) ? new Look(state, ids[0], ids[1], ids[2], ids[3]) : null;
    }

    private static int? Id(string text, int count) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int id) && id < count ? id : null;

    private static void RegisterPaint(Gender gender)
    {
        foreach (var (id, outfit) in Sportswear.For(gender).Index())
            outfit.Register(gender, tone => OutfitPaint(gender, tone, id));

        foreach (int colour in Enumerable.Range(0, HairColours))
        {
            foreach (int style in Enumerable.Range(0, Hairs(gender)))
                Resources.Register(StylePaint(gender, style, colour).Name, () => HairPaint.Of(gender, colour));
        }
    }

    // There is a picture for every look the player can choose, far too many to list, so each is made from its name when asked for.
    private static void RegisterPictures(Gender gender)
    {
        Func<Portrait>? Picture(Look? look, FigureShot shot, Func<Physique, Pose> pose) =>
            look is null ? null : () => shot.Of(() => new Figure(gender, look), pose);

        void Family(string folder, FigureShot shot, Func<Physique, Pose> pose) =>
            Resources.RegisterFamily($"{gender.Pictures()}{folder}/", name => Picture(Named(gender, name), shot, pose));

        Family("worn", FigureShot.Outfit, Stances.HandOnHip);
        Family("styled", FigureShot.Hair, Pose.Standing);
        Family("face", FigureShot.Face, Pose.Standing);
        Resources.RegisterFamily($"{gender.Pictures()}weight/", name => name.Split('/') is [var state, var look]
            && Id(state, Physique.States) is { } id ? Picture(Named(gender, look, id), FigureShot.Whole, Stances.Proud) : null);
    }
}
