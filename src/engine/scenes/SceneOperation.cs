namespace RepsAndRunway.Engine;

/// <summary>A load or unload that finishes at the start of the next frame.</summary>
public sealed class SceneOperation
{
    public bool IsDone { get; internal set; }
}
