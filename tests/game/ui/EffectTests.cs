/*
 * Tests particle flights, text and scale tweens, typing, pooled effects and widget animations as
 * frames pass. The scripts start an effect, let the player wait and then look at its state, so the
 * waits are chosen to fall before or after a known end, and changing one can empty a check of its
 * meaning.
 */
namespace RepsAndRunway.Tests;

public class EffectTests
{
    [Fact]
    public void Particles_fly_from_the_source_to_the_target_and_each_is_reported_once() => Sandbox.BareOnce(player =>
    {
        Widget from = new() { Place = Place.Center(10, 10) }, to = new() { Place = Place.TopLeft(0, 0, 10, 10) };
        var coins = new ParticleSystem { Sprite = Resources.Sprite("icons/coin"), Lifetime = 1.7f, Speed = 300, Drag = 3 };
        var flight = coins.Attach(new ParticleLockAt());
        ShellRun.OnCanvas(player, new Widget { Children = [from, to, coins] });
        List<float> misses = [];
        // The report comes while the arrived coin is still in the list, so the nearest coin's
        // distance shows how close it got.
        flight.OnEmitDone += _ => misses.Add(coins.Particles.ToArray().Min(coin => Vector3.Distance(coin.Position, to.Position)));

        flight.Emit(20, from, to);
        Assert.Equal((20, from.Position), (flight.NumParticlesAlive, coins.Particles[0].Position));
        // Shorter than the Lifetime of 1.7, so the coins must end by arriving and not by age.
        player.Wait(1.5f);
        Assert.Equal((20, 0), (misses.Count, flight.NumParticlesAlive));
        Assert.All(misses, miss => Assert.InRange(miss, 0, flight.distanceToKill));
    });

    [Fact]
    public void A_second_count_replaces_the_first_and_leaves_other_tweens_alone() => Sandbox.BareOnce(player =>
    {
        var label = new Label();
        label.TweenScale(2, .4f);
        label.DOText(0, 1000);
        label.DOText(0, 50, format: "${0}");
        player.Wait(.4f);
        // A dollar sign and a number in the forties show that the second count runs; the first has
        // no such format and heads for 1000.
        Assert.Matches(@"^\$4\d$", label.Text);
        player.Wait(2);
        Assert.Equal(("$50", 2), (label.Text, label.LocalScale.X));
    });

    [Fact]
    public void A_scale_cancels_the_move_of_the_same_controller_but_not_its_turn() => Sandbox.BareOnce(player =>
    {
        var controller = Scenes.Base.Add(new SceneObject()).Attach(new BehaviorController());
        controller.MoveToPos(Vector3.One, .1f);
        controller.RotationUpdate(new Vector3(0, 0, 90));
        controller.ScaleUpdate(Vector3.Zero);
        player.Wait(1);
        // All three calls come before the first frame, so the cancelled move has not shifted the
        // owner at all.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (controller.Owner.LocalPosition, controller.Owner.LocalScale));
        Assert.Equal(90, controller.Owner.LocalAngles.Z, .01f);
    });

    [Fact]
    public void Typing_goes_on_while_game_time_stands_still() => Sandbox.BareOnce(player =>
    {
        var (writer, label, seen) = (Scenes.Base.Attach(new TypeWriterEffect()), new Label(), new List<string>());
        Time.Scale = 0;
        writer.startShowingText(label, "Hey", 0);
        // The condition also records the text each time it is checked, and Distinct below leaves
        // the steps in order.
        player.WaitUntil(() =>
        {
            seen.Add(label.Text);
            return !writer.isTyping;
        });
        Assert.Equal(["", "H", "He", "Hey"], seen.Distinct());
    });

    [Fact]
    public void An_effect_that_is_reused_early_still_gets_its_whole_time() => Sandbox.BareOnce(player =>
    {
        var effect = new Template<AutoHide>("Effect", () => new SceneObject().Attach(new AutoHide()));
        effect.CreatePool();
        var spawned = effect.Spawn();
        player.Wait(1);
        spawned.Recycle();
        effect.Spawn();
        player.Wait(1);
        // Two seconds after the first spawn but one after the second: a timer left from the first
        // use would have hidden it by now.
        Assert.True(spawned.Owner.Active);
        player.Wait(1);
        Assert.Equal(1, effect.CountPooled());
    });

    [Fact]
    public void Only_the_first_mode_runs_and_a_bob_keeps_to_its_range() => Sandbox.BareOnce(player =>
    {
        var widget = ShellRun.OnCanvas(player, new Widget());
        // Both flags are set and the bob wins: a shake would turn the widget.
        widget.Attach(new UIAnimations { isMovingUpAndDownAtStart = true, isShakingAtStart = true });
        List<float> heights = [];
        for (int frame = 0; frame < 300; frame++, player.Step())
        {
            heights.Add(widget.AnchoredPosition.Y);
            Assert.True(widget.LocalRotation.IsIdentity);
        }

        Assert.Equal((-24, 16), (heights.Min(), heights.Max()));
    });

    [Fact]
    public void A_bar_drains_in_its_time_through_its_colours_and_a_pop_ends_with_its_widget() => Sandbox.BareOnce(player =>
    {
        var (bar, badge) = (ShellRun.OnCanvas(player, new Image { Color = Color.Green }), ShellRun.OnCanvas(player, new Image()));
        var drain = bar.Attach(new UIAnimations { isFillReducing = true });
        badge.Attach(new UIAnimations { isPopping = true, scaleUpBigDur = .2f });
        player.Wait(2.1f);
        Assert.True(badge.LocalScale.X > 1);
        // Switched off in mid-pop, so its scale must be put back to one and not stay enlarged.
        badge.Active = false;
        Assert.Equal(Color.Green, bar.Color);

        player.Wait(2);
        // Green at 2.1 s, midColor at 4.1 s, and lowColor with nothing left at 8.1 s.
        Assert.Equal((drain.midColor, Vector3.One), (bar.Color, badge.LocalScale));
        player.Wait(4);
        Assert.Equal((drain.lowColor, 0), (bar.Color, bar.Fill));
    });
}
