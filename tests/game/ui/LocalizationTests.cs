/*
 * Follows the choice of language from the first start to a switch in the settings. Tests of the
 * start set the device language or the stored code first and only then mount the shell, which
 * loads a table and stores the code it settled on. The others begin with a mounted shell in en-UK.
 */
namespace RepsAndRunway.Tests;

public class LocalizationTests
{
    [Theory]
    [InlineData("pt", "pt-BR", "Carregando")]
    [InlineData("zh", "zh-Hans", "加载中")]
    [InlineData("zh-Hant", "zh-Hant", "載入中")]
    [InlineData("nl", "en-UK", "Loading")]
    public void A_first_start_takes_the_systems_language(string system, string code, string loading) => Sandbox.BareOnce(player =>
    {
        App.Device.Language = system;
        // Before the shell is mounted, a key yields only dots.
        Assert.Equal("...", LocalizedManager.Key("base_Loading"));
        ShellRun.Mount(player);
        Assert.Equal((code, loading), (Prefs.GetString("localize"), LocalizedManager.Key("base_Loading")));
    });

    /// <summary>
    /// The second code would lead to a real table if it were joined into a path, so en-UK can only
    /// result from comparing the code with the list.
    /// </summary>
    [Theory]
    [InlineData("xx-XX")]
    [InlineData("../lang/de-DE")]
    public void A_stored_code_that_is_not_listed_is_never_loaded(string stored) => Sandbox.BareOnce(player =>
    {
        List<bool> reports = [];
        LocalizedManager.onSetLocalized += reports.Add;
        Prefs.SetString("localize", stored);
        ShellRun.Mount(player);
        Assert.Equal(("en-UK", "Loading"), (Prefs.GetString("localize"), LocalizedManager.Key("base_Loading")));
        Assert.Equal([true, false], reports);
    });

    [Fact]
    public void A_missing_key_is_reported_and_shown_without_its_prefix() => ShellRun.Once((player, _) =>
    {
        Assert.Equal("Nowhere", LocalizedManager.Key("base_Nowhere", new SceneObject("Asker")));
        Assert.Contains("[LocalizationHelper] Nowhere not found en-UK Asker", player.LogLines);
    });

    [Theory]
    [InlineData(UILocalizedText.TextStyle.Normal, "Lädt")]
    [InlineData(UILocalizedText.TextStyle.ToLower, "lädt")]
    [InlineData(UILocalizedText.TextStyle.ToUpper, "LÄDT")]
    public void A_hidden_text_follows_the_language_in_style(UILocalizedText.TextStyle style, string shown) => ShellRun.Once((player, _) =>
    {
        var label = ShellRun.OnCanvas(player, new Label { Components = [new UILocalizedText { Key = "base_Loading", textStyle = style }] });
        // The label is hidden before the switch, so its text has to change without being on
        // screen.
        label.Active = false;
        LocalizedManager.SetLocalized("de-DE");
        Assert.Equal(shown, label.Text);
    });

    [Fact]
    public void The_arrows_go_round_twelve_languages_that_all_have_the_settings_texts() => ShellRun.Once((player, shell) =>
    {
        shell.Settings.Open();
        // One step back from the first language wraps round to the last, so the first step forward
        // in the loop lands on the first entry of the list.
        player.Press("Previous language");
        player.See("中國");
        foreach (var language in LocalizedManager.languages)
        {
            player.Press("Next language");
            player.See(language.name);
        }

        Assert.DoesNotMatch("not found|Cannot find|is EXIT", string.Join('\n', player.LogLines));
    });
}
