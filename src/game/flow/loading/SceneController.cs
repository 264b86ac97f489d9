/*
 * Tracks one main scene and the sub scenes opened by name, and turns requests into loads and
 * unloads. The record changes before the scenes do, and opening a name already on record does
 * nothing.
 */
namespace RepsAndRunway.Game;

/// <summary>Opens scenes by name. The game's own swaps, which keep the base scene, go through <see cref="SceneHelper"/>.</summary>
public static class SceneController
{
    public static string CurrentScene
    {
        get => CurrentSceneSlot.Value;
        private set => CurrentSceneSlot.Value = value;
    }

    private static readonly RunLocal<string> CurrentSceneSlot = new(() => "Test");

    public static List<string> ListCurrentSubScene => ListCurrentSubSceneSlot.Value;

    private static readonly RunLocal<List<string>> ListCurrentSubSceneSlot = new(() => []);

    /// <summary>Replaces every open scene.</summary>
    public static void OpenScene(string name)
    {
        if (name == CurrentScene)
            return;

        CurrentScene = name;
        // Sub scenes go with the rest, so their names must go too, or OpenSubScene would refuse to
        // open them again.
        ListCurrentSubScene.Clear();
        foreach (var scene in Scenes.Loaded.Reverse())
            Scenes.BeginUnload(scene);
        Scenes.BeginLoad(name);
    }

    public static void OpenSubScene(string name)
    {
        if (ListCurrentSubScene.Contains(name))
            return;

        ListCurrentSubScene.Add(name);
        Scenes.Load(name);
    }

    public static void CloseSubScene(string name)
    {
        // Closes only what OpenSubScene has recorded; of several loaded scenes with that name, the
        // last goes.
        if (ListCurrentSubScene.Remove(name) && Scenes.Loaded.LastOrDefault(scene => scene.Name == name) is { } open)
            Scenes.BeginUnload(open);
    }
}
