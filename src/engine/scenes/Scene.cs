namespace RepsAndRunway.Engine;

/// <summary>The root of a loaded tree.</summary>
public sealed class Scene : SceneObject
{
    internal Scene(string name)
        : base(name)
    {
    }

    private protected override bool HasLiveParent => Scenes.Loaded.Contains(this);
}
