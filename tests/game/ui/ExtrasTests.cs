/*
 * Exercises a stored countdown, a colour gradient, a wobbling liquid, an animation relay, and
 * hanging cables, lines and ropes. The countdown tests run several times on one sandbox, because
 * what matters is what the preferences hold between runs. The scene tests let frames pass and
 * compare the result with values worked out by hand, using At for their anchors.
 */
namespace RepsAndRunway.Tests;

public class ExtrasTests
{
    [Fact]
    public void A_countdown_survives_a_restart_announces_its_end_and_pays_once()
    {
        using var sandbox = new Sandbox();
        sandbox.Bare(player =>
        {
            var countdown = Countdown(player, []);
            countdown.TimeInSeconds = 10.5;
            // A later time does not replace one already running: the next run shows 8 seconds left
            // of the 10.5, not five minutes.
            countdown.TimeInMinutes = 5;
        });
        sandbox.Bare(player =>
        {
            List<string> events = [];
            var countdown = Countdown(player, events);
            countdown.OnTime += _ => events.Add("due");
            player.See("-00:08");
            player.Press(countdown.button);
            player.Wait(10);
            player.See("NOW Action!");
            player.Press(countdown.button);
            Assert.Equal(["early", "due", "paid"], events);
        });
        sandbox.Bare(player => Assert.False(Countdown(player, []).IsTime));
    }

    [Fact]
    public void A_countdown_killed_while_it_pays_still_offers_its_point()
    {
        using var sandbox = new Sandbox();
        string preferences = Path.Combine(sandbox.DataFolder, Prefs.FileName);
        byte[] onDisk = [];
        sandbox.Bare(player =>
        {
            // Copies the preferences from inside the payment, which is what a kill at that moment
            // would leave on disk.
            var countdown = Countdown(player, [], paying: () => onDisk = File.ReadAllBytes(preferences));
            countdown.TimeInSeconds = 1;
            player.Wait(2);
            player.Press(countdown.button);
        });
        // Put back after the run has ended, over anything it wrote once the payment was done.
        File.WriteAllBytes(preferences, onDisk);

        // The claim is not yet on disk while the payment runs, so a kill repeats the offer and
        // does not lose it.
        sandbox.Bare(player => Assert.True(Countdown(player, []).IsTime));
    }

    [Theory]
    [InlineData(UIGradient.Blend.Override, 0, 1)]
    [InlineData(UIGradient.Blend.Multiply, 0, .5f)]
    [InlineData(UIGradient.Blend.Add, .5f, 1)]
    public void A_gradient_runs_between_the_outermost_corners(UIGradient.Blend blend, float offset, float redAtTheEnd)
    {
        CanvasVertex[] corners = [new(new(-5, 9), Color.Grey), new(new(15, 0), Color.Grey)];
        new UIGradient { BlendMode = blend, Offset = offset, EffectGradient = UIGradient.Set(Color.Black, Color.Red) }.ModifyMesh(corners);
        // The corner furthest left gets the start and the one furthest right the end, whatever
        // their height. Grey's .5 multiplied by black and red gives 0 and .5; with Add it stays .5
        // at the start, where black adds nothing.
        Assert.Equal([blend == UIGradient.Blend.Add ? .5f : 0, redAtTheEnd], corners.Select(corner => corner.Color.R));
    }

    [Fact]
    public void A_liquid_sloshes_when_moved_stays_finite_in_a_frame_of_no_length_and_settles() => Sandbox.BareOnce(player =>
    {
        var glass = Scenes.Base.Add(new Model { Components = [new Wobble()] });
        Time.Scale = 0;
        // A frame of no length: a speed found by dividing by it would not be finite, and would
        // reach the later checks through WobbleX.
        player.Step();
        (Time.Scale, glass.Position) = (1, Vector3.UnitX);
        player.Wait(.25f);
        Assert.InRange(Math.Abs(glass.Material.GetFloat(Material.WobbleX)), .01f, .03f);
        player.Wait(10);
        Assert.Equal(0, glass.Material.GetFloat(Material.WobbleX), .0001f);
    });

    [Fact]
    public void An_animator_state_announces_its_entry_its_trigger_and_its_exit() => Sandbox.BareOnce(player =>
    {
        Clip idle = new("idle", 1, (_, _) => { }), kick = idle with { Name = "kick", Loops = false, Next = "idle" };
        var animator = Scenes.Base.Attach(new Animator([idle, kick]));
        var relay = Scenes.Base.Attach(new AnimationStateMachine { animator = animator, stateName = "kick", triggerAt = .5f });
        List<(AnimationState, double)> heard = [];
        relay.Listen<MessageAnimator>(EventID.OnAnimatorTrigger, message => heard.Add((message.state, Math.Round(Time.Elapsed, 1))));
        player.Step();
        animator.Play("kick");
        player.Wait(3);
        // The kick lasts one second and does not loop, so three seconds of waiting give each state
        // once.
        Assert.Equal([(AnimationState.Enter, 0), (AnimationState.Trigger, .5), (AnimationState.Exit, 1)], heard);
    });

    [Theory]
    [InlineData(PrimitiveKind.Quad)]
    [InlineData(PrimitiveKind.Cylinder)]
    [InlineData(PrimitiveKind.Capsule)]
    [InlineData(PrimitiveKind.Sphere)]
    public void A_cable_can_be_hit_where_it_sags_and_not_above(PrimitiveKind primitive) => Sandbox.BareOnce(player =>
    {
        var catenary = new Catenary { p1 = At(0, 2), p2 = At(1, 2), wireCatenary = .5f, primitive = primitive };
        var cable = Scenes.Base.Add(new Model { Components = [catenary, new MeshCollider()] });
        player.Step();
        Assert.False(cable.Mesh!.IsBuilt);

        // Half the span over wireCatenary is .5 / .5 = 1, so the sag is .5 * (cosh 1 - 1) = .27
        // and the lowest point lies near 1.73; the ray at 1.9 passes above it.
        float lowest = 2 - .5f * (MathF.Cosh(1) - 1);
        Assert.NotNull(Physics.Raycast(new Ray(new Vector3(.46f, lowest + .004f, 5), -Vector3.UnitZ)));
        Assert.Null(Physics.Raycast(new Ray(new Vector3(.46f, 1.9f, 5), -Vector3.UnitZ)));
    });

    /// <summary>
    /// Length 1 gives ten steps of .1 and so 11 points; length 0 still gives one, which is both
    /// start and end.
    /// </summary>
    [Theory]
    [InlineData(1, 11)]
    [InlineData(0, 1)]
    public void A_line_has_a_point_for_each_step_and_ends_on_its_second_anchor(float length, int points) => Sandbox.BareOnce(player =>
    {
        var line = Scenes.Base.Add(new WorldLine { Components = [new Line { p1 = At(0, 0), p2 = At(length, 0) }] });
        player.Step();
        Assert.Equal((points, Vector3.UnitX * length), (line.Points.Count, line.Points[^1]));
    });

    [Fact]
    public void A_rope_hangs_its_length_below_its_anchor_and_a_bridge_sags_under_its_rider() => Sandbox.BareOnce(player =>
    {
        var rider = new SceneObject();
        var rope = Scenes.Base.Add(new WorldLine { Components = [new Rope { posStart = At(1, 3), segmentLength = 9 }] });
        var bridge = new RopeBridge { StartPoint = At(-1, 0), EndPoint = At(1, 0), segmentLength = 11, tfPhao = rider, distancPhao = 5 };
        Scenes.Base.Add(new WorldLine { Components = [bridge] });
        player.Wait(20);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 1, 0), rope.Points[^1]), .1f);
        // Counted from 0, point 5 of 11 is the middle of the bridge, so the rider hangs at x = 0,
        // below the straight line between the anchors.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, -.67f, 0), rider.Position), .1f);
    });

    private static SceneObject At(float x, float y) => new() { Position = new Vector3(x, y, 0) };

    private static UITimeCountDown Countdown(Player player, List<string> events, Action? paying = null)
    {
        var (button, status) = (new Button("Gift"), new Label());
        button.Add(status);
        return ShellRun.OnCanvas(player, button).Attach(new UITimeCountDown
        {
            button = button,
            countDownStatus = status,
            EventIsTime = () =>
            {
                events.Add("paid");
                paying?.Invoke();
            },
            EventIsNotTime = () => events.Add("early"),
        });
    }
}
