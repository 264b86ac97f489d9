namespace OstrelLibrary;

/// <summary>A formation: marks whose places other objects can take.</summary>
public sealed class ShapeTransform : Component
{
    public List<SceneObject> posList { get; init; } = [];

    public int totalPos => posList.Count;

    public ShapeTransform SetChildPos(IReadOnlyList<SceneObject?>? transforms)
    {
        foreach (var (mark, node) in posList.Zip(transforms ?? []))
        {
            if (node.Exists())
                node.LocalPosition = mark.LocalPosition;
        }

        return this;
    }
}
