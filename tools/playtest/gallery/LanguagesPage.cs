namespace RepsAndRunway.Playtest;

/// <summary>The wordiest screens in the languages that strain them most: long words, Cyrillic, and the scripts of East Asia.</summary>
internal sealed class LanguagesPage : IGalleryPage
{
    private static readonly string[] Codes = ["de-DE", "ru-RU", "ja-JP", "zh-Hans"];

    public void Shoot(Sandbox sandbox) => sandbox.Play(player =>
    {
        player.SetCareer(level: 20);
        player.EnterGym();
        var sheets = Codes.ToDictionary(code => code, _ => new ContactSheet(player, columns: 5, 396, 704));

        // Each screen is opened once and the language changed under it, so a text that fails to follow stands out.
        void Add(string caption)
        {
            player.Wait(1.2f);
            foreach (var (code, sheet) in sheets)
            {
                LocalizedManager.SetLocalized(code);
                player.Step();
                sheet.AddScreen(caption);
            }
        }

        Add("gym");
        player.Press("Upgrades tab");
        Add("upgrades");
        foreach (string popup in (string[])["Gifts", "Quests", "Achievements", "Weight"])
        {
            player.Press(popup);
            Add(popup);
            player.Press($"Close {popup}");
        }

        player.Press("Wardrobe tab");
        Add("wardrobe");
        player.Press("Close Wardrobe");

        player.Press("Decor tab");
        Add("decor");
        player.Press("Back to gym");

        UIMainScreen.Instance.PostEvent(EventID.OnMaxUpgrade);
        Add("mastered");
        player.Press("Collect x2");
        Add("video");

        foreach (var (code, sheet) in sheets)
            sheet.Save($"language-{code}");
    });
}
