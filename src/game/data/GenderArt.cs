namespace RepsAndRunway.Game;

/// <summary>Where the pictures of each gender are, for the tables that name them and the content that makes them.</summary>
public static class GenderArt
{
    /// <summary>The gender as resource paths spell it.</summary>
    public static string Folder(this Gender gender) => gender == Gender.Girl ? "girl" : "boy";

    public static string CharacterName(this Gender gender) => gender == Gender.Girl ? "Stella" : "Vincent";

    public static Sprite Picture(this Gender gender, string path) => Resources.Sprite($"pictures/{gender.Folder()}/{path}");

    public static Texture Paint(this Gender gender, string path) => Resources.Texture($"paint/{gender.Folder()}/{path}");
}
