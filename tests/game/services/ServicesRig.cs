using System.Text.Json;

namespace RepsAndRunway.Tests;

/// <summary>Runs scripts against the shipped services with the data hub, the toasts and the message box, but no gym.</summary>
internal static class ServicesRig
{
    public static void Services(this Sandbox sandbox, Action<Player> script) => sandbox.Run(player =>
    {
        Scenes.Base.Add(new SceneObject("States") { Components = [new GameStateManager()] });
        Scenes.Base.Add(new Shell().Root);
        Scenes.Base.Add(ServiceObjects.Build());
        Hub.Instance.StartRoutine(FirebaseHelper.DoCheckStatus(null, initRemote: true, timeOut: 5));
        player.Wait(.1f);
        script(player);
    });

    public static void Once(Action<Player> script)
    {
        using var sandbox = new Sandbox();
        sandbox.Services(script);
    }

    /// <summary>The events in a journal after the run, as "name {values}".</summary>
    public static List<string> Events(this Sandbox sandbox, string journal) =>
    [
        .. from line in File.ReadLines(Path.Combine(sandbox.DataFolder, journal))
           let entry = JsonElement.Parse(line)
           where entry.TryGetProperty("event", out _)
           select $"{entry.GetProperty("event")} {(entry.TryGetProperty("values", out var values) ? values : "")}".TrimEnd(),
    ];
}
