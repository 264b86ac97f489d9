namespace RepsAndRunway.Engine;

public enum FillKind
{
    /// <summary>From the left. A sliced sprite gets shorter, and so keeps its rounded end; any other is cut.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite, or without one a plain rectangle, tinted by its colour.</summary>
public class Image(string name = "") : Graphic(name)
{
    public Sprite? Sprite { get; set; }

    /// <summary>An unsliced sprite keeps its shape, as large as fits, instead of stretching.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>The share that is drawn.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>
    /// The picture is made ahead while the image is hidden, and stays made, for one that must be whole the moment it shows, such as
    /// a cover's. Only the images of a tree that a scene is loaded with are made ahead, and a portrait only behind a cover, which waits
    /// for it, as taking one makes a long frame.
    /// </summary>
    public bool KeepsPicture { get; set; }

    public void UseNativeSize() => SizeDelta += (Sprite?.Size ?? Size) - Size;

    /// <summary>A picture under <paramref name="parent"/> that looks like this one and lies over it, and takes no presses.</summary>
    public Image CopyUnder(SceneObject parent, string name)
    {
        var copy = parent.Add(new Image(name)
        {
            Pivot = Pivot,
            Place = Place.Center(Size.X, Size.Y),
            Sprite = Sprite,
            KeepsAspect = KeepsAspect,
            Color = Color,
        });
        (copy.Position, copy.Rotation) = (Position, Rotation);
        return copy;
    }
}
