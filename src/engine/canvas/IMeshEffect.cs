namespace RepsAndRunway.Engine;

/// <summary>A corner of what a graphic draws, in the graphic's own space.</summary>
public record struct CanvasVertex(Vector2 Position, Color Color);

public interface IMeshEffect
{
    /// <summary>Called whenever the graphic is drawn. Only changes of colour are taken over.</summary>
    void ModifyMesh(Span<CanvasVertex> vertices);
}
