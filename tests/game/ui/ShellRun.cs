/*
 * Mount adds a new shell to the base scene and steps once before returning it; Once does so in a
 * bare sandbox, and OnCanvas places single widgets the same way.
 */
namespace RepsAndRunway.Tests;

/// <summary>Runs the shell alone: its managers, settings, toasts and message box.</summary>
internal static class ShellRun
{
    public static void Once(Action<Player, Shell> script) => Sandbox.BareOnce(player => script(player, Mount(player)));

    public static Shell Mount(Player player)
    {
        var shell = new Shell();
        Scenes.Base.Add(shell.Root);
        player.Step();
        return shell;
    }

    public static T OnCanvas<T>(Player player, T widget)
        where T : Widget
    {
        Scenes.Base.Add(new Canvas { Children = [widget] });
        player.Step();
        return widget;
    }
}
