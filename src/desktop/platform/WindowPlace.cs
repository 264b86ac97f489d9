namespace RepsAndRunway.Desktop;

/// <summary>Where a window stands and how large it is, in the desktop's coordinates. The last one is kept with the preferences.</summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height)
{
    private const string XKey = "WindowX", YKey = "WindowY", WidthKey = "WindowWidth", HeightKey = "WindowHeight";

    public static WindowPlace? Saved => Prefs.Has(WidthKey) && Prefs.Has(HeightKey)
        ? new(Prefs.GetInt(XKey), Prefs.GetInt(YKey), Prefs.GetInt(WidthKey), Prefs.GetInt(HeightKey))
        : null;

    public void Save()
    {
        Prefs.SetInt(XKey, X);
        Prefs.SetInt(YKey, Y);
        Prefs.SetInt(WidthKey, Width);
        Prefs.SetInt(HeightKey, Height);
    }

    /// <summary>Moved wholly into the room of the monitor nearest to it, or null where it is larger than that room.</summary>
    public WindowPlace? Fit(IReadOnlyList<WindowPlace> rooms)
    {
        if (rooms.Count == 0)
            return null;
        var (middleX, middleY) = (X + Width / 2, Y + Height / 2);
        var room = rooms.MinBy(room => Square(middleX - Math.Clamp(middleX, room.X, room.Right))
            + Square(middleY - Math.Clamp(middleY, room.Y, room.Bottom)));
        if (Width > room.Width || Height > room.Height)
            return null;
        return this with { X = Math.Clamp(X, room.X, room.Right - Width), Y = Math.Clamp(Y, room.Y, room.Bottom - Height) };
    }

    private int Right => X + Width;

    private int Bottom => Y + Height;

    private static long Square(int length) => (long)length * length;
}
