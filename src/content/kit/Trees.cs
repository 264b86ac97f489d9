namespace RepsAndRunway.Content;

public static class Trees
{
    /// <summary>Names a node in the middle of a nested initialiser, so that it can be handed to a component afterwards.</summary>
    public static T As<T>(this T node, out T named)
        where T : SceneObject => named = node;
}
