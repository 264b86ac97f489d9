/*
 * Checks what happens between the launch of the game and the first input that counts: the splash,
 * character creation, the install events, the update prompt and files that cannot be read. Most
 * tests run a single session; those that need a restart keep one Sandbox and call Play on it
 * again, so the save in its folder carries over to the next session. A script drives the game
 * through its Player and reads the outcome from Sight, from the game's static managers or from
 * files the session left behind.
 */
namespace RepsAndRunway.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)] // Slow frames.
    [InlineData(-3600)] // The end of summer time.
    public void The_splash_lifts_whatever_the_clock_does_and_the_first_click_counts(int clockJumpSeconds) => Sandbox.PlayOnce(player =>
    {
        // The first frame runs before the clock jumps, so the jump falls within the loading. With
        // -3600 the clock then stands an hour before the launch, and a splash timed by it would
        // stay up for that hour.
        player.Step();
        player.Sandbox.Now += TimeSpan.FromSeconds(clockJumpSeconds);
        var splash = GameUIManager.instance!.splashScreen!;
        player.WaitUntil(() => !splash.Owner.Active);

        Assert.False(Sight.Sees("Loading... please wait!!"));
        Assert.True(Sight.CanPress("ButtonOK"));
    });

    [Fact]
    public void The_splash_moves_alone_while_the_rest_of_the_base_scene_is_built_and_lifts_into_creation()
    {
        using var sandbox = new Sandbox();
        sandbox.Launch(player =>
        {
            // Fetched before the first step, which works because the splash canvas is there as
            // soon as the script starts, while GameUIManager.instance is still null two frames
            // later.
            var trinket = Scenes.Base.FindAll<Canvas>().Single(canvas => canvas.Name == "Splash canvas").FindAll<Icon>().First();
            player.Step();
            float angle = trinket.LocalAngles.Z;
            player.Step();

            Assert.Null(GameUIManager.instance);
            Assert.True(Sight.Sees("Loading"));
            Assert.NotEqual(angle, trinket.LocalAngles.Z);
            player.WaitUntil(() => GameUIManager.instance is { splashScreen.Owner.Active: false });
            Assert.True(Sight.CanPress("Body 2"));
        });
    }

    [Fact]
    public void The_splash_lifts_at_the_same_frame_whether_the_base_scene_is_built_before_the_first_frame_or_behind_it()
    {
        // Plays one session in a sandbox of its own and returns the frame at which the splash was
        // first seen down. The frame is copied inside the script, while the session still runs,
        // and start must have run the script to its end before it returns.
        long LiftFrame(Action<Sandbox, Action<Player>> start)
        {
            using var sandbox = new Sandbox();
            long frame = 0;
            start(sandbox, player =>
            {
                player.WaitUntil(() => GameUIManager.instance is { splashScreen.Owner.Active: false });
                frame = Time.Frame;
            });
            return frame;
        }

        Assert.Equal(LiftFrame((sandbox, script) => sandbox.Play(script)), LiftFrame((sandbox, script) => sandbox.Launch(script)));
    }

    [Fact]
    public void Creation_gives_both_characters_the_chosen_body_and_keeps_the_hair_locked() => Sandbox.PlayOnce(player =>
    {
        // Recording starts before the first press, so the empty list below and the single entry
        // after EnterGym together show that creation itself does not load the tutorial.
        var tutorialStarts = Gym.Record(EventID.OnLoadTutorial);
        player.Press("Body 2");
        player.Press("Colour tab");
        player.See("Unlock 25 Level");
        Assert.False(Sight.CanPress("ColorHair 1"));
        Assert.Empty(tutorialStarts);

        player.EnterGym();

        Assert.Single(tutorialStarts);
        Assert.All([DataManager.instance!.characterAsset, DataManager.instance.characterAssetBoy], character =>
        {
            Assert.True(character.isRole);
            // Single fails on a second match too, so this also proves that no other body is
            // unlocked or in use.
            Assert.Equal(2, character.bodysList.Single(body => body.isUnlock || body.isUse).id);
        });
    });

    [Fact]
    public void An_install_is_reported_once_and_another_build_at_every_start()
    {
        using var sandbox = new Sandbox();
        sandbox.Play(player => player.EnterGym());
        sandbox.Play(player =>
        {
            player.EnterGym();
            // Written after the gym is entered, so it is the later sessions that find an older
            // version in the save. The expected events follow: user_new in the first session, none
            // in the second and one user_update in each of the last two.
            DataManager.UserData!.VersionInstall = UIManager.BundleVersion - 1;
        });
        sandbox.Play(player => player.EnterGym());
        sandbox.Play(player => player.EnterGym());

        // The event's name is the text before the first space of a line; the rest is dropped.
        var events = sandbox.Events("events.jsonl").Select(line => line.Split(' ')[0]).ToList();
        Assert.Equal(["user_new", "user_update", "user_update"], events.Where(name => name.StartsWith("user_")));
        Assert.Equal(4, events.Count(name => name == "start_session"));
    }

    [Theory]
    [InlineData("Later", 0)]
    [InlineData("Update", 1)]
    public void An_old_build_waits_at_the_update_prompt_for_an_answer(string answer, int linksOpened) => Sandbox.PlayOnce(player =>
    {
        player.SetCareer(level: 3);
        DataManager.GameConfig.suggestUpdateVersion = UIManager.BundleVersion + 1;
        player.See("New version avaiable!");
        // The state is read a second after the prompt came up, to show that loading really stands
        // still while nobody answers.
        player.Wait(1);
        Assert.Equal(GameState.LoadMain, GameStateManager.CurrentState);

        player.Press(answer);
        player.WaitUntil(() => GameStateManager.CurrentState == GameState.Idle);
        // This press succeeds only if the gym takes input, which must hold after either answer;
        // the answers differ only in the number of links opened.
        player.Press("Upgrade 1");
        Assert.Equal(linksOpened, player.OpenedLinks.Count);
    });

    [Theory]
    [InlineData("cut short", "GameData.gd.damaged-1")]
    [InlineData("no known field", "GameData.gd.damaged-1")]
    [InlineData("a folder", "GameData-2.gd")]
    [InlineData("settings cut short", "preferences.json.damaged-1")]
    public void A_file_that_cannot_be_read_is_told_with_where_it_is_kept_and_the_game_goes_on(string damage, string keptAs)
    {
        using var sandbox = new Sandbox();
        sandbox.Play(player => player.EnterGym());
        string save = sandbox.SavePath();
        switch (damage)
        {
            case "cut short":
                // Drops the last 100 bytes. The save must be at least that long, or the range
                // throws.
                File.WriteAllBytes(save, File.ReadAllBytes(save)[..^100]);
                break;
            case "no known field":
                // This file is written whole, but its only field is one the save does not know, so
                // the damage lies in the content and not in the length.
                File.WriteAllBytes(save, RecordWriter.Write(new Stranger.GameData()));
                break;
            case "a folder":
                // The file has to go first, since a folder cannot be created under the name of an
                // existing file. The folder then blocks the save's own name, and the game must
                // keep its save under another one.
                File.Delete(save);
                Directory.CreateDirectory(save);
                break;
            default:
                File.WriteAllText(Path.Combine(sandbox.DataFolder, "preferences.json"), "{\"GenderSave\": 1, \"cut");
                break;
        }

        int diamonds = 0;
        sandbox.Play(player =>
        {
            player.See(keptAs);
            player.See(sandbox.DataFolder);
            player.Press("OK");
            player.EnterGym();
            // Changes the save after the message, so the value read back at the end can only match
            // if this session was stored. The count is carried out of the script because the
            // comparison comes after the session.
            DataManager.AddDiamond(5);
            diamonds = DataManager.CharacterAsset.diamond;
        });

        // Opening throws if the file is missing, which makes this line the check that all four
        // cases share. Only in the folder case is the kept file the save in use, so only there is
        // it read back.
        using var kept = File.OpenRead(Path.Combine(sandbox.DataFolder, keptAs));
        if (damage == "a folder")
            sandbox.Bare(_ => Assert.Equal(diamonds, RecordReader.Read<GameData>(kept).girlCharacterData!.diamond));
    }

    [Fact]
    public void The_escape_that_closes_the_message_box_does_not_quit_but_the_next_does() => Gym.PlayAt(level: 2, player =>
    {
        LoadGameContent.ShowError(FileStatus.TimeOut);
        player.Wait(.5f);
        player.Key(Key.Escape);
        player.Wait(.5f);
        // Both values are compared at once: the first Escape must have hidden the box and must not
        // have asked to quit.
        Assert.Equal((UIAnimStatus.IsHide, false), (PopupMes.Status, App.QuitRequested));

        player.Key(Key.Escape);
        Assert.True(App.QuitRequested);
    });

    /// <summary>
    /// Nesting lets the type below bear the simple name GameData without clashing with the game's
    /// own type.
    /// </summary>
    private static class Stranger
    {
        /// <summary>A save's name with none of the save's fields.</summary>
        [Serializable]
        public sealed class GameData
        {
            public int unknown = 1;
        }
    }
}
