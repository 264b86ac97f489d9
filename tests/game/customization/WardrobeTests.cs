namespace RepsAndRunway.Tests;

public sealed class WardrobeTests
{
    private const int AllTabsOpen = 27;

    private static CharacterAsset Character => DataManager.CharacterAsset;

    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void AChosenLookOutlastsAGenderSwitchAndARestart(Gender gender)
    {
        using var sandbox = new Sandbox();
        sandbox.SaveCareer(AllTabsOpen, gender);
        sandbox.Play(player =>
        {
            player.EnterGym();
            DressUp(player);
            AssertLook(body: 2, outfit: 3, hair: 2, colour: 4);

            player.Press("Switch character");
            player.Wait(1);
            AssertLook(body: 1, outfit: 0, hair: 0, colour: 0);
            player.Press("Switch character");
            player.Wait(1);
            AssertLook(body: 2, outfit: 3, hair: 2, colour: 4);
        });
        sandbox.Play(player =>
        {
            player.EnterGym();
            AssertLook(body: 2, outfit: 3, hair: 2, colour: 4);

            // The free choice is spent, and the body left behind costs a video again.
            Open(player);
            foreach (var (tab, cell) in new[] { ("Hair", "Hair 0"), ("Colour", "Color 1"), ("Body", "Body 1") })
            {
                Choose(player, tab, cell);
                Assert.True(Sight.CanPress("Reselect"), tab);
            }
        });
    }

    [Fact]
    public void TheCloseButtonPutsBackOutfitAndHairButTheOutfitStaysOwned()
    {
        using var sandbox = new Sandbox();
        sandbox.SaveCareer(AllTabsOpen);
        sandbox.Play(player =>
        {
            player.EnterGym();
            Open(player);
            Choose(player, "Hair", "Hair 2");
            Choose(player, "Outfits", "Skins 1");
            player.Press("COLLECT");
            player.WatchVideo();
            AssertLook(body: 1, outfit: 1, hair: 2, colour: 0);
            Choose(player, "Body", "Body 0");
            Close(player, "Close Wardrobe");
            AssertLook(body: 1, outfit: 0, hair: 0, colour: 0);
        });
        sandbox.Play(player =>
        {
            player.EnterGym();
            AssertLook(body: 1, outfit: 0, hair: 0, colour: 0);
            Open(player);
            player.Press("Skins 1");
            Close(player, "Wear");
            AssertLook(body: 1, outfit: 1, hair: 0, colour: 0);
        });
        sandbox.Play(player =>
        {
            // Closed before its first tab is up.
            player.EnterGym();
            player.Press("Wardrobe tab");
            player.Press("Close Wardrobe");
            player.Wait(1);
            AssertLook(body: 1, outfit: 1, hair: 0, colour: 0);
        });
    }

    [Fact]
    public void LocksHoldAndWhatWasOnlyTriedOnComesOff()
    {
        using var sandbox = new Sandbox();
        sandbox.SaveCareer(level: 11);
        sandbox.Play(player =>
        {
            player.EnterGym();
            player.Press("Upgrades tab");
            Open(player);
            player.See("LEVEL 12");
            player.Press("Skins 2");
            AssertLook(body: 1, outfit: 0, hair: 0, colour: 0);

            player.Press("Skins 1");
            AssertShown(body: 1, outfit: 1, hair: 0, colour: 0);
            player.Press("COLLECT");
            player.CloseVideo();
            Assert.False(Character.skinsList[1].isUnlock);

            player.Press("Hair tab");
            player.See("Level 13 unlock!");
            Assert.False(Sight.CanPress("Wear") || Sight.CanPress("Hair 1") || Sight.CanPress("Settings"));

            player.Press("Body tab");
            Close(player, "Wear");
            AssertLook(body: 1, outfit: 0, hair: 0, colour: 0);
            Assert.Equal(MainTab.Upgrades, UIMainScreen.Instance.curentMenuId);
        });
    }

    [Theory]
    [InlineData(13, "Hair 3", 3, 0)]
    [InlineData(25, "Color 5", 0, 5)]
    public void ALevelUpOpensTheNewTabWithAFreeChoice(int level, string cell, int hair, int colour) => LevelUp(level, player =>
    {
        player.Press(level == 25 ? "Not now" : "Collect");
        if (player.TryWaitUntil(() => Videos.IsShowing, 1))
            player.WatchVideo();
        player.Press(cell);
        Close(player, "Wear");
        AssertLook(body: 1, outfit: 0, hair, colour);
        Assert.Single(Character.hairStyles, style => style.isUnlock);
        Assert.Single(Character.hairColors, dye => dye.isUnlock);
    });

    [Fact]
    public void AnOutfitWonAtALevelUpIsWorn() => LevelUp(6, player =>
    {
        player.Press("Wear outfit");
        player.WatchVideo();
        Open(player);
        Close(player, "Close Wardrobe");
        AssertLook(body: 1, outfit: 1, hair: 0, colour: 0);
    });

    private static void LevelUp(int level, Action<Player> atThePopup)
    {
        using var sandbox = new Sandbox();
        sandbox.SaveCareer(level, upgradesShort: 1);
        sandbox.Play(player =>
        {
            player.EnterGym();
            player.Press(ExercieManager.intance!.Rows.First(row => row.CanBuy).upgradeButton);
            atThePopup(player);
        });
    }

    /// <summary>Buys an outfit and a body with videos, and takes the free hair style and colour.</summary>
    private static void DressUp(Player player)
    {
        Open(player);
        player.Press("Skins 3");
        player.Press("COLLECT");
        player.WatchVideo();
        Choose(player, "Hair", "Hair 2");
        Choose(player, "Colour", "Color 4");
        Choose(player, "Body", "Body 2");
        player.Press("Reselect");
        player.WatchVideo();
        Close(player, "Wear");
    }

    private static void Open(Player player)
    {
        player.Press("Wardrobe tab");
        player.WaitUntil(() => SkinManager.instance.anim.Status == UIAnimStatus.IsShow);
    }

    private static void Choose(Player player, string tab, string cell)
    {
        player.Press($"{tab} tab");
        player.Press(cell);
    }

    private static void Close(Player player, string button)
    {
        player.Press(button);
        player.WaitUntil(() => SkinManager.instance.anim.Status == UIAnimStatus.IsHide);
    }

    /// <summary>The data and the model in the gym both have this look.</summary>
    private static void AssertLook(int body, int outfit, int hair, int colour)
    {
        var inUse = (Character.getIdBodySave(), Character.getIdSkin(), Character.getIdHair(), Character.getIdHairColor());
        Assert.Equal((body, outfit, hair, colour), inUse);
        AssertShown(body, outfit, hair, colour);
    }

    private static void AssertShown(int body, int outfit, int hair, int colour)
    {
        var model = Scenes.FindLive<CharacterController>().Single();
        Assert.Equal(Character.GetTextureBy(body, outfit), model.ListBody.Single(each => each.Active).Material.Diffuse);
        Assert.Same(model.ListHair[hair], model.ListHair.Single(each => each.Active));
        Assert.Equal(Character.GetTextureHair(hair, colour), model.ListHair[hair].Material.Diffuse);
    }
}
