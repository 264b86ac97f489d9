namespace RepsAndRunway.Content;

/// <summary>
/// SVG drawn on a <see cref="Cloth"/> inside its cut. A pattern all over is drawn only where the cut can show: what it clips away
/// would still be read, and a texture's drawing is read on a worker whose garbage every frame waits for.
/// </summary>
internal sealed class Print(Func<Extent, string> draw)
{
    public static implicit operator Print(string drawing) => new(_ => drawing);

    public static Print operator +(Print under, Print over) => new(extent => under.Within(extent) + over.Within(extent));

    public string Within(Extent extent) => draw(extent);
}
