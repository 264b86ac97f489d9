namespace RepsAndRunway.Game;

/// <summary>Holds what is needed to stage a picture for the store.</summary>
public sealed class MakettingSuport : Component
{
    public Camera? camDefault { get; init; }

    public Camera? camZoom { get; init; }

    public List<SceneObject> objDis { get; init; } = [];
}
