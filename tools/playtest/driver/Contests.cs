namespace RepsAndRunway.Playtest;

/// <summary>How a player goes about the item choices.</summary>
public enum Picks
{
    /// <summary>Within a second: the best item on the theme, or else the best of the row.</summary>
    QuickOnTheme,

    None,
}

/// <summary>What a player does in the catwalk contest, all by pointer.</summary>
public static class Contests
{
    private const float ReactionSeconds = .8f, LongestContest = 90;

    public static UIChose Choice => GameUIManager.instance!.uIChose;
    public static UiGameVictory Result => GameUIManager.instance!.uiVictory;

    private static bool IsOver => Result.uIAnimation.Status != UIAnimStatus.IsHide;

    /// <summary>From the gym to the contest's start button.</summary>
    public static void EnterContest(this Player player)
    {
        player.Press(UIMainScreen.Instance.menuTabs[(int)MainTab.Catwalk].Button);
        player.AwaitContest();
    }

    /// <summary>Waits for the start button, as after collecting a prize or asking for a replay.</summary>
    public static void AwaitContest(this Player player) =>
        player.WaitUntil(() => Sight.PointOn(UiCatwalk.Instance.uiButtonPlay) is not null, what: "the contest's start button");

    /// <summary>Starts the contest and plays it until its result is on offer. True for a win.</summary>
    public static bool PlayContest(this Player player, Picks picks = Picks.QuickOnTheme)
    {
        player.Press(UiCatwalk.Instance.uiButtonPlay);
        return player.FinishContest(picks);
    }

    /// <summary>The same for a contest that is under way.</summary>
    public static bool FinishContest(this Player player, Picks picks)
    {
        while (player.AwaitChoice())
        {
            player.Pick(picks);
            player.WaitUntil(() => !Choice.isShowUiCatwalk);
        }

        player.WaitUntil(() => (Result.isWin ? Result.PanelWin : Result.PanelLose).Status == UIAnimStatus.IsShow);
        return Result.isWin;
    }

    /// <summary>False if the result comes first.</summary>
    public static bool AwaitChoice(this Player player)
    {
        player.WaitUntil(() => Choice.isShowUiCatwalk || IsOver, LongestContest, "an item choice or the result");
        return !IsOver;
    }

    /// <summary>Answers a choice that has just opened.</summary>
    public static void Pick(this Player player, Picks picks)
    {
        if (picks == Picks.None)
            return;
        var offered = Choice.itemChooses.Where(item => item.catwalkData is not null).ToList();
        if (offered.Count == 0)
            return;
        var best = offered.MaxBy(item => (item.catwalkData!.typeOutfit == CatwalkManager.TypeOutfit, item.score))!;
        player.Wait(ReactionSeconds);
        player.Press(best.bgr);
    }

    /// <summary>From a result back to the gym, with the prize if there is one. An interstitial on the way is sat through.</summary>
    public static void LeaveContest(this Player player, bool multiplyPrize = false)
    {
        if (Result.isWin)
        {
            player.Press(multiplyPrize ? Result.btnX5 : Result.btnNothank);
            if (multiplyPrize)
                player.WatchVideo();
            player.AwaitContest();
        }

        player.Press(Result.isWin ? UiCatwalk.Instance.uiButtonBackHome : Result.btnBackGym);
        player.Wait(1);
        player.AwaitReturnToGym();
    }

    public static void AwaitReturnToGym(this Player player) =>
        player.WaitUntil(() => !Videos.IsShowing && UIMainScreen.Instance.Status == UIAnimStatus.IsShow, what: "the gym");
}
