/*
 * Exercises single widgets on a canvas without the rest of the shell. ShellRun.OnCanvas places
 * them, pointer events are queued at fixed points, and waits let animations finish before values
 * are compared.
 */
namespace RepsAndRunway.Tests;

public class WidgetTests
{
    [Fact]
    public void A_slider_shows_its_scaled_value_stores_it_by_name_and_glides_by_quality() => Sandbox.BareOnce(player =>
    {
        // Stored before the slider is placed, because it reads its start value under its own name,
        // "Volume".
        Prefs.SetFloat("Volume", .5f);
        var text = new Label();
        var slider = new UISlider { valueText = text, scaleValue = 100, valueName = " db" };
        ShellRun.OnCanvas(player, new Slider("Volume") { Components = [slider] });
        // The shown text is 0.5 x 100 with one decimal, followed by the unit, all in capitals.
        Assert.Equal("50.0 DB", text.Text);

        // At the starting quality the value jumps at once and is stored; at high quality it
        // glides, still under way after 0.8 seconds and done after 1.1.
        slider.SetValueAnimation(0, .5f);
        Assert.Equal(("0.0 DB", 0), (text.Text, Prefs.GetFloat("Volume")));
        QualityManager.Quality = Quality.High;
        slider.SetValueAnimation(1, .5f);
        player.Wait(.8f);
        Assert.InRange(slider.Value, .5f, .99f);
        player.Wait(.3f);
        Assert.Equal("100.0 DB", text.Text);
    });

    [Theory]
    [InlineData(true, 1.25f, 0)]
    [InlineData(false, 1, 5)]
    public void A_held_button_grows_or_moves_aside_and_returns(bool intaractable, float scale, float x) => Sandbox.BareOnce(player =>
    {
        int clicks = 0;
        var controller = new ButtonController { intaractable = intaractable };
        controller.OnClick(() => clicks++);
        // A null handler must neither throw nor replace the first one, so one click is still
        // counted at the end.
        controller.OnClick(null);
        var button = ShellRun.OnCanvas(player, new Button { Place = Place.Center(100, 100), Components = [controller] });

        // The button sits in the middle of the display, so this point hits it.
        Input.Enqueue(new PointerPressed(Display.Size / 2));
        player.Wait(.3f);
        Assert.Equal((scale, x), (button.LocalScale.X, button.AnchoredPosition.X));
        Input.Enqueue(new PointerReleased(Display.Size / 2));
        player.Wait(.3f);
        Assert.Equal((1, 0, 1), (button.LocalScale.X, button.AnchoredPosition.X, clicks));
    });

    [Fact]
    public void A_button_tints_all_its_images_after_its_state() => Sandbox.BareOnce(player =>
    {
        Image[] images = [new(), new()];
        var colors = new ColorBlock(Color.White, Color.Yellow, Color.Red, Color.Green, Color.Clear);
        var button = ShellRun.OnCanvas(player, new Button
        {
            Place = Place.Center(100, 100),
            Components = [new MultiImageTargetGraphics { targetImages = images }, new MultiImageButton { colors = colors }],
        });
        // The wait lets the tint fade in fully. The calls build on each other: each event starts
        // from the state the previous one left.
        void AssertTint(Color tint, InputEvent after)
        {
            Input.Enqueue(after);
            player.Wait(.2f);
            Assert.All(images, image => Assert.Equal(tint, image.Color));
        }

        AssertTint(colors.Highlighted, new PointerMoved(Display.Size / 2));
        AssertTint(colors.Pressed, new PointerPressed(Display.Size / 2));
        AssertTint(colors.Selected, new PointerReleased(Display.Size / 2));
        // A press away from the button takes the selection from it.
        AssertTint(colors.Normal, new PointerPressed(Vector2.One));
        button.Interactable = false;
        AssertTint(colors.Disabled, new PointerReleased(Vector2.One));
    });

    [Fact]
    public void A_second_scroll_during_the_first_is_dropped() => Sandbox.BareOnce(player =>
    {
        var content = ShellRun.OnCanvas(player, new Widget());
        var scroller = content.Attach(new ScrollViewHelp { content = content, valueFix = 100 });
        scroller.UpdateIndex(2);
        // Index 5 would scroll to 500. Index 2 gives 2 x 100 = 200, and that is where the content
        // must stay; once the scroll is over, a new index is accepted.
        scroller.UpdateIndex(5);
        player.Wait(3);
        Assert.Equal(200, content.AnchoredPosition.Y);
        scroller.UpdateIndex(1);
        player.Wait(1.1f);
        Assert.Equal(100, content.AnchoredPosition.Y);
    });
}
