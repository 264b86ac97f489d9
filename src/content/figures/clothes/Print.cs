namespace RepsAndRunway.Content;

/// <summary>
/// SVG drawn on a <see cref="Cloth"/> inside its cut. A pattern all over is drawn only between the heights the cut spans: what the
/// cut clips away would still be read, and a texture's drawing is read on a worker whose garbage every frame waits for.
/// </summary>
internal sealed class Print(Func<(float Bottom, float Top), string> draw)
{
    public static implicit operator Print(string drawing) => new(_ => drawing);

    public static Print operator +(Print under, Print over) => new(heights => under.Between(heights) + over.Between(heights));

    public string Between((float Bottom, float Top) heights) => draw(heights);
}
