/*
 * Runs tweens and an animator on the sandbox's clock, which player.Wait moves forward, and
 * compares the values reached with those worked out by hand for that moment. Callbacks add to
 * local counters, so a test can tell a callback that ran twice from one that ran once.
 */
namespace RepsAndRunway.Tests;

public class TweenTests
{
    [Fact]
    public void A_tween_reads_its_start_after_the_delay_eases_out_and_ends_only_with_a_destroyed_target() => Sandbox.BareOnce(player =>
    {
        var node = Scenes.Base.Add(new SceneObject { Active = false });
        bool completed = false;
        node.TweenPosition(Axis.X, 20, 1).Delay(1).OnComplete(() => completed = true);
        player.Wait(.5f);
        node.LocalPosition = new(10, 0, 0);
        player.Wait(1);
        // Half a second into the move, easing out gives 10 + 10 * (1 - .5 * .5) = 17.5. A start
        // read before the delay would have been 0. The node is inactive throughout, which does not
        // stop the tween.
        Assert.Equal(17.5f, node.Position.X, .01f);

        node.Destroy();
        player.Wait(1);
        Assert.False(completed);
    });

    [Fact]
    public void Completing_a_looped_tween_runs_each_remaining_callback_once() => Sandbox.BareOnce(player =>
    {
        int loops = 0, completions = 0;
        Tween.Value(0, 1, .1f, _ => { }).Loops(10).WithId("pulse").OnLoop(() => loops++).OnComplete(() => completions++);
        player.Wait(.35f);
        // Three loops of .1 fit into .35 seconds; completing by id then runs the other seven at
        // once, and the later wait must add none.
        Assert.Equal(3, loops);
        Tween.Kill("pulse", complete: true);
        player.Wait(1);
        Assert.Equal((10, 1), (loops, completions));
    });

    [Fact]
    public void Only_unscaled_tweens_move_while_the_game_is_paused() => Sandbox.BareOnce(player =>
    {
        float scaled = 0, unscaled = 0;
        Tween.Value(0, 1, 1, value => scaled = value);
        Tween.Value(0, 1, 1, value => unscaled = value).Unscaled();
        App.SetPaused(true);
        player.Wait(1.1f);
        Assert.Equal((0, 1), (scaled, unscaled));
    });

    [Fact]
    public void A_path_is_travelled_evenly_and_a_shake_ends_where_it_began() => Sandbox.BareOnce(player =>
    {
        var (flyer, shaken) = (new SceneObject(), new SceneObject { LocalPosition = Vector3.One });
        flyer.TweenPath([new(1, 0, 0), new(4, 0, 0), new(10, 0, 0)], 1).Ease(Ease.Linear);
        shaken.ShakePosition(1, Vector3.One);
        player.Wait(.5f);
        // The path is 10 long from the origin, so half the time gives 5. Equal time for each of
        // the three stretches would give 2.5.
        Assert.Equal(5, flyer.Position.X, .05f);
        Assert.NotEqual(Vector3.One, shaken.Position);
        player.Wait(.6f);
        Assert.Equal((new Vector3(10, 0, 0), Vector3.One), (flyer.Position, shaken.Position));
    });

    [Fact]
    public void An_animator_cross_fades_raises_events_each_loop_and_moves_on() => Sandbox.BareOnce(player =>
    {
        float pose = 0;
        int steps = 0;
        // Blends from whatever pose is there, so weight 1 replaces it and weight .5 meets it
        // halfway.
        Sampler Hold(float value) => (_, weight) => pose = float.Lerp(pose, value, weight);
        var animator = Scenes.Base.Add(new SceneObject()).Attach(new Animator(
        [
            new Clip("walk", .5f, Hold(0)) { Events = [(.25f, () => steps++)] },
            new Clip("kick", 1, Hold(10)) { Loops = false, Trigger = "attack", Next = "walk", Fade = .4f },
        ]));
        player.Wait(2);
        Assert.Equal(4, steps);

        animator.Trigger("attack");
        player.Wait(.2f);
        // Half of the .4 fade has passed, which puts the pose midway between 0 and 10.
        Assert.Equal(5, pose, .1f);
        player.Wait(1.1f);
        // The kick lasts one second and does not loop, so 1.3 seconds after the trigger its Next
        // has brought the walk back.
        Assert.Equal(("walk", 0), (animator.Current.Name, pose));
    });
}
