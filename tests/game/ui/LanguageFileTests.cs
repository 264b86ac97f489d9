/*
 * Holds the translation tables against the texts that the running game asks for. The tests play in
 * a sandbox, because TableTexts collects its names from the live DataManager and further keys come
 * from components found in the scene. Read turns one language's table into a dictionary, and
 * Placeholders reduces a text to its format marks so that two languages can be compared. The en-UK
 * table is the reference: its keys are the English names themselves, beside some prefixed ones.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace RepsAndRunway.Tests;

public class LanguageFileTests
{
    /// <summary>Words that read the same in the other languages.</summary>
    private static readonly string[] Loanwords = ["Burger", "Dips", "Party", "Soda", "Sofa", "Sport"];

    [Fact]
    public void Every_language_has_every_key_that_is_asked_for_with_the_same_placeholders() => Sandbox.PlayOnce(player =>
    {
        // The popups and tabs are visited before the scene is searched, so that the texts they
        // bring in are searched too.
        player.SetCareer(level: 20);
        player.EnterGym();
        foreach (string popup in (string[])["Quests", "Achievements"])
        {
            player.Press(popup);
            player.Press($"Close {popup}");
        }

        player.Press("Upgrades tab");
        player.Press("Decor tab");

        var english = Read("en-UK");
        var onScreens = Scenes.Base.FindAll<UILocalizedText>().Select(text => text.Key).Where(key => key.Length > 0);
        // What remains after Except is asked for but has no English entry; a null name from the
        // tables would remain as well and fail here.
        Assert.Empty(onScreens.Concat(TableTexts()).Except(english.Keys));
        Assert.All(LocalizedManager.languages, language =>
        {
            var texts = Read(language.code);
            // The keys are compared in sequence, so a language must list them in the order of
            // en-UK too. This also lets the next line look up each key in the English table
            // without a miss.
            Assert.Equal(english.Keys, texts.Keys);
            Assert.All(texts, text => Assert.Equal(Placeholders(english[text.Key]), Placeholders(text.Value)));
            Assert.All(texts.Values, Assert.NotEmpty);
        });
    });

    [Fact]
    public void Rows_already_built_follow_the_language_while_the_tables_keep_their_English_names() => Sandbox.PlayOnce(player =>
    {
        player.SetCareer(level: 20);
        player.EnterGym();
        player.Press("Achievements");
        player.Press("Close Achievements");
        var tapping = DataManager.AchievementAsset.list.Single(achievement => achievement.typeAchie == TypeAchie.TapScreen);

        player.Press("Settings");
        player.Press("Next language");
        player.Press("Close Settings");
        // The row was built in English before the switch, yet shows German, while the table entry
        // below must stay English because it serves as the lookup key.
        Assert.Equal("Laufband-Walking", Gym.Rows[0].nameText.Text);
        Assert.Equal("Treadmill Walk", DataManager.CharacterAsset.exercieList[0].name);
        var awards = Scenes.Base.FindAll<ItemAchie>().Select(row => row.view.txtName.Text);
        Assert.Contains($"Tippe {tapping.missionAchis[0].mission}-mal", awards);
        player.Press("Decor tab");
        Assert.Contains("Gymnastikball", Scenes.Base.FindAll<ItemTabDecor>().Select(tab => tab.txtName.Text));
    });

    [Fact]
    public void Every_name_from_the_tables_is_translated() => Sandbox.PlayOnce(player =>
    {
        // Loanwords are taken out because an unchanged text is right for them; for the other
        // names, a value equal to its key counts as untranslated.
        var names = TableTexts().OfType<string>().Except(Loanwords).ToHashSet();
        Assert.All(LocalizedManager.languages.Where(language => language.code != "en-UK"), language =>
            Assert.Empty(Read(language.code).Where(text => names.Contains(text.Key) && text.Value == text.Key).Select(text => text.Key)));
    });

    /// <summary>
    /// A key that occurs twice makes ToDictionary throw, and a null value becomes an empty text,
    /// which the check for empty texts then catches.
    /// </summary>
    private static Dictionary<string, string> Read(string code) =>
        JsonSerializer.Deserialize<LocalizationData>(Resources.Text($"lang/{code}")!)!.items!
            .ToDictionary(item => item.key, item => item.value ?? "");

    /// <summary>
    /// Sorting makes word order irrelevant: "{1} of {0}" and "{0} of {1}" both give "{0}{1}". A
    /// brace outside a whole placeholder is kept by itself, so a broken "{0" gives "{" and differs.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d+\}|[{}$]").Select(match => match.Value).Order());

    /// <summary>
    /// Names may repeat, since the callers reduce them to sets. A new table whose names are shown
    /// to the player has to be added here, or its missing translations go unnoticed.
    /// </summary>
    private static IEnumerable<string?> TableTexts()
    {
        var hub = DataManager.instance!;
        var offers = hub.configText;
        CharacterAsset[] characters = [hub.characterAsset, hub.characterAssetBoy];
        return
        [
            offers.PopupAds_Message_AutoTap, offers.PopupAds_Message_IntantMoney, offers.PopupAds_Message_X2Income,
            offers.PopupExeriseCompleted,
            .. characters.SelectMany(character => character.exercieList).Select(exercise => exercise.name),
            .. hub.characterAsset.itemUpgrades.SelectMany(track => (string[])[track.name, track.content]),
            .. hub.decorAssetGirl.list.Concat(hub.decorAssetBoy.list).Select(piece => piece.name),
            .. DataManager.DailyQuestAsset.list.Select(quest => quest.name),
            .. DataManager.AchievementAsset.list.Select(achievement => achievement.name),
            .. DataManager.BossesAsset.list.Select(boss => boss.name),
            .. Enum.GetNames<TypeOutfit>().Except([nameof(TypeOutfit.None)]),
            .. Enum.GetValues<TypeDecor>().Select(ItemTabDecor.GetNameTab),
            .. Enum.GetNames<BooterType>().Select(type => $"booster_{type}"),
        ];
    }
}
