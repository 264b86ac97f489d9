/*
 * Exercises what the game leaves on disk and what it may open: the preference store, the file
 * helper that replaces files and sets damaged ones aside, and the limits on links and resource
 * paths. A sandbox that runs Bare twice keeps its data folder, so the second run reads what the
 * first one wrote. Files are planted through sandbox.DataFolder before a run, or through
 * App.DataFolder within one.
 */
namespace RepsAndRunway.Tests;

public class StorageTests
{
    [Fact]
    public void Preferences_reach_the_disk_unasked_and_read_back_in_another_locale()
    {
        using var sandbox = new Sandbox { Culture = "de-DE" };
        sandbox.Bare(player =>
        {
            // German writes .35 with a comma, so a number formatted by the current culture would
            // not come back as the same value.
            Prefs.SetFloat("volume", .35f);
            Prefs.SetString("name", "Zoë \"Z\"");
            player.Wait(1);
            string file = Path.Combine(App.DataFolder, "preferences.json");
            // Nothing calls Save here, so a second of play has to set off the write; the file may
            // land later, hence the polling.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(file), TimeSpan.FromMinutes(1)));
        });

        sandbox.Culture = "tr-TR";
        // Asking for the string "name" as an integer gives the caller's default, 9.
        sandbox.Bare(_ =>
            Assert.Equal((.35f, "Zoë \"Z\"", 9), (Prefs.GetFloat("volume"), Prefs.GetString("name"), Prefs.GetInt("name", 9))));
    }

    /// <summary>
    /// The cases are text cut short, a root that is not an object, and a null value. Even where
    /// "step" itself is readable, the whole file is refused.
    /// </summary>
    [Theory]
    [InlineData("{\"step\": 4, \"cut")]
    [InlineData("[1]")]
    [InlineData("{\"step\": 4, \"odd\": null}")]
    public void A_damaged_preference_file_is_kept_aside_and_logged(string text)
    {
        using var sandbox = new Sandbox();
        string file = Path.Combine(sandbox.DataFolder, "preferences.json");
        File.WriteAllText(file, text);
        sandbox.Bare(player =>
        {
            Assert.False(Prefs.Has("step"));
            Assert.Contains(player.LogLines, line => line.Contains($"{file}.damaged-1"));
        });
        Assert.Equal(text, File.ReadAllText($"{file}.damaged-1"));
    }

    [Fact]
    public void A_number_that_cannot_be_written_is_dropped_and_the_rest_is_still_written()
    {
        using var sandbox = new Sandbox();
        string file = Path.Combine(sandbox.DataFolder, "preferences.json");
        // 1e400 is well-formed JSON but lies beyond the largest double, about 1.8e308.
        File.WriteAllText(file, "{\"Junk\": 1e400, \"step\": 4}");
        sandbox.Bare(player =>
        {
            // One value is left to the unasked write and the next goes through Save, so neither
            // way may stumble over Junk.
            Prefs.SetInt("claimed", 1);
            player.Wait(1);
            Prefs.SetInt("later", 2);
            Prefs.Save();
            Assert.Contains(player.LogLines, line => line.Contains("Junk"));
        });

        sandbox.Bare(_ => Assert.Equal(
            (false, 4, 1, 2), (Prefs.Has("Junk"), Prefs.GetInt("step"), Prefs.GetInt("claimed"), Prefs.GetInt("later"))));
    }

    [Fact]
    public void A_link_in_the_temporary_file_s_place_is_replaced_and_not_written_through() => Sandbox.BareOnce(_ =>
    {
        string path = Path.Combine(App.DataFolder, "record"), elsewhere = Path.Combine(App.DataFolder, "elsewhere");
        File.WriteAllText(elsewhere, "not the game's");
        File.CreateSymbolicLink(path + ".tmp", elsewhere);

        SafeFile.Write(path, "saved"u8);

        // The null link target shows that the record is a file of its own, not the planted link
        // moved into place.
        Assert.Equal(
            ("not the game's", "saved", null), (File.ReadAllText(elsewhere), File.ReadAllText(path), new FileInfo(path).LinkTarget));
    });

    [Fact]
    public void Only_the_newest_damaged_copies_are_kept() => Sandbox.BareOnce(_ =>
    {
        string path = Path.Combine(App.DataFolder, "record");
        // Numbers go on rising while old copies are dropped: the fifth becomes damaged-5 and only
        // 3 to 5 remain.
        for (int copy = 1; copy <= 5; copy++)
        {
            File.WriteAllText(path, $"copy {copy}");
            Assert.Equal($"{path}.damaged-{copy}", SafeFile.SetAside(path));
        }

        var kept = Directory.GetFiles(App.DataFolder, "record.damaged-*").Order().Select(File.ReadAllText);
        Assert.Equal(["copy 3", "copy 4", "copy 5"], kept);
    });

    [Fact]
    public void Only_web_and_mail_links_open_and_no_resource_path_leaves_the_assets() => Sandbox.BareOnce(player =>
    {
        foreach (string link in (string[])["https://example.org/a", "file:///bin/sh", "/bin/sh", "javascript:1", "mailto:a@example.org"])
            App.OpenLink(link);
        Assert.Equal(["https", "mailto"], player.OpenedLinks.Select(link => link.Scheme));
        Assert.Null(Resources.Text("../RepsAndRunway.Tests.deps"));
    });
}
