namespace RepsAndRunway.Playtest;

/// <summary>
/// Every tab of the wardrobe for both characters, and a tab that is still locked; and the wardrobe and character creation on a
/// dark tone with another hair style and colour, which their pictures follow.
/// </summary>
internal sealed class WardrobePage : IGalleryPage
{
    private static readonly (string Tab, string Cell)[] Choices =
        [("Outfits", "Skins 3"), ("Hair", "Hair 2"), ("Colour", "Color 4"), ("Body", "Body 2")];

    private static readonly Look Dark = new(Tone: 0, Outfit: 2, Hair: 3, HairColour: 4);

    public void Shoot(Sandbox sandbox)
    {
        // A new player, whose hair is set by hand since creation offers only the body.
        sandbox.Play(player =>
        {
            TutorialManager.IsTutorial = false;
            player.Wait(2);
            DataManager.CharacterAsset.Wear(Dark with { Tone = 1, Outfit = 0 });
            player.Press("Body 0");
            player.Wait(.3f);
            player.Shot("creation-own");
            player.Press("Hair tab");
            player.Wait(.3f);
            player.Shot("creation-own-hair");
        });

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

        OwnLook(sandbox);
    }

    private static void OwnLook(Sandbox sandbox)
    {
        foreach (var gender in Enum.GetValues<Gender>())
        {
            sandbox.SaveCareer(level: 27, gender);
            sandbox.Play(player =>
            {
                Open(player);

                // The first sight of the hair styles and colours starts them afresh.
                foreach (var (tab, _) in Choices)
                    player.Press($"{tab} tab");
                DataManager.CharacterAsset.Wear(Dark);
                foreach (var (tab, _) in Choices)
                {
                    player.Press($"{tab} tab");
                    player.Wait(.8f);
                    player.Shot($"wardrobe-own-{gender}-{tab}".ToLowerInvariant());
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
