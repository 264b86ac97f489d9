/*
 * Makes the random moves of one run, each noted in the trail so that a failure can be retraced.
 * The run first calls ChangeMood, which decides for a while what controls are shunned and how the
 * network fares, and then PerformOne again and again. PerformOne draws a move by weight, lets some
 * time pass and may sit through a video that the move started. Moves go either to a control that
 * can be reached or to any point on the screen.
 */
namespace RepsAndRunway.Playtest;

/// <summary>The monkey's moves within a run.</summary>
internal sealed class Antics(Player player, Random random, Trail trail)
{
    /// <summary>
    /// These are upper limits in seconds for MostlySmall, whose fourth power keeps half of all
    /// draws below a sixteenth of the limit: for a rest of up to 40 s that is 2.5 s.
    /// </summary>
    private const float LongestPause = 1.5f, LongestRest = 40, LongestHold = 6, LongestDrag = 1.5f;
    private const int MostNotches = 6;
    private const double DetourShare = .35, WatchedShare = .6, OutageShare = .1, EscapeShare = .1;

    /// <summary>These lead to where there is much to press and one way out. A monkey that always took them would see little else.</summary>
    private static readonly string[] Detours = ["Catwalk tab", "Settings", "Wardrobe tab", "Decor tab", "Quests", "Achievements"];

    /// <summary>
    /// Names of controls that IsWanted turns down. Presses at random points and Train do not ask
    /// it, so they can still land on one.
    /// </summary>
    private string[] shunned = [];

    /// <summary>Each with its weight.</summary>
    private (int Weight, Action Perform)[] Moves => field ??=
    [
        (400, () => OnControl("press", player.Press)),
        (120, () => OnControl("double-click", player.DoubleClick)),
        (40, () => OnControl("hold", Hold)),
        (40, PressTwoAtOnce),
        (120, () => Anywhere("press", player.Press)),
        (20, () => Anywhere("double-click", player.DoubleClick)),
        (10, () => Anywhere("hold", Hold)),
        (40, () => Anywhere("drag from", from => player.Drag(from, random.Point(), random.MostlySmall(LongestDrag)))),
        (30, () => Anywhere("turn the wheel at", point => player.Wheel(point, random.Next(-MostNotches, MostNotches + 1)))),
        (120, Train),
        (10, CatchFlyer),
        (15, PressKey),
        (15, Rest),
        (2, () => trail.Note(Absence.MoveClock(player.Sandbox, random))),
        (2, LookAway),
    ];

    public void ChangeMood()
    {
        // Each detour stays open with a chance of .35 and is shunned otherwise, so about two of
        // the six are open in one mood. Quit is shunned in every mood.
        shunned = ["Quit", .. Detours.Where(_ => !random.Chance(DetourShare))];
        Videos.Network.HasAds = !random.Chance(OutageShare);
        App.Device.Reachability = random.Chance(OutageShare) ? Reachability.None : Reachability.LocalNetwork;
        trail.Note($"the network is {App.Device.Reachability}, {(Videos.Network.HasAds ? "with" : "without")} advertisements");
    }

    public void PerformOne()
    {
        bool wasShowing = Videos.IsShowing;
        int roll = random.Next(Moves.Sum(move => move.Weight));
        // Each weight is taken off the roll until it falls below zero. The weights add up to 984,
        // so a roll of 530 goes to 130, to 10 and then to -30, which picks the third move, the
        // hold. As the roll is less than the sum, some move is found.
        Moves.First(move => (roll -= move.Weight) < 0).Perform();
        player.Wait(random.MostlySmall(LongestPause));
        // Only a video that began during this move gets the chance to be watched. One left running
        // is not offered again, and later moves play on around it.
        if (!wasShowing && Videos.IsShowing && random.Chance(WatchedShare))
        {
            trail.Note("watch the video");
            player.WatchVideo();
        }
    }

    private bool IsWanted(Widget control) => !shunned.Contains(control.Name);

    private void Hold(Vector2 point) => player.Hold(point, random.MostlySmall(LongestHold));

    private void Anywhere(string verb, Action<Vector2> act)
    {
        // The name under the point is looked up before the act, since the act may change what lies
        // there.
        var point = random.Point();
        trail.NotePress($"{verb} {point.X:0} {point.Y:0} ({Canvas.HitTest(point)?.Name ?? "the scene"})");
        act(point);
    }

    private void OnControl(string verb, Action<Vector2> act, Func<Widget, bool>? wanted = null)
    {
        if (random.Control(wanted ?? IsWanted) is not { } control)
        {
            // With nothing to press, a frame still passes, so that the trail's clock moves on and
            // the loops that wait for it come to an end.
            player.Step();
            return;
        }

        trail.NotePress($"{verb} {control.Name}");
        // There is a point, because random.Control returns only controls that have one, and no
        // frame has passed since.
        act(Sight.PointOn(control)!.Value);
    }

    /// <summary>Like two fingers: the second press is on its way before the game has answered the first.</summary>
    private void PressTwoAtOnce() => OnControl("press", first => OnControl("and at once", second => player.Click(first, second)));

    /// <summary>Left to chance alone it would hardly ever reach another level.</summary>
    private void Train() => OnControl("train with", Hold, control => control.FindUpwards<ExercieItem>()?.upgradeButton == control);

    private void CatchFlyer()
    {
        // Without a flyer, or with one outside the screen, the move does nothing.
        if (Boosters.Flyer?.OnScreen() is not { } point || !Rect.Screen.Contains(point))
            return;
        trail.NotePress("press the flying booster");
        player.Press(point);
    }

    /// <summary>Escape usually quits, which must not cut every run short.</summary>
    private void PressKey()
    {
        var key = random.Pick(Enum.GetValues<Key>());
        // One Escape in ten gets through; the others are dropped without a note.
        if (key == Key.Escape && !random.Chance(EscapeShare))
            return;
        trail.NotePress($"key {key}");
        player.Key(key);
    }

    private void Rest()
    {
        float seconds = random.MostlySmall(LongestRest);
        trail.Note($"wait {seconds:0.0}");
        player.Wait(seconds);
    }

    private void LookAway()
    {
        trail.Note("lose the focus and get it back");
        App.SetFocused(false);
        player.Wait(random.MostlySmall(LongestPause));
        // The focus must come back within the move, or the rest of the run would be played without
        // it.
        App.SetFocused(true);
    }
}
