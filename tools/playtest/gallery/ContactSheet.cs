using SkiaSharp;

namespace RepsAndRunway.Playtest;

/// <summary>A grid of captioned pictures. Each is drawn as it is added, so one tree can be posed again for the next.</summary>
internal sealed class ContactSheet(Player player, int columns, int cellWidth = 256, int cellHeight = 256)
{
    private const int Gap = 8, CaptionHeight = 24, CaptionSize = 15;

    private readonly List<(string Caption, Pixels Picture)> cells = [];

    /// <summary>What shows through the clear parts of a picture.</summary>
    public Color Backdrop { get; init; } = Color.Hex(0xeceaff);

    /// <summary>What the camera in a posed tree sees.</summary>
    public ContactSheet Add(string caption, SceneObject tree) =>
        Add(caption, player.Screen.Window.Capture(tree.FindAll<Camera>().First(), cellWidth, cellHeight));

    public ContactSheet Add(string caption, Sprite sprite)
    {
        var size = Vector2.Round(sprite.Size * Math.Min(cellWidth / sprite.Size.X, cellHeight / sprite.Size.Y));
        return Add(caption, player.Screen.Window.Capture(sprite.Texture, (int)size.X, (int)size.Y));
    }

    /// <summary>The whole screen as it is now; the cells should have its shape.</summary>
    public ContactSheet AddScreen(string caption) => Add(caption, player.Screen.Window.Capture(cellWidth, cellHeight));

    public void Save(string name)
    {
        var (stepX, stepY, rows) = (cellWidth + Gap, cellHeight + CaptionHeight + Gap, (cells.Count + columns - 1) / columns);
        using var sheet = Bitmaps.Paint(Gap + columns * stepX, Gap + rows * stepY, canvas =>
        {
            canvas.Clear(SKColor.Parse("#2c2a5a"));
            foreach (var (index, (caption, picture)) in cells.Index())
                PaintCell(canvas, Gap + index % columns * stepX, Gap + index / columns * stepY, caption, picture);
        });
        player.Save(name, sheet.ToPixels());
    }

    private ContactSheet Add(string caption, Pixels picture)
    {
        cells.Add((caption, picture));
        return this;
    }

    private void PaintCell(SKCanvas canvas, int x, int y, string caption, Pixels picture)
    {
        using var paint = new SKPaint { Color = SKColor.Parse(Backdrop.ToHex()) };
        using var image = picture.ToImage();
        using var font = new SKFont(SKTypeface.FromFamilyName("M PLUS 1", SKFontStyle.Bold), CaptionSize);
        canvas.DrawRect(x, y, cellWidth, cellHeight, paint);
        canvas.DrawImage(image, x + (cellWidth - picture.Width) / 2, y + (cellHeight - picture.Height) / 2, SKSamplingOptions.Default);
        paint.Color = SKColors.White;
        font.Size *= Math.Min(1, cellWidth / font.MeasureText(caption));
        canvas.DrawText(caption, x + cellWidth / 2f, y + cellHeight + CaptionSize + 3, SKTextAlign.Center, font, paint);
    }
}
