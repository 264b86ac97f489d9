/*
 * Plays the wardrobe by pressing its buttons, then checks the look in the data and on the gym's
 * model. Open waits until the wardrobe is shown, Choose picks a cell in a tab, and Close waits
 * until it is hidden, so Choose belongs between the other two. AssertLook compares both data and
 * model, while AssertShown reads the model alone, for clothes merely tried on. Where a test calls
 * Play more than once on one sandbox, the later runs start from what the earlier ones saved.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public class WardrobeTests
{
    /// <summary>
    /// The level-up cases below use 13 for hair and 25 for colour, so 27 lies past both.
    /// </summary>
    private const int AllTabsOpen = 27;

    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void A_chosen_look_outlasts_a_contest_a_gender_switch_and_a_restart(Gender gender)
    {
        using var sandbox = new Sandbox();
        sandbox.Play(player =>
        {
            player.SetCareer(AllTabsOpen, gender);
            player.EnterGym();
            DressUp(player);
            AssertLook(body: 2, outfit: 3, hair: 2, colour: 4);

            player.FrameSeconds = .05f;
            player.EnterContest();
            player.PlayContest(Picks.None);
            player.LeaveContest();
            AssertLook(body: 2, outfit: 3, hair: 2, colour: 4);

            // The other character still has the starting look, and switching back must bring the
            // first look back, so each gender keeps its own.
            player.Press("Switch character");
            player.Wait(1);
            AssertLook(body: 1, outfit: 0, hair: 0, colour: 0);
            player.Press("Switch character");
            player.Wait(1);
            AssertLook(body: 2, outfit: 3, hair: 2, colour: 4);
        });
        // No career is set in this run, so the look can come only from the save.
        sandbox.Play(player =>
        {
            player.EnterGym();
            AssertLook(body: 2, outfit: 3, hair: 2, colour: 4);

            // The free choice is spent, and the body left behind costs a video again.
            Open(player);
            // Each cell differs from the one in use (hair 2, colour 4, body 2), so each is a real
            // change.
            foreach (var (tab, cell) in new[] { ("Hair", "Hair 0"), ("Colour", "Color 1"), ("Body", "Body 1") })
            {
                Choose(player, tab, cell);
                // The tab's name is the failure message, as the loop would otherwise hide which of
                // the three failed.
                Assert.True(Sight.CanPress("Reselect"), tab);
            }
        });
    }

    [Fact]
    public void The_close_button_puts_back_outfit_and_hair_but_the_outfit_stays_owned()
    {
        using var sandbox = new Sandbox();
        sandbox.Play(player =>
        {
            player.SetCareer(AllTabsOpen);
            player.EnterGym();
            Open(player);
            Choose(player, "Hair", "Hair 2");
            Choose(player, "Outfits", "Skins 1");
            player.Press("COLLECT");
            player.WatchVideo();
            AssertLook(body: 1, outfit: 1, hair: 2, colour: 0);
            // Body 0 is only tried on, with no video watched, so body 1 must return along with the
            // old outfit and hair.
            Choose(player, "Body", "Body 0");
            Close(player, "Close Wardrobe");
            AssertLook(body: 1, outfit: 0, hair: 0, colour: 0);
        });
        sandbox.Play(player =>
        {
            player.EnterGym();
            AssertLook(body: 1, outfit: 0, hair: 0, colour: 0);
            Open(player);
            // Worn without COLLECT or a video, which works only if the outfit bought in the first
            // run is still owned.
            player.Press("Skins 1");
            Close(player, "Wear");
            AssertLook(body: 1, outfit: 1, hair: 0, colour: 0);
        });
        sandbox.Play(player =>
        {
            // Closed before its first tab is up.
            player.EnterGym();
            // Pressed directly because Open would wait for the wardrobe to be fully shown, and
            // this case needs it closed sooner.
            player.Press("Wardrobe tab");
            player.Press("Close Wardrobe");
            player.Wait(1);
            AssertLook(body: 1, outfit: 1, hair: 0, colour: 0);
        });
    }

    [Fact]
    public void The_close_button_keeps_hair_and_a_body_that_were_paid_for() => PlayAt(AllTabsOpen, player =>
    {
        player.FrameSeconds = .05f;
        // This first visit uses up the free hair and colour, so that the picks of the second visit
        // have to be paid for through Reselect.
        Open(player);
        Choose(player, "Hair", "Hair 1");
        Choose(player, "Colour", "Color 1");
        Close(player, "Wear");

        Open(player);
        foreach (var (tab, cell) in new[] { ("Hair", "Hair 3"), ("Colour", "Color 4"), ("Body", "Body 2") })
        {
            Choose(player, tab, cell);
            player.Press("Reselect");
            player.WatchVideo();
        }

        // Hair 2 is not paid for, so closing falls back to hair 3, bought during this visit, and
        // not to hair 1, worn when it began.
        Choose(player, "Hair", "Hair 2");
        Close(player, "Close Wardrobe");
        AssertLook(body: 2, outfit: 0, hair: 3, colour: 4);
    });

    [Fact]
    public void Locks_hold_and_what_was_only_tried_on_comes_off() => PlayAt(level: 11, player =>
    {
        // Leaves the main screen on a known tab, so that the last assertion can tell whether
        // closing the wardrobe returns to it.
        player.Press("Upgrades tab");
        Open(player);
        player.See("LEVEL 12");
        // Pressing a locked outfit must change neither the data nor the model.
        player.Press("Skins 2");
        AssertLook(body: 1, outfit: 0, hair: 0, colour: 0);

        player.Press("Skins 1");
        // Only the model is checked, since the outfit is being tried on and is not yet owned.
        AssertShown(body: 1, outfit: 1, hair: 0, colour: 0);
        player.Press("COLLECT");
        // Leaving the video early earns nothing, so the outfit must stay locked.
        player.CloseVideo();
        Assert.False(Trainee.skinsList[1].isUnlock);

        player.Press("Hair tab");
        player.See("Level 13 unlock!");
        // The assertion fails if even one of the three buttons can be pressed.
        Assert.False(Sight.CanPress("Wear") || Sight.CanPress("Hair 1") || Sight.CanPress("Settings"));

        player.Press("Body tab");
        Close(player, "Wear");
        AssertLook(body: 1, outfit: 0, hair: 0, colour: 0);
        Assert.Equal(MainTab.Upgrades, UIMainScreen.Instance.curentMenuId);
    });

    [Theory]
    [InlineData(13, "Hair 3", 3, 0)]
    [InlineData(25, "Color 5", 0, 5)]
    public void A_level_up_opens_the_new_tab_with_a_free_choice(int level, string cell, int hair, int colour) => LevelUp(level, player =>
    {
        // The two popups have different buttons: "Not now" at 25, "Collect" at 13.
        player.Press(level == 25 ? "Not now" : "Collect");
        // A video may or may not follow the popup, so its absence within the wait is no failure.
        if (player.TryWaitUntil(() => Videos.IsShowing, 1))
            player.WatchVideo();
        // Neither Open nor a tab press comes first, so the popup itself must have led to the new
        // tab.
        player.Press(cell);
        Close(player, "Wear");
        AssertLook(body: 1, outfit: 0, hair, colour);
        // Single fails on none as well as on two, so the new choice must take the old one's place
        // and not add to it.
        Assert.Single(Trainee.hairStyles, style => style.isUnlock);
        Assert.Single(Trainee.hairColors, dye => dye.isUnlock);
    });

    [Fact]
    public void An_outfit_won_at_a_level_up_is_worn() => LevelUp(6, player =>
    {
        player.Press("Wear outfit");
        player.WatchVideo();
        Open(player);
        // The close button restores the look from before the visit, so outfit 1 remains only if
        // winning it had already put it on.
        Close(player, "Close Wardrobe");
        AssertLook(body: 1, outfit: 1, hair: 0, colour: 0);
    });

    /// <summary>
    /// Starts one upgrade short of the level-up, so a single purchase brings up the popup that the
    /// script then handles.
    /// </summary>
    private static void LevelUp(int level, Action<Player> atThePopup) => PlayAt(level, upgradesShort: 1, script: player =>
    {
        player.BuyAnUpgrade();
        atThePopup(player);
    });

    /// <summary>Buys an outfit and a body with videos, and takes the free hair style and colour.</summary>
    private static void DressUp(Player player)
    {
        // The outfit cells can be pressed at once because the wardrobe opens on them; the other
        // cells need their tab first.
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

    /// <summary>
    /// Takes the button's name because "Wear" and "Close Wardrobe" both hide the wardrobe but treat
    /// what was tried on differently.
    /// </summary>
    private static void Close(Player player, string button)
    {
        player.Press(button);
        player.WaitUntil(() => SkinManager.instance.anim.Status == UIAnimStatus.IsHide);
    }

    /// <summary>The data and the model in the gym both have this look.</summary>
    private static void AssertLook(int body, int outfit, int hair, int colour)
    {
        // The order must match the expected tuple below, since four plain numbers would let a swap
        // go unnoticed by the compiler.
        var inUse = (Trainee.getIdBodySave(), Trainee.getIdSkin(), Trainee.getIdHair(), Trainee.getIdHairColor());
        Assert.Equal((body, outfit, hair, colour), inUse);
        AssertShown(body, outfit, hair, colour);
    }

    private static void AssertShown(int body, int outfit, int hair, int colour)
    {
        // Single also makes the check fail if a second character is live, for instance one left
        // over after a switch.
        var model = Scenes.FindLive<CharacterController>().Single();
        // The outfit is a texture that depends on the body too, so one comparison covers both, and
        // exactly one body may be active.
        Assert.Equal(Trainee.GetTextureBy(body, outfit), model.ListBody.Single(each => each.Active).Material.Diffuse);
        // Compares the object itself, so the active hair must be the one in that slot; its texture
        // then proves the colour.
        Assert.Same(model.ListHair[hair], model.ListHair.Single(each => each.Active));
        Assert.Equal(Trainee.GetTextureHair(hair, colour), model.ListHair[hair].Material.Diffuse);
    }
}
