namespace RepsAndRunway.Game;

/// <summary>A picture that fades away and is destroyed.</summary>
internal static class Ghost
{
    /// <summary>How far a ghost rises, in canvas units.</summary>
    public const float Rise = 200;

    public const float FadeSeconds = .8f;

    /// <summary>A picture that looks like <paramref name="image"/> and lies over it, and takes no presses.</summary>
    public static Image CopyOf(Image image, SceneObject parent)
    {
        var copy = parent.Add(new Image($"{image.Name} ghost")
        {
            Pivot = image.Pivot,
            Place = Place.Center(image.Size.X, image.Size.Y),
            Sprite = image.Sprite,
            KeepsAspect = image.KeepsAspect,
            Color = image.Color,
        });
        (copy.Position, copy.Rotation) = (image.Position, image.Rotation);
        return copy;
    }

    public static void FadeAway(Image image, float lifetime)
    {
        image.TweenColor(Color.White.WithAlpha(0), FadeSeconds);
        Tween.Call(lifetime, image.Destroy).On(image);
    }
}
