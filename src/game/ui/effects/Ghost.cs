namespace RepsAndRunway.Game;

/// <summary>A picture that fades away and is destroyed.</summary>
internal static class Ghost
{
    /// <summary>How far a ghost rises, in canvas units.</summary>
    public const float Rise = 200;

    public const float FadeSeconds = .8f;

    /// <summary>A copy of <paramref name="image"/> that lies over it, and takes no presses.</summary>
    public static Image CopyOf(Image image, SceneObject parent) => image.CopyUnder(parent, $"{image.Name} ghost");

    public static void FadeAway(Image image, float lifetime)
    {
        image.TweenColor(Color.White.WithAlpha(0), FadeSeconds);
        Tween.Call(lifetime, image.Destroy).On(image);
    }
}
