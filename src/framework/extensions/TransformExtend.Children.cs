namespace OstrelLibrary;

public static partial class TransformExtend
{
    /// <summary>A copy, which stays as it is while the children change.</summary>
    public static List<SceneObject> GetChilds(this SceneObject node) => [.. node.Children];

    /// <summary>Hands every child to the object pool, the last one first.</summary>
    public static SceneObject ClearChild(this SceneObject node)
    {
        foreach (var child in node.Children.Reverse())
            child.Recycle();
        return node;
    }

    public static SceneObject RecycleChild(this SceneObject node) => node.ClearChild();

    /// <summary>For the whole subtree.</summary>
    public static void SetLayer(this SceneObject node, int layer)
    {
        foreach (var member in node.FindAll<SceneObject>())
            member.Layer = layer;
    }
}
