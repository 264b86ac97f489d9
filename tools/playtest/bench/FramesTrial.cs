namespace RepsAndRunway.Playtest;

/// <summary>A sitting with every frame drawn: the gym, everything that opens or changes in it for the first time, and a contest.</summary>
internal sealed class FramesTrial : ITrial
{
    private const int WarmUpSeconds = 3, MeasuredSeconds = 10;
    private const float Glance = .8f;

    private static readonly string[] Popups = ["Settings", "Daily reward", "Gifts", "Quests", "Achievements", "Weight"];

    private static readonly (string Tab, string Cell)[] Looks =
        [("Outfits", "Skins 3"), ("Hair", "Hair 2"), ("Colour", "Color 4"), ("Body", "Body 2")];

    public void Run(Sandbox sandbox) => sandbox.PlayInPlace(player =>
    {
        // Sounds are made as they would be for a device, for they take cores and memory too.
        Mixer.Open();
        player.EnterGym();
        MeasureGym(player);

        var worst = Changes(player)
            .Select(change => (change.Name, Milliseconds: player.Measure(change.Make).Max(frame => frame.Milliseconds)))
            .MaxBy(change => change.Milliseconds);
        Figures.Print("worst_frame_ms", worst.Milliseconds);
        Console.WriteLine($"worst_frame_at={worst.Name}");

        player.EnterContest();
        Figures.Print("contest_frame_ms", player.Measure(() => player.PlayContest()).Select(frame => frame.Milliseconds).Median());
        player.LeaveContest();
        Figures.Print("peak_rss_mb", Figures.PeakResidentMb);
    });

    private static void MeasureGym(Player player)
    {
        // Most frames have no tick of the income or of a clock, so the median is one of those.
        player.Wait(WarmUpSeconds);
        var idle = player.Measure(() => player.Wait(MeasuredSeconds));
        Figures.Print("idle_alloc_bytes", idle.Select(frame => (double)frame.Bytes).Median());
        Figures.Print("idle_allocating_frames_per_s", idle.Count(frame => frame.Bytes > 0) / (double)MeasuredSeconds);

        UIMainScreen.Instance.PostEvent(EventID.OnCompleteRewardAuto, WarmUpSeconds + MeasuredSeconds);
        player.Wait(WarmUpSeconds);
        Figures.Print("gym_frame_ms", player.Measure(() => player.Wait(MeasuredSeconds)).Select(frame => frame.Milliseconds).Median());
    }

    private static IEnumerable<(string Name, Action Make)> Changes(Player player)
    {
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
        yield return Pressing("Switch character", "Switch character");

        (string, Action) Pressing(params string[] controls) =>
            (controls[0], () => Array.ForEach(controls, control => Watch(() => player.Press(control))));

        (string, Action) Doing(string name, Action change) => (name, () => Watch(change));

        void Watch(Action change)
        {
            change();
            player.Wait(Glance);
        }
    }
}
