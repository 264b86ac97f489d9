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
    private char[] letters = [];
    private int length;
    private string? text = "";

    /// <summary>Made from <see cref="Letters"/> only when it is asked for.</summary>
    public string Text
    {
        get => text ??= new string(letters, 0, length);
        set => text = value;
    }

    /// <summary>The text as it is held, read without making a string.</summary>
    public ReadOnlySpan<char> Letters => text is null ? letters.AsSpan(0, length) : text;

    /// <summary>The largest size, in canvas units.</summary>
    public float FontSize { get; set; } = 28;

    public Align Align { get; set; }

    /// <summary>Breaks lines before it shrinks. A line feed always breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>How far the outline reaches beyond the letters at full size; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Copies the text into letters that the label keeps, so that a counter allocates nothing as it changes.</summary>
    public void SetText(ReadOnlySpan<char> shown)
    {
        if (shown.SequenceEqual(Letters))
            return;
        if (shown.Length > letters.Length)
            letters = new char[Math.Max(shown.Length, 2 * letters.Length)];
        shown.CopyTo(letters);
        (length, text) = (shown.Length, null);
    }
}
