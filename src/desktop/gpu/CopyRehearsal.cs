namespace RepsAndRunway.Desktop;

/// <summary>
/// The software renderer compiles the shaders of a copy between pictures the first time it meets each kind, 30 to 100 ms apiece,
/// which would otherwise land in the frames that first show a scene or a portrait. Copies of a few pixels meet every kind the game
/// makes, one a frame, while the splash is up: shrinking and same-size copies, from sides that are powers of two and from sides
/// that are not, to the window and off screen.
/// </summary>
internal sealed class CopyRehearsal(GL gl)
{
    private static readonly ImmutableArray<(int From, int To, bool ToWindow)> Kinds =
        [(3, 2, false), (4, 2, false), (3, 2, true), (4, 2, true), (3, 3, true), (2, 2, true)];

    private int next;

    /// <summary>Makes the next kind of copy, before anything of the frame is drawn: the window's picture is cleared after it.</summary>
    public void MakeNext()
    {
        if (next == Kinds.Length)
            return;
        var (from, to, toWindow) = Kinds[next++];
        using var source = new RenderTarget(gl, from, from);
        using var target = toWindow ? null : new RenderTarget(gl, to, to);
        source.Surface.CopyTo(gl, target?.Surface ?? new Surface(0, 0, 0, to, to));
    }
}
