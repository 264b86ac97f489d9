/*
 * Feeds pointer input to widgets and checks which control reacts, how lists scroll, what a ray
 * through the screen hits and how text markup is split. Input is either queued raw, to control
 * what falls within one frame, or made through the player's Press and Drag. Widgets react during
 * the player's steps, so results are read after stepping.
 */
namespace RepsAndRunway.Tests;

public class PointerTests
{
    private static readonly Vector2 Middle = Display.Size / 2;

    [Fact]
    public void Forty_instant_clicks_count_forty_on_the_topmost_control() => Sandbox.BareOnce(player =>
    {
        int under = 0, over = 0;
        // This canvas is added first, so its higher Order, not the order of adding, must put it on
        // top.
        Scenes.Base.Add(new Canvas { Order = 1, Children = [new Button { Place = Place.Center(100, 100), OnClick = () => over++ }] });
        Scenes.Base.Add(new Canvas { Children = [new Button { OnClick = () => under++ }] });
        // All eighty events are queued before a step is taken, so a press and its release can fall
        // within the same frame.
        for (int i = 0; i < 40; i++)
        {
            Input.Enqueue(new PointerPressed(Middle));
            Input.Enqueue(new PointerReleased(Middle));
        }

        player.Wait(1);
        // The drag starts on the 100-wide button and ends 200 away, outside it; it must click
        // neither button.
        player.Drag(Middle, Middle + new Vector2(200, 0));
        Assert.Equal((0, 40), (under, over));
    });

    [Theory]
    [InlineData("covered")]
    [InlineData("hidden")]
    [InlineData("locked")]
    public void A_hold_ends_without_a_click_when_its_control_is(string fate) => Sandbox.BareOnce(player =>
    {
        int clicks = 0;
        var button = new Button { OnClick = () => clicks++ };
        var group = new Widget { Children = [button] };
        var cover = new Image { Active = false, CatchesPointer = true };
        // The cover comes after the group and so lies over it, but is inactive until the press is
        // held.
        Scenes.Base.Add(new Canvas { Children = [group, cover] });
        Input.Enqueue(new PointerPressed(Middle));
        player.Step();
        Assert.True(button.IsHeld);

        (cover.Active, group.Active, group.Interactable) = (fate == "covered", fate != "hidden", fate != "locked");
        player.Step();
        Assert.False(button.IsHeld);
        Input.Enqueue(new PointerReleased(Middle));
        // A fresh press must fail too, since the button is still covered, hidden or locked.
        player.Press(Middle);
        Assert.Equal(0, clicks);
    });

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_glides_on_and_clips_its_rows() => Sandbox.BareOnce(player =>
    {
        List<int> clicked = [];
        var list = new ScrollView("List", new Column { Spacing = 10 }) { Place = Place.Center(400, 400) };
        foreach (int row in Enumerable.Range(0, 20))
            list.Content.Add(new Button($"Row {row}") { Place = Place.TopBand(0, 90), OnClick = () => clicked.Add(row) });
        Scenes.Base.Add(new Canvas { Children = [list] });
        player.Step();
        // Twenty rows of 90 and nineteen gaps of 10 make 1990; less the 400 in view, 1590 remain.
        Assert.Equal(1590, list.MaxOffset);
        // 250 from the centre is beyond the list's half height of 200, where rows continue but are
        // clipped, so none may be clicked.
        player.Press(Middle - new Vector2(0, 250));

        player.Drag(Middle, Middle + new Vector2(0, 150), .2f);
        float released = list.Offset;
        player.Wait(3);
        // The offset is taken at release, so this measures the glide alone.
        Assert.InRange(list.Offset - released, 100, 400);
        Assert.Empty(clicked);

        player.Press("Row 19");
        // Row 19 begins at 1900, so seeing it takes an offset above 1500; 180 more passes the
        // limit of 1590, and the list must settle back on it.
        player.Drag(Middle, Middle + new Vector2(0, 180), .1f);
        player.Wait(2);
        Assert.Equal([19], clicked);
        Assert.Equal(list.MaxOffset, list.Offset, .01f);
    });

    [Fact]
    public void A_ray_through_a_screen_point_finds_the_nearest_collider_there() => Sandbox.BareOnce(_ =>
    {
        var camera = Scenes.Base.Add(new Camera { LocalPosition = new(0, 0, 10), Target = Vector3.Zero });
        Collider At(float z) => Scenes.Base.Add(new SceneObject { LocalPosition = new(1, 1, z) }).Attach(new Collider());
        Collider far = At(0), near = At(2);
        // Aims at the far collider, yet the ray meets the near one first. The middle ray runs
        // along the axis and misses both, which stand at 1, 1.
        var point = camera.ToScreen(far.Owner.Position);

        Assert.True(point.X > Middle.X && point.Y > Middle.Y);
        Assert.Same(near, Physics.Raycast(camera.RayThrough(point)));
        Assert.Null(Physics.Raycast(camera.RayThrough(Middle)));
    });

    [Fact]
    public void Markup_nests_and_leaves_other_brackets_alone()
    {
        const string Text = "a<b><size=20>c<color=#FF0000FF>d</color></size></size>e";
        List<TextRun> runs = [];
        Markup.Parse(Text, runs);
        // The unknown tag stays as text, d keeps the size from outside its colour, and the surplus
        // closing size tag disappears without a run of its own.
        Assert.Equal<(string, float?, Color?)>(
            [("a<b>", null, null), ("c", 20, null), ("d", 20, Color.Red), ("e", null, null)],
            runs.Select(run => (Text[run.Letters], run.Size, run.Color)));
    }
}
