namespace RepsAndRunway.Content;

/// <summary>Registers the paint of every look, and the pictures that lists and popups show of them.</summary>
public static class Looks
{
    private const int PicturedState = 3;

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

    private static void RegisterPictures(Gender gender)
    {
        void Picture(Sprite sprite, FigureShot shot, Look look, Func<Physique, Pose> pose) =>
            Resources.Register(sprite.Name, () => shot.Of(() => new Figure(gender, look), pose));

        void Series(string name, int count, FigureShot shot, Func<int, Look> look, Func<Physique, Pose> pose)
        {
            foreach (int id in Enumerable.Range(0, count))
                Picture(gender.Picture($"{name}/{id}"), shot, look(id), pose);
        }

        Series("outfit", Outfits(gender), FigureShot.Outfit, id => new(PicturedState, Outfit: id), Stances.HandOnHip);
        Series("hair", Hairs(gender), FigureShot.Hair, id => new(PicturedState, Hair: id), Pose.Standing);
        Series("hair-colour", HairColours, FigureShot.Hair, id => new(PicturedState, HairColour: id), Pose.Standing);
        Series("body", Tones, FigureShot.Face, id => new(PicturedState, Tone: id), Pose.Standing);

        // The popups and the tutorial show the player's own look, so there is a picture for each one they can choose.
        foreach (var look in Choosable(gender))
        {
            var (tone, outfit, hair, colour) = (look.Tone, look.Outfit, look.Hair, look.HairColour);
            Picture(gender.Figure(look.State, tone, outfit, hair, colour), FigureShot.Whole, look, Stances.Proud);
            if (look.State == PicturedState)
            {
                Picture(gender.Worn(tone, outfit, hair, colour), FigureShot.Outfit, look, Stances.HandOnHip);
                Picture(gender.Face(tone, outfit, hair, colour), FigureShot.Face, look, Pose.Standing);
            }
        }
    }

    private static IEnumerable<Look> Choosable(Gender gender) =>
        from state in Enumerable.Range(0, Physique.States)
        from tone in Enumerable.Range(0, Tones)
        from outfit in Enumerable.Range(0, Outfits(gender))
        from hair in Enumerable.Range(0, Hairs(gender))
        from colour in Enumerable.Range(0, HairColours)
        select new Look(state, tone, outfit, hair, colour);
}
