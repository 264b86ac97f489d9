namespace RepsAndRunway.Desktop;

internal sealed class Sitting(Portrait portrait, float scale)
{
    public Portrait Portrait => portrait;

    public int Width => (int)MathF.Ceiling(portrait.Size.X * scale - .01f);

    public int Height => (int)MathF.Ceiling(portrait.Size.Y * scale - .01f);

    /// <summary>The camera of the arranged tree, which a worker arranges unless a capture asks for it first.</summary>
    public Job<Camera> Arrangement { get; } = new(() => portrait.Arrange().FindAll<Camera>().First());
}
