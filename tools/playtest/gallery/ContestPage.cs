/*
 * Plays two whole contests, each in a run of its own, and photographs them on the way. The script
 * is a timeline: ShootAfter waits from the previous shot, so changing one wait moves the shots
 * after it, up to the next WaitUntil or AwaitChoice. Waits tied to the walk are fractions of the
 * game's configured times, and therefore follow a change in that configuration.
 */
namespace RepsAndRunway.Playtest;

/// <summary>Every shot and screen of a contest: one that Stella wins, and one that Vincent, of the darkest tone, loses.</summary>
internal sealed class ContestPage : IGalleryPage
{
    public void Shoot(Sandbox sandbox)
    {
        Shoot(sandbox, Gender.Girl, level: 40, Picks.QuickOnTheme);
        Shoot(sandbox, Gender.Boy, level: 27, Picks.None, tone: 0);
    }

    private static void Shoot(Sandbox sandbox, Gender gender, int level, Picks picks, int tone = 1) => sandbox.Play(player =>
    {
        var sheet = new ContactSheet(player, columns: 6, 315, 560);
        var config = DataManager.GameConfig;
        // Gives each moment twice: as a shot of its own, and as a cell of the contest's sheet
        // under the short name.
        void ShootAfter(float seconds, string name)
        {
            player.Wait(seconds);
            player.Shot($"contest-{gender.Folder()}-{name}");
            sheet.AddScreen(name);
        }

        player.SetCareer(level, gender);
        // Marks the body whose id equals the tone as in use and clears the others, before the gym
        // is entered.
        DataManager.CharacterAsset.bodysList.ForEach(body => body.isUse = body.id == tone);
        player.EnterGym();
        player.EnterContest();
        ShootAfter(1.2f, "start");
        Crowd(player, sheet, gender);
        player.Press(UiCatwalk.Instance.uiButtonPlay);
        ShootAfter(config.timeMoving / 2, "walk-in");
        // The second half of the walk and 2 seconds more, so timeMoving + 2 after the walk-in
        // began, apart from the time the press takes.
        ShootAfter(config.timeMoving / 2 + 2, "line-up");
        // One choice comes per board; the board's position itself is not used.
        foreach (var _ in Runway.BoardsZ)
        {
            player.AwaitChoice();
            // Read while the choice is open, because the name is needed again after the pick.
            string slot = $"{Contests.Choice.itemChooses[0].catwalkData!.typeClotherCatwalk}".ToLowerInvariant();
            ShootAfter(.7f, $"{slot}-choice");
            player.Pick(picks);
            ShootAfter(1, $"{slot}-{(picks == Picks.None ? "passed" : "close-up")}");
            // Lets this choice close first, so that the next AwaitChoice does not find the same
            // one still open.
            player.WaitUntil(() => !Contests.Choice.isShowUiCatwalk);
        }

        ShootAfter(1.3f, "first-mark");
        ShootAfter(1.9f, "marks");
        ShootAfter(config.timeCatwalk * .3f, "rival-walks");
        ShootAfter(config.timeCatwalk * .2f + 3, "rival-marks");
        ShootAfter(config.timeCatwalk / 4, "walk-back");
        // Either contestant may be the one to fall, as one contest is won and the other lost. The
        // short waits that follow are timed from this moment, with the fall about .76 seconds
        // after it.
        player.WaitUntil(() => CatwalkManager.CharPlayer.isDeath || CatwalkManager.CharBot.isDeath, config.timeCatwalk);
        ShootAfter(.06f, "kick");
        ShootAfter(.7f, "fall");
        ShootAfter(2, "winner");
        player.FinishContest(picks);
        ShootAfter(.2f, "result");
        sheet.Save($"contest-{gender.Folder()}");
    });

    /// <summary>The first rows of the crowd up close, with the contestants beside them.</summary>
    private static void Crowd(Player player, ContactSheet sheet, Gender gender)
    {
        // Takes the stage's background and lighting from the main camera, so the close-up matches
        // the other shots. It needs a contest already entered, with exactly one live
        // CatwalkManager.
        var stage = Camera.Main!;
        var camera = Scenes.FindLive<CatwalkManager>().Single().Owner.Add(new Camera
        {
            FieldOfView = 34,
            Background = stage.Background,
            Lighting = stage.Lighting,
            LocalPosition = new(-1.3f, 1.5f, .2f),
            Target = new(2.2f, .3f, -4.4f),
        });
        sheet.Add("crowd", camera);
        player.Save($"contest-{gender.Folder()}-crowd", player.Screen.Window.Capture(camera, 720, 1280));
        // The extra camera goes once both pictures are taken, so it does not stay in the stage for
        // the rest of the contest.
        camera.Destroy();
    }
}
