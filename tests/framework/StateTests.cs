/*
 * Covers the flow of the game from state changes down to single frames. GameStateManager announces
 * changes, a GameManagerBase turns them into operations, SceneHelper swaps content scenes, and a
 * finite state machine runs its states within a frame. The nested State and Manager write down
 * each call they receive, so the tests can compare whole sequences.
 */
using System.Runtime.CompilerServices;

namespace RepsAndRunway.Tests;

public class StateTests
{
    [Fact]
    public void Only_a_change_is_announced_and_a_forced_idle_goes_by_way_of_none() => Sandbox.BareOnce(_ =>
    {
        List<string> heard = [];
        GameStateManager.OnStateChanged += (current, last, data) => heard.Add($"{last}>{current} {data}");
        // Without a manager attached the request is dropped, so it is missing from the record
        // below.
        GameStateManager.Play("no manager");
        Scenes.Base.Attach(new GameStateManager());

        GameStateManager.Idle("a");
        GameStateManager.Idle("b");
        // The repeat is silent but not without effect: LastState is now Idle, though the
        // announcement before it gave None as the last state.
        Assert.Equal(GameState.Idle, GameStateManager.LastState);
        GameStateManager.Idle("c", force: true);
        // The step to None carries "b", the data of the silent repeat; "c" arrives with the new
        // Idle.
        Assert.Equal(["None>Idle a", "Idle>None b", "None>Idle c"], heard);
    });

    [Fact]
    public void A_manager_gets_one_operation_for_each_change_after_its_start() => Sandbox.BareOnce(player =>
    {
        Scenes.Base.Attach(new GameStateManager());
        var manager = Scenes.Base.Attach(new Manager());
        // This change comes before the manager's first step, so IdleGame is not among its calls.
        GameStateManager.Idle();
        player.Step();

        GameStateManager.Play();
        GameStateManager.Pause();
        // Play after Pause becomes ResumeGame, and the None that follows calls no operation.
        GameStateManager.Play();
        GameStateManager.None();
        GameStateManager.WaitComplete();
        Assert.Equal(["PlayGame", "PauseGame", "ResumeGame", "WaitingGameComplete"], manager.Calls);
    });

    [Fact]
    public void Slow_motion_runs_on_real_time() => Sandbox.BareOnce(player =>
    {
        var manager = Scenes.Base.Attach(new Manager());
        // At scale 0 game time stands still, so a return timed by it would not finish. On real
        // time the scale is still 0 after 1.2 seconds and back to 1 by 2.2.
        manager.DOSlowMotion(0, 1, () => manager.DOStopSlowMotion(.5f, .5f));
        player.Wait(1.2f);
        Assert.Equal(0, Time.Scale);
        player.Wait(1);
        Assert.Equal(1, Time.Scale);
    });

    [Fact]
    public void A_swap_unloads_the_old_content_first_and_reports_a_frame_after_the_load() => Sandbox.BareOnce(player =>
    {
        var helper = Scenes.Base.Attach(new SceneHelper { idleScene = "Gym", playScene = "Stage" });
        Scenes.Register("Gym", () => []);
        Scenes.Register("Stage", () => []);
        helper.StartRoutine(SceneHelper.DoLoadIdleScene());
        player.WaitUntil(() => SceneHelper.isLoaded);

        helper.StartRoutine(SceneHelper.DoLoadPlayScene());
        player.WaitUntil(() => Scenes.Active.Name == "Stage");
        // The new scene is already active here, but isLoaded turns true one frame later; code that
        // waits for the flag gets that extra frame.
        Assert.False(SceneHelper.isLoaded);
        player.Step();
        Assert.True(SceneHelper.isLoaded);
        // The filter also catches "unloaded: ", which lets the list prove the order of the swap.
        Assert.Equal(["loaded: Gym", "unloaded: Gym", "loaded: Stage"], player.LogLines.Where(line => line.Contains("loaded: ")));
    });

    [Fact]
    public void A_state_entered_while_handling_input_is_updated_in_the_same_frame() => Sandbox.BareOnce(player =>
    {
        var (unit, calls) = (Scenes.Base.Attach(new Unit()), new List<string>());
        var second = new State("second", unit, calls);
        unit.fsm.Initialize(new State("first", unit, calls) { OnDone = () => unit.fsm.ChangeState(second, 5) });
        player.Step();
        // Clear drops the state without calling Exit, and the step after it adds no further call.
        unit.fsm.Clear();
        player.Step();
        // The first state leaves while handling input, so the frame's update goes to the second
        // and "first update" is missing.
        Assert.Equal(["first enter ", "first exit", "second enter 5", "second update"], calls);
    });

    private sealed class State(string name, Unit unit, List<string> calls) : FiniteState(unit.tf, unit.fsm)
    {
        public override void Enter(object? data) => calls.Add($"{name} enter {data}");

        public override void HandleInput() => OnDone();

        public override void DoUpdate() => calls.Add($"{name} update");

        public override void Exit() => calls.Add($"{name} exit");
    }

    private sealed class Manager : GameManagerBase<Manager>
    {
        public List<string> Calls { get; } = [];

        public override void IdleGame(object? data) => Note();

        public override void LoadGame(object? data) => Note();

        public override void InitGame(object? data) => Note();

        public override void PlayGame(object? data) => Note();

        public override void PauseGame(object? data) => Note();

        public override void ResumeGame(object? data) => Note();

        public override void RestartGame(object? data) => Note();

        public override void NextGame(object? data) => Note();

        protected override void WaitingGameOver(object? data) => Note();

        protected override void WaitingGameComplete(object? data) => Note();

        protected override void RebornContinueGame(object? data) => Note();

        protected override void RebornCheckPointGame(object? data) => Note();

        protected override void GameOver(object? data) => Note();

        protected override void CompleteGame(object? data) => Note();

        protected override void ReadyGame(object? data) => Note();

        /// <summary>
        /// The compiler fills in the name of the calling override, so each one calls this without
        /// an argument.
        /// </summary>
        private void Note([CallerMemberName] string operation = "") => Calls.Add(operation);
    }
}
