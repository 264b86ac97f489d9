namespace RepsAndRunway.Tests;

/// <summary>Runs scripts against a data hub alone in its scene, loaded from the sandbox's save file.</summary>
internal static class Hub
{
    public static DataManager Instance => DataManager.instance!;

    public static void Run(this Sandbox sandbox, Action<Player> script) => sandbox.Bare(player =>
    {
        Scenes.Base.Add(new SceneObject("Data")).Attach(new DataManager());
        player.WaitUntil(() => DataManager.gameData is not null);
        script(player);
    });

    public static void RunOnce(Action<Player> script)
    {
        using var sandbox = new Sandbox();
        sandbox.Run(script);
    }

    public static string SavePath(this Sandbox sandbox) => Path.Combine(sandbox.DataFolder, "GameData.gd");
}
