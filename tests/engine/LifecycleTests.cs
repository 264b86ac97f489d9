/*
 * Pins down the order in which the engine calls hooks, routines, tweens, events and scene loading.
 * Each test runs in a bare sandbox, lets Probe components and callbacks write into one shared
 * list, and steps the player frame by frame. Comparing that list with an expected text checks both
 * what ran and in which order. A change to the engine's frame loop or scene code that reorders
 * calls will show up here.
 */
namespace RepsAndRunway.Tests;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_once_in_tree_order_and_only_while_active() => Sandbox.BareOnce(player =>
    {
        List<string> calls = [];
        // Clears the list after comparing, so each call covers just what happened since the last
        // one.
        void Expect(string expected)
        {
            Assert.Equal(expected, string.Join(' ', calls));
            calls.Clear();
        }

        var asleep = new SceneObject { Active = false, Components = [new Probe("b", calls)] };
        var root = new SceneObject
        {
            Components = [new Probe("a", calls)],
            Children = [asleep, new() { Components = [new Probe("c", calls)] }],
        };
        // Building a tree runs no hooks; they begin when it is added to a scene.
        Expect("");
        Scenes.Base.Add(root);
        // Each component is created and activated before the next one is created, and the inactive
        // branch is passed over.
        Expect("a.create a.activate c.create c.activate");
        player.Step();
        // Start waits for the next step, where both starts come before the first update.
        Expect("a.start c.start a.update c.update a.late c.late");

        asleep.Active = true;
        asleep.Active = false;
        // Setting Active calls hooks at once. Start is missing because the object was inactive
        // again before a step came.
        Expect("b.create b.activate b.deactivate");
        player.Step();
        Expect("a.update c.update a.late c.late");
        asleep.Active = true;
        player.Step();
        // Create is not repeated on the second activation, and b takes its place in the tree
        // between a and c.
        Expect("b.activate b.start a.update b.update c.update a.late b.late c.late");

        // Destruction is put off to the end of the step: the object still exists and gets one more
        // update and late update.
        asleep.Destroy();
        Assert.True(asleep.Exists());
        player.Step();
        Expect("a.update b.update c.update a.late b.late c.late b.deactivate b.destroy");
        Assert.False(asleep.Exists());
    });

    [Fact]
    public void A_frame_keeps_its_order_and_survives_an_exception_in_any_part() => Sandbox.BareOnce(player =>
    {
        List<string> calls = [];
        void Fail(string part)
        {
            calls.Add(part);
            throw new InvalidOperationException(part);
        }

        // The failure comes when the routine is resumed after its wait, not when it is started.
        IEnumerator<Wait> FailAfter(Wait wait, string part)
        {
            yield return wait;
            Fail(part);
        }

        var probe = new Probe("p", calls) { Updated = () => Fail("update") };
        var clip = new Clip("clip", 1, (_, _) => { }) { Events = [(0, () => Fail("event"))] };
        Scenes.Base.Add(new SceneObject { Components = [probe, new Animator([clip])] });
        // The end-of-frame routine is started first yet must run last, so the expected order does
        // not come from the order of these calls.
        probe.StartRoutine(FailAfter(Wait.EndOfFrame, "end"));
        Tween.Call(0, () => Fail("tween"));
        probe.StartRoutine(FailAfter(Wait.Frame, "routine"));
        MainThread.Post(() => Fail("posted"));
        calls.Clear();

        // Six parts throw: posted, update, routine, tween, event and end. Each exception is
        // collected and the frame carries on, so p.late still runs.
        Assert.Equal(6, player.ExpectExceptions(() => player.Step()).Count);
        Assert.Equal("posted p.start p.update update routine tween event p.late end", string.Join(' ', calls));
    });

    [Fact]
    public void Routines_end_with_their_object_and_delayed_calls_do_not() => Sandbox.BareOnce(player =>
    {
        List<string> calls = [];
        IEnumerator<Wait> Steps(string name, bool nested)
        {
            calls.Add($"{name} began");
            // The outer routine waits for a nested one, which itself waits a second.
            yield return nested ? Wait.For(Steps("inner", false)) : Wait.Seconds(1);
            calls.Add($"{name} ended");
        }

        Probe Live() => Scenes.Base.Add(new SceneObject()).Attach(new Probe("", []));
        Probe kept = Live(), hidden = Live(), destroyed = Live();
        kept.StartRoutine(Steps("outer", true));
        hidden.StartRoutine(Steps("hidden", false));
        // A routine runs up to its first yield inside StartRoutine, and so does the nested one.
        Assert.Equal(["outer began", "inner began", "hidden began"], calls);
        hidden.Delay(1, () => calls.Add("delayed"));
        destroyed.Delay(1, () => calls.Add("too late"));
        // Deactivating ends the routine but not the delayed call; destroying the owner, as below,
        // drops the delayed call too.
        hidden.Owner.Active = false;
        destroyed.Owner.Destroy();

        calls.Clear();
        // 0.9 seconds fall short of the one-second waits; another 0.2 passes them. The outer
        // routine ends after the inner one it waited for.
        player.Wait(.9f);
        Assert.Empty(calls);
        player.Wait(.2f);
        Assert.Equal(["inner ended", "outer ended", "delayed"], calls);
    });

    [Fact]
    public void Unloading_a_scene_destroys_what_was_made_in_it() => Sandbox.BareOnce(player =>
    {
        Scenes.Register("Room", () => [new Camera()]);
        var loading = Scenes.BeginLoad("Room");
        player.WaitUntil(() => loading.IsDone);
        // New objects can now be put into the room at run time; the visitor is not among those its
        // registration built.
        Scenes.Active = Scenes.Loaded[1];
        var visitor = Scenes.Active.Add(new SceneObject());
        Assert.NotNull(Camera.Main);

        Scenes.BeginUnload(Scenes.Loaded[1]);
        player.Step();
        // Unloading also clears the main camera, which belonged to the room, and makes the base
        // scene active again.
        Assert.Equal((false, null, Scenes.Base), (visitor.IsAlive, Camera.Main, Scenes.Active));
    });

    [Fact]
    public void A_scene_loaded_front_first_shows_its_front_for_a_frame_and_is_loaded_once_whole() => Sandbox.BareOnce(player =>
    {
        List<string> calls = [];
        var late = new SceneObject("late") { Components = [new Probe("r2", calls)] };
        var early = new SceneObject
        {
            Components = [new Probe("r1", calls) { Created = () => calls.Add($"sees {late.Name} {late.IsLive}") }],
        };
        Scenes.SceneLoaded += scene => calls.Add($"loaded {scene.Name}");
        void Expect(string expected)
        {
            Assert.Equal(expected, string.Join(' ', calls));
            calls.Clear();
        }

        // The front objects are given ready-made, the rest through a callback that runs later.
        var scene = Scenes.Load("Split", [new SceneObject { Components = [new Probe("f", calls)] }], () =>
        {
            calls.Add("built");
            return [early, late];
        });
        // The front is created inside Load, before any step.
        Expect("f.create f.activate");
        player.Step();
        Expect("f.start f.update f.late");
        player.Step();
        // The second step calls the callback but does not yet bring its objects in; that takes a
        // third, so the work is spread over frames.
        Expect("built f.update f.late");
        player.Step();
        // The whole rest is made live before its first create hook, and SceneLoaded comes after
        // the creates but before the starts.
        Expect("r1.create sees late True r1.activate r2.create r2.activate loaded Split r1.start r2.start f.update r1.update r2.update " +
            "f.late r1.late r2.late");
        Assert.Equal([scene, scene], [early.Parent, late.Parent]);
    });

    [Fact]
    public void A_trigger_is_entered_once_for_each_visit() => Sandbox.BareOnce(player =>
    {
        List<string> calls = [];
        Scenes.Base.Add(new SceneObject("gate") { Components = [new Collider { IsTrigger = true }] });
        var walker = Scenes.Base.Add(new SceneObject
        {
            LocalPosition = new(3, 0, 0),
            Components = [new Collider(), new Probe("w", calls)],
        });
        // Two yoyo loops go from 3 to -3 and back in two seconds, so the walker crosses the gate
        // twice. It overlaps the gate for many frames, but each crossing may count once.
        walker.TweenPosition(Axis.X, -3, 1).Loops(2, LoopKind.Yoyo);
        player.Wait(2.1f);
        Assert.Equal(2, calls.Count(call => call == "w.enter gate"));
    });
}
