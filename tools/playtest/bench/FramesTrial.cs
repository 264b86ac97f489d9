/*
 * Measures steady play in the gym first, then each change in it, then a contest, and prints the
 * results as name=value figures. Changes and Contest are iterators of named actions, and Run
 * measures each action before it asks for the next. Every moment therefore starts from the state
 * that the one before left, and their order matters. The worst frame is sought among the changes
 * and the contest, not in the steady play.
 */
namespace RepsAndRunway.Playtest;

/// <summary>
/// A sitting with every frame drawn: the gym, everything that opens or changes in it for the first time, a level-up, and a trip to
/// a contest and back. Each of these is a moment with its own longest frames.
/// </summary>
internal sealed class FramesTrial : ITrial
{
    private const int WarmUpSeconds = 3, MeasuredSeconds = 10;
    private const float Glance = .8f;
    /// <summary>
    /// Run leaves the two loading screens out of the contest's figures by comparing these names.
    /// </summary>
    private const string ToStage = "To stage", ToGym = "To gym", Decline = "Not now";

    private static readonly string[] Popups = ["Settings", "Daily reward", "Gifts", "Quests", "Achievements", "Weight"];

    private static readonly (string Tab, string Cell)[] Looks =
        [("Outfits", "Skins 3"), ("Hair", "Hair 2"), ("Colour", "Color 4"), ("Body", "Body 2")];

    public void Run(Sandbox sandbox) => sandbox.PlayInPlace(player =>
    {
        // Sounds are made as they would be for a device, for they take cores and memory too.
        Mixer.Open();
        player.EnterGym();
        MeasureGym(player);

        // The spread runs the iterator to its end here, so the changes are over before the contest
        // begins.
        List<(string Name, List<double> Frames)> moments = [.. Changes(player).Select(change => (change.Name, Milliseconds(player, change.Make)))];
        // The list is needed because the beats are read more than once below; a lazy query would
        // play the contest again each time.
        var contest = Contest(player).Select(beat => (beat.Name, Frames: Milliseconds(player, beat.Make))).ToList();
        var played = contest.Where(beat => beat.Name is not (ToStage or ToGym)).SelectMany(beat => beat.Frames).ToList();
        Figures.Print("contest_frame_ms", played.Median());
        Figures.PrintSpread("contest", played);
        moments.AddRange(contest);

        // Each moment needs at least one frame, for the percentile and the maximum both throw on
        // an empty list.
        foreach (var (name, frames) in moments)
            Figures.PrintSpread(name, frames);
        var worst = moments.MaxBy(moment => moment.Frames.Max());
        Figures.Print("worst_frame_ms", worst.Frames.Max());
        Console.WriteLine($"worst_frame_at={worst.Name}");
        Figures.Print("peak_rss_mb", Figures.PeakResidentMb);
    });

    private static List<double> Milliseconds(Player player, Action action) => [.. player.Measure(action).Select(frame => frame.Milliseconds)];

    private static void MeasureGym(Player player)
    {
        // Most frames have no tick of the income or of a clock, so the median is one of those.
        player.Wait(WarmUpSeconds);
        var idle = player.Measure(() => player.Wait(MeasuredSeconds));
        Figures.Print("idle_alloc_bytes", idle.Select(frame => (double)frame.Bytes).Median());
        // The cast avoids a whole-number division: 34 allocating frames in 10 seconds are 3.4 a
        // second, not 3.
        Figures.Print("idle_allocating_frames_per_s", idle.Count(frame => frame.Bytes > 0) / (double)MeasuredSeconds);

        // The event carries 3 + 10 = 13 seconds, the sum of the two waits that follow it.
        UIMainScreen.Instance.PostEvent(EventID.OnCompleteRewardAuto, WarmUpSeconds + MeasuredSeconds);
        player.Wait(WarmUpSeconds);
        var gym = Milliseconds(player, () => player.Wait(MeasuredSeconds));
        Figures.Print("gym_frame_ms", gym.Median());
        Figures.PrintSpread("gym", gym);
    }

    private static IEnumerable<(string Name, Action Make)> Changes(Player player)
    {
        // A moment is named after its first control, so opening and closing a popup count together
        // as "Settings", with a glance after each press.
        foreach (string popup in Popups)
            yield return Pressing(popup, $"Close {popup}");
        yield return Pressing("Upgrades tab");
        yield return Pressing("Decor tab", "Back to gym");
        yield return Pressing("Fitness tab");
        foreach (var exercise in DataManager.CharacterAsset.exercieList)
            yield return Doing(exercise.name, () => UIMainScreen.Instance.PostEvent(EventID.OnChangeAnimation, exercise.ToMessage()));

        yield return Pressing("Wardrobe tab");
        foreach (var (tab, cell) in Looks)
            yield return Pressing($"{tab} tab", cell);
        yield return Pressing("Close Wardrobe");
        // Pressed twice, there and back, so the moments after it have the first character again.
        yield return Pressing("Switch character", "Switch character");
        yield return Doing("Level up", () =>
        {
            // First throws if no upgrade can be bought, so the save must still have the money for
            // one at this point.
            player.Press(ExercieManager.intance!.Rows.First(row => row.CanBuy).upgradeButton);
            player.WaitUntil(() => Sight.CanPress(Decline), what: "the level-up's outfit");
            player.Wait(Glance);
            player.Press(Decline);
        });
        yield return Doing("Reward flight", () => CoinManager.Add(CoinManager.CoinByAds, UIMainScreen.Instance.Owner));

        (string, Action) Pressing(params string[] controls) =>
            (controls[0], () => Array.ForEach(controls, control => Watch(() => player.Press(control))));

        (string, Action) Doing(string name, Action change) => (name, () => Watch(change));

        // The wait belongs to the measured action, so the frames that follow a change count
        // towards its own moment and not the next.
        void Watch(Action change)
        {
            change();
            player.Wait(Glance);
        }
    }

    /// <summary>The loading screens both ways and each beat of a contest between them.</summary>
    private static IEnumerable<(string Name, Action Make)> Contest(Player player)
    {
        yield return (ToStage, player.EnterContest);
        // Set by the actions and read by the loop, so each action must run before the next moment
        // is asked for. If the iterator were collected first, this would still be false and there
        // would be no rounds.
        bool choosing = false;
        yield return ("Walk-in", () =>
        {
            player.Press(UiCatwalk.Instance.uiButtonPlay);
            choosing = player.AwaitChoice();
        }
        );
        // Two rounds give "Choice 1", "Show 1", "Choice 2" and "Show 2"; the show that ends
        // without another choice ends the loop.
        for (int round = 1; choosing; round++)
        {
            yield return ($"Choice {round}", () =>
            {
                player.Pick(Picks.QuickOnTheme);
                player.WaitUntil(() => !Contests.Choice.isShowUiCatwalk);
            }
            );
            yield return ($"Show {round}", () => choosing = player.AwaitChoice());
        }

        yield return ("Result", () => player.FinishContest(Picks.QuickOnTheme));
        yield return (ToGym, () => player.LeaveContest());
    }
}
