/*
 * Reaches screens that ordinary play does not lead to, partly through the debug buttons and partly
 * by calling the screens directly. One Play runs through it all, so order matters: the ladder is
 * taken from the gym first, then a won contest, a lost one, and the continue offer on the same
 * result screen.
 */
namespace RepsAndRunway.Playtest;

/// <summary>What only debug mode or no button at all leads to: the in-game bar, the result screen, and the ladder of bosses.</summary>
internal sealed class ResultsPage : IGalleryPage
{
    public void Shoot(Sandbox sandbox) => sandbox.Play(player =>
    {
        player.SetCareer(level: 20);
        player.EnterGym();
        ShootLadder(player);

        // Set before the contest is entered, and left on, since Test Win and Test Lose are both
        // pressed later.
        DebugMode.IsDebugMode = true;
        player.EnterContest();
        player.Press(UiCatwalk.Instance.uiButtonPlay);
        player.AwaitChoice();
        player.Wait(.6f);
        player.Shot("results-in-game-bar");
        player.Press("Test Win");
        // Catches the score early; the next picture waits until the gold can be collected.
        player.Wait(.6f);
        player.Shot("results-score");
        player.WaitUntil(() => Sight.CanPress("Collect gold"));
        player.Shot("results-win");
        player.Press("Collect gold");

        player.EnterContest();
        player.Press("Test Lose");
        player.WaitUntil(() => Sight.CanPress("Restart"));
        player.Shot("results-loss");

        var screen = UIGameOver.instance!;
        // The result screen is a single instance still showing the loss, so it is hidden before it
        // is shown again with the offer.
        screen.Hide();
        player.Wait(.5f);
        screen.ShowContinue();
        player.Wait(2);
        player.Shot("results-continue");
    });

    private static void ShootLadder(Player player)
    {
        // Written straight into the live data before the rank bar is shown.
        var user = DataManager.UserData!;
        (user.level, user.rank, user.health) = (17, 2, 9000);
        var rank = GameUIManager.instance!.uiRank;
        // The main screen makes way for the bar and must come back before the battle popup.
        UIMainScreen.Instance.Hide();
        rank.Show();
        player.Wait(.5f);
        player.Shot("results-rank-bar");
        rank.anim.Hide();
        UIMainScreen.Instance.Show();

        Scenes.Base.FindAll<PopupBattle>().Single().Owner.Get<UIAnimation>()!.Show();
        player.Wait(.6f);
        player.Shot("results-battle");
        player.Press("Close Battle");
    }
}
