/*
 * Photographs the shell that lies over the game, without a game behind it: toasts, the message
 * box, the settings and the debug tools. One Shell is put into the scene and used throughout. The
 * steps depend on their order, since ShootSettings opens the settings and leaves them open for
 * ShootDebugTools, which works inside them and closes them.
 */
namespace RepsAndRunway.Playtest;

/// <summary>The settings in every language, each kind of toast, and the message box.</summary>
internal sealed class ShellPage : IGalleryPage
{
    public void Shoot(Sandbox sandbox) => sandbox.Bare(player =>
    {
        var shell = new Shell();
        Scenes.Base.Add(shell.Root);
        Scenes.Base.Add(new Canvas { Children = [new Backdrop(Palette.Teal)] });
        player.Step();
        ShootToasts(player);
        ShootMessageBox(player);
        ShootSettings(player, shell);
        ShootDebugTools(player);
    });

    private static void ShootToasts(Player player)
    {
        var sheet = new ContactSheet(player, columns: 5, 360, 640);
        // Hides each toast and waits after its picture, so that it has gone before the next is
        // shown.
        void Add(string caption, Action show)
        {
            show();
            player.Wait(.6f);
            sheet.AddScreen(caption);
            UIToast.Hide();
            player.Wait(2);
        }

        UIToast.HasActive = true;
        Add("loading", () => UIToast.ShowLoading("Please wait..."));
        Add("notice", () => UIToast.ShowNotice("Auto play is turned ON!"));
        Add("error", () => UIToast.ShowError("Video Reward not ready, please try again...!"));
        Add("unlock", () => UIToast.ShowUnlock("A new outfit is yours!", Icon.Named("shirt")));
        Add("praise", () => UIPerfectToast.Show("Perfect!"));
        sheet.Save("toasts");
    }

    private static void ShootMessageBox(Player player)
    {
        const string Message = "Failed to connect to server. Please check your internet connection and try again!";
        PopupMes.Show("Connection Error", Message, "Okie", cancelButton: "Cancel");
        player.Wait(1);
        player.Shot("message-box");
        // The button is found by the label given to Show above, so the two texts must agree. The
        // press clears the box away before the settings open.
        player.Press("Okie");
        player.Wait(1);
    }

    private static void ShootSettings(Player player, Shell shell)
    {
        var sheet = new ContactSheet(player, columns: 6, 315, 560);
        shell.Settings.Open();
        player.Press("Vibration");
        player.Wait(1);
        player.Shot("settings");
        // The picture comes before the press, so the first one is in the language in use at the
        // start. The captions follow the list, so they match only while the button steps through
        // the languages in that same order from the first.
        foreach (var language in LocalizedManager.languages)
        {
            sheet.AddScreen(language.code);
            player.Press("Next language");
            player.Wait(.2f);
        }

        sheet.Save("settings-languages");
    }

    private static void ShootDebugTools(Player player)
    {
        // Ten presses on the version bring up the debug tools, among them the Show log button
        // pressed below.
        for (int press = 0; press < 10; press++)
            player.Press("Version");
        player.Wait(4);
        player.Press("Show log");
        // Sample entries, one plain and one error, so that the log shows both kinds.
        DebugMode.Log("Load game data...");
        DebugMode.LogError("A sample error");
        player.Wait(.5f);
        player.Shot("settings-debug");
        // The log stays up after the settings close, so the last picture has it by itself.
        player.Press("Close Settings");
        player.Wait(.5f);
        player.Shot("debug-log");
    }
}
