/*
 * Follows the game state from the gym into the contest and back, and checks what must not be left
 * over on the way: a second stage, a late start or a popup out of turn. Sessions begin with
 * Gym.PlayAt at a chosen career level; the catwalk needs level 18. The tests move the state by
 * pressing controls or by calling GameStateManager directly, then read CurrentState, the loaded
 * scenes and the status of the screens.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public class StateFlowTests
{
    [Fact]
    public void The_catwalk_tab_loads_the_stage_once_its_level_is_reached() => PlayAt(level: 18, upgradesShort: 1, script: player =>
    {
        // The career starts one upgrade short of level 18, so the tab is still locked here and the
        // single purchase below opens it.
        player.Press("Catwalk tab");
        player.See("Unlock Level 18");
        player.Press("Fitness tab");
        player.BuyAnUpgrade();
        player.Press("Collect");

        List<GameState> states = [];
        // Subscribed only after the refused press and the level-up, so the list holds nothing but
        // the states of the loading.
        GameStateManager.OnStateChanged += (current, _, _) => states.Add(current);
        player.Press("Catwalk tab");
        player.WaitUntil(() => GameStateManager.CurrentState == GameState.Play);

        // Order sorts by enum value, so this proves that each of the four states was entered
        // exactly once, not the sequence in which they came.
        Assert.Equal([GameState.LoadGame, GameState.Init, GameState.Ready, GameState.Play], states.Order());
        Assert.Equal((SceneHelper.PlayScene, UIAnimStatus.IsHide), (Scenes.Active.Name, Screen.Status));
        Assert.Equal(("99", UIAnimStatus.IsHide), (UILoadGame.instance.percentLabel!.Text, UILoadGame.instance.anim.Status));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finished_game_returns_to_the_gym_behind_the_loading_overlay(bool won) => PlayAt(level: 3, player =>
    {
        // The end of a game is called for straight from the gym, with its screen hidden by hand,
        // so no contest has to be played.
        Screen.Hide();
        if (won)
            GameStateManager.WaitComplete();
        else
            GameStateManager.WaitGameOver();
        player.WaitUntil(() => GameStateManager.CurrentState == (won ? GameState.Complete : GameState.GameOver));
        Assert.Equal(1, Time.Scale);

        GameStateManager.Idle();
        player.See("Processing... please wait!");
        Assert.Equal(UIAnimStatus.IsHide, Screen.Status);
        player.Press("Upgrade 1");
    });

    [Fact]
    public void A_contest_that_is_left_before_it_begins_does_not_begin_in_the_gym() => PlayAt(level: 18, player =>
    {
        DebugMode.IsDebugMode = true;
        player.Press("Catwalk tab");
        player.WaitUntil(() => Sight.CanPress("Test Gym"));
        Assert.Equal(GameState.Ready, GameStateManager.CurrentState);

        player.Press(Sight.PointOn(Sight.Controls("Test Gym").Single())!.Value);
        // The contest was left in Ready. A start still pending from there would change the state
        // within these two seconds.
        player.Wait(2);

        Assert.Equal(GameState.Idle, GameStateManager.CurrentState);
    });

    [Fact]
    public void Restarting_a_contest_again_and_again_leaves_one_stage() => PlayAt(level: 18, player =>
    {
        DebugMode.IsDebugMode = true;
        player.EnterContest();
        // The key is pressed twenty times without awaiting the contest in between, so a restart
        // can be asked for while an earlier one is still under way.
        for (int frame = 0; frame < 20; frame++)
            player.Key(Key.R);
        player.AwaitContest();

        // The first loaded scene is skipped; Assert.Single then fails if a restart left a second
        // stage behind it.
        Assert.Equal(SceneHelper.PlayScene, Assert.Single(Scenes.Loaded.Skip(1)).Name);
    });

    [Fact]
    public void A_reward_waits_for_the_gym_and_for_the_popup_before_it() => PlayAt(level: 3, player =>
    {
        List<string> shown = [];
        var popup = Scenes.FindLive<Canvas>().Last().Add(new Popup("Prize", height: 400)).Animation;
        // Leaves Idle before the offers are made, so both have to wait.
        GameStateManager.Shop();
        RewardPopups.Offer(popup, () => shown.Add("first"));
        RewardPopups.Offer(popup, () => shown.Add("second"));
        player.Wait(1);
        Assert.Empty(shown);

        GameStateManager.Idle();
        player.Wait(1);
        Assert.Equal(["first"], shown);
        // Both offers use the same popup. Hiding it the first time lets the second offer show it
        // again; hiding it the second time leaves nothing queued.
        for (int i = 0; i < 2; i++)
        {
            Assert.Equal(UIAnimStatus.IsShow, popup.Status);
            popup.Hide();
            player.Wait(1);
        }

        Assert.Equal(["first", "second"], shown);
        Assert.False(RewardPopups.IsBusy);
    });
}
