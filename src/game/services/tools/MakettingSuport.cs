namespace RepsAndRunway.Game;

// Components that a scene may carry and that change nothing in it.

/// <summary>Holds what is needed to stage a picture for the store.</summary>
public sealed class MakettingSuport : Component
{
    public Camera? camDefault { get; init; }

    public Camera? camZoom { get; init; }

    public List<SceneObject> objDis { get; init; } = [];
}

public sealed class RaiseEventHelper : Component;
