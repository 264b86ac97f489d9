namespace RepsAndRunway.Playtest;

/// <summary>Every tab of the wardrobe for both characters, and a tab that is still locked.</summary>
internal sealed class WardrobePage : IGalleryPage
{
    private static readonly (string Tab, string Cell)[] Choices =
        [("Outfits", "Skins 3"), ("Hair", "Hair 2"), ("Colour", "Color 4"), ("Body", "Body 2")];

    public void Shoot(Sandbox sandbox)
    {
        sandbox.SaveCareer(level: 3);
        sandbox.Play(player =>
        {
            Open(player);
            player.Press("Hair tab");
            player.Wait(.5f);
            player.Shot("wardrobe-locked-tab");
        });

        sandbox.SaveCareer(level: 13, upgradesShort: 1);
        sandbox.Play(player =>
        {
            player.EnterGym();
            player.Press(ExercieManager.intance!.Rows.First(row => row.CanBuy).upgradeButton);
            player.Press("Collect x3");
            player.WatchVideo();
            player.Wait(2);
            player.Shot("wardrobe-new-tab");
        });

        foreach (var gender in Enum.GetValues<Gender>())
        {
            sandbox.SaveCareer(level: 27, gender);
            sandbox.Play(player =>
            {
                Open(player);
                foreach (var (tab, cell) in Choices)
                {
                    player.Press($"{tab} tab");
                    player.Press(cell);
                    player.Wait(.8f);
                    player.Shot($"wardrobe-{gender}-{tab}".ToLowerInvariant());
                }
            });
        }
    }

    private static void Open(Player player)
    {
        player.EnterGym();
        player.Press("Wardrobe tab");
        player.Wait(.5f);
    }
}
