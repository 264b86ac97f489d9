namespace RepsAndRunway.Content;

/// <summary>White with an outline of ink, which reads over the scene and on any colour.</summary>
public sealed class OutlinedText : PlainText
{
    public OutlinedText(float size = 28)
        : base(size) => (Color, OutlineColor, OutlineWidth) = (Color.White, Palette.Ink, 1 + size / 13);
}
