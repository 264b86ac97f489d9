namespace RepsAndRunway.Engine;

public enum Align
{
    Center,
    Left,
    Right,
}

/// <summary>Text, centred vertically in its rectangle and shrunk until it fits. It may hold <see cref="Markup"/>.</summary>
public class Label(string name = "") : Graphic(name)
{
    public string Text { get; set; } = "";

    /// <summary>The largest size, in canvas units.</summary>
    public float FontSize { get; set; } = 28;

    public Align Align { get; set; }

    /// <summary>Breaks lines before it shrinks. A line feed always breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>How far the outline reaches beyond the letters at full size; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Keeps the text it holds when that reads the same, so that a counter showing no change allocates nothing.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
            Text = text.ToString();
    }
}
