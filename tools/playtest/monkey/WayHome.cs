/*
 * Finds the way back to the gym after a spell of random moves, and once more after the last
 * restart. Find tries one press or drag after another until IsHome holds, and gives up with a
 * failure when its patience runs out. Being home takes more than the look of it: the gym must
 * stay, earn and pay for a tap. Only then does CheckGym look for remains of other screens.
 */
namespace RepsAndRunway.Playtest;

/// <summary>Gets from any state to a gym that takes taps, by pointer alone, trying what can be pressed as a lost player would.</summary>
internal sealed class WayHome(Player player, Random random, Trail trail, Watchdog watchdog)
{
    /// <summary>Enough for a whole contest, or for every lesson of the tutorial in a row.</summary>
    private const float Patience = 400;

    private const float SecondsPerTry = .4f, SettleSeconds = 1.5f;
    private const double ExitShare = .8, DragShare = .15;

    /// <summary>On the character.</summary>
    private static readonly Vector2 TapPoint = new(360, 760), DragEnd = new(560, 760);

    /// <summary>
    /// No widget may cover the tap point, or the tap would not reach the character.
    /// </summary>
    private static bool LooksLikeTheGym =>
        GameStateManager.CurrentState == GameState.Idle && !RewardPopups.IsBusy && !Videos.IsShowing
        && Canvas.HitTest(TapPoint) is null && Sight.CanPress("Fitness tab");

    public void Find()
    {
        trail.Note("look for the way back to the gym");
        // IsHome comes first, so a player already in the gym presses nothing but the test tap. The
        // watchdog checks after every try, which catches what breaks on the way.
        for (double end = Time.RealElapsed + Patience; !IsHome(); watchdog.Check())
        {
            Watchdog.Require(Time.RealElapsed < end, "There is no way back to a gym that takes taps.");
            TrySomething();
            player.Wait(SecondsPerTry);
        }

        CheckGym();
        trail.Note("back in the gym");
        trail.Returns++;
    }

    private static bool IsExit(Widget control) => control is CloseButton || control.Name.StartsWith("Back", StringComparison.Ordinal);

    /// <summary>Nothing of where the player has been may be left over.</summary>
    private static void CheckGym()
    {
        // The first loaded scene is passed over. The names of the rest are joined, so a second
        // scene beside the idle one makes the text differ and fails.
        string scenes = string.Join(", ", Scenes.Loaded.Skip(1).Select(scene => scene.Name));
        Watchdog.Require(scenes == SceneHelper.IdleScene, $"The gym is made of the scenes {scenes}.");
        Watchdog.Require(Time.Delta == Time.RealDelta, "Time does not run at its usual speed in the gym.");
        Watchdog.Require(Sight.Labels().Contains(UIMainScreen.Instance.money), "The main screen cannot be seen.");

        // Panels of the main screen may be showing; any other that still is counts as left over.
        var leftOver = Scenes.FindLive<UIAnimation>().Where(panel => panel.Status == UIAnimStatus.IsShow)
            .Except(UIMainScreen.Instance.Owner.FindAll<UIAnimation>()).Select(panel => panel.Owner.Name).ToList();
        Watchdog.Require(leftOver.Count == 0, $"Left over in the gym: {string.Join(", ", leftOver)}.");
    }

    /// <summary>The gym must stay for a while, and go on earning meanwhile.</summary>
    private bool IsHome()
    {
        var character = DataManager.CharacterAsset;
        double money = character.money;
        // The wait is for the gym to stop looking like one: true means that it was lost within 1.5
        // s, so this is not home yet.
        if (player.TryWaitUntil(() => !LooksLikeTheGym, SettleSeconds))
            return false;
        // Without a single upgrade no income is expected, so the money may stand still.
        Watchdog.Require(character.money > money || character.countUpgrade == 0, "The gym earns nothing.");
        return TakesATap();
    }

    private bool TakesATap()
    {
        bool paid = false;
        void OnTap(object? tap) => paid |= tap is MessagerFxText { isAuto: false, value: > 0 };
        // The listener must be in place before the press and gone after it, so that only what
        // shows up during the press counts. Automatic income shows the same kind of text, hence
        // the test of isAuto.
        EventDispatcher.Instance!.RegisterListener((int)EventID.OnShowFxText, OnTap);
        trail.NotePress("tap the gym");
        player.Press(TapPoint);
        EventDispatcher.Instance.RemoveListener((int)EventID.OnShowFxText, OnTap);
        return paid;
    }

    private void TrySomething()
    {
        // Four times in five an exit is looked for first. If none can be pressed, any control but
        // Quit will do, so null means that nothing else is within reach.
        var control = (random.Chance(ExitShare) ? random.Control(IsExit) : null) ?? random.Control(each => each.Name != "Quit");
        if (random.Chance(DragShare))
        {
            trail.NotePress("turn the character");
            // The drag starts on the character, where the test tap goes too, and takes the place
            // of a press in this try.
            player.Drag(TapPoint, DragEnd);
        }
        else if (control is not null)
        {
            trail.NotePress($"press {control.Name}");
            player.Press(Sight.PointOn(control)!.Value);
        }
    }
}
