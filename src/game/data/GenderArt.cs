namespace RepsAndRunway.Game;

/// <summary>Where the pictures of each gender are, for the tables that name them and the content that makes them.</summary>
public static class GenderArt
{
    /// <summary>The gender as resource paths spell it.</summary>
    public static string Folder(this Gender gender) => gender == Gender.Girl ? "girl" : "boy";

    public static string CharacterName(this Gender gender) => gender == Gender.Girl ? "Stella" : "Vincent";

    public static Sprite Picture(this Gender gender, string path) => Resources.Sprite($"{gender.Pictures()}{path}");

    /// <summary>The folder of the gender's pictures, ending in a slash.</summary>
    public static string Pictures(this Gender gender) => $"pictures/{gender.Folder()}/";

    /// <summary>The whole figure in a body state, as the weight popups show it.</summary>
    public static Sprite Figure(this Gender gender, int state, int tone, int outfit, int hair, int colour) =>
        gender.Picture($"weight/{state}/{Look(tone, outfit, hair, colour)}");

    /// <summary>An outfit as it is offered, on the character with the tone and hair in use.</summary>
    public static Sprite Worn(this Gender gender, int tone, int outfit, int hair, int colour) =>
        gender.Picture($"worn/{Look(tone, outfit, hair, colour)}");

    public static Sprite Face(this Gender gender, int tone, int outfit, int hair, int colour) =>
        gender.Picture($"face/{Look(tone, outfit, hair, colour)}");

    /// <summary>The head turned a little, as the hair styles and colours are offered.</summary>
    public static Sprite Styled(this Gender gender, int tone, int outfit, int hair, int colour) =>
        gender.Picture($"styled/{Look(tone, outfit, hair, colour)}");

    /// <summary>The character doing an exercise, as its row shows it.</summary>
    public static Sprite Exercising(this Gender gender, AnimType exercise, int tone, int outfit, int hair, int colour) =>
        gender.Picture($"exercise/{exercise}/{Look(tone, outfit, hair, colour)}");

    /// <summary>A contest item's icon as it is offered, on the character with the tone and hair in use.</summary>
    public static Sprite Offered(Sprite icon, int tone, int hair, int colour) =>
        Resources.Sprite($"{icon.Name}/{Look(tone, 0, hair, colour)}");

    private static string Look(int tone, int outfit, int hair, int colour) => $"{tone}-{outfit}-{hair}-{colour}";

    public static Texture Paint(this Gender gender, string path) => Resources.Texture($"paint/{gender.Folder()}/{path}");
}
