/*
 * Plays the show and hide animations of interface elements and checks their status, callbacks and
 * final look. Mount puts the elements on a canvas with a UIManager and steps once; only then do
 * the tests call Show, Hide or press a button. Popups mounted together share that manager, and one
 * that is coming in holds back the others. The last test covers the single tweens, which need no
 * UIAnimation on their target.
 */
namespace RepsAndRunway.Tests;

public class UIAnimationTests
{
    /// <summary>
    /// Has to outlast a show or hide of default length, because the assertions follow straight
    /// after the wait.
    /// </summary>
    private const float Settled = 1;

    /// <summary>
    /// The slide starts from a widget built active, which mounting must hide. With type None
    /// nothing moves, yet the same calls are expected in the same order.
    /// </summary>
    [Theory]
    [InlineData(UIAnimation.Type.FadeIn, UIAnimation.Type.FadeOut, false)]
    [InlineData(UIAnimation.Type.SlideIn, UIAnimation.Type.SlideOut, true)]
    [InlineData(UIAnimation.Type.None, UIAnimation.Type.None, false)]
    public void An_element_comes_and_goes_while_game_time_stands_still(UIAnimation.Type show, UIAnimation.Type hide, bool builtActive) =>
        Sandbox.BareOnce(player =>
        {
            List<string> calls = [];
            var element = new UIAnimation { animationIn = show, animationOut = hide, startPos = UIAnimation.MovePosition.TopScreenEdge };
            var widget = new Widget { Active = builtActive, Components = [element] };
            element.OnShowStarted = () => calls.Add("started");
            element.OnStatusChanged += status => calls.Add($"{status}");
            Mount(player, widget);
            Assert.False(widget.Active);
            // From here on, animations that ran on game time would not advance.
            Time.Scale = 0;

            element.Show(null, () => calls.Add("shown"), () => calls.Add("once"));
            player.Wait(Settled);
            Assert.Equal((true, 1, Vector2.Zero), (widget.Active, widget.Alpha, widget.AnchoredPosition));
            element.Hide(() => calls.Add("hidden"));
            player.Wait(Settled);
            Assert.False(widget.Active);
            // The third callback given to Show waits for the hide that follows, and runs after the
            // callback given to Hide itself.
            Assert.Equal(["IsAnimationShow", "started", "IsShow", "shown", "IsAnimationHide", "IsHide", "hidden", "once"], calls);
        });

    [Theory]
    [InlineData(.05f)]
    [InlineData(Settled)]
    public void A_double_click_collects_once_even_while_the_popup_comes_in(float firstClickAfter) => Sandbox.BareOnce(player =>
    {
        var (popup, collected) = (Popup(), 0);
        var button = popup.Owner.Add(new Button());
        button.Clicked += () => collected++;
        // The first click starts the hide, and from then on the popup must take no further click.
        button.Clicked += () => popup.Hide();
        Mount(player, popup.Owner);
        // The second round shows that a popup closed this way can be clicked again: the total goes
        // from 1 to 2.
        for (int round = 1; round <= 2; round++)
        {
            popup.Show();
            player.Wait(firstClickAfter);
            player.Press(Rect.Screen.Center);
            player.Press(Rect.Screen.Center);
            player.Wait(Settled);
            Assert.Equal(round, collected);
        }
    });

    [Fact]
    public void A_popup_is_refused_while_another_comes_in_unless_that_one_is_destroyed() => Sandbox.BareOnce(player =>
    {
        var (first, second) = (Popup(), Popup());
        Mount(player, first.Owner, second.Owner);
        Assert.True(first.Show());
        // The refused Show returns false and is not queued, as the second popup is still hidden at
        // the end.
        Assert.Equal((false, false), (second.CanShow, second.Show()));

        // Destroyed halfway, the first popup cannot finish its show, so the block has to lift
        // without that.
        first.Owner.Destroy();
        player.Wait(Settled);
        Assert.Equal((UIAnimStatus.IsHide, true), (second.Status, second.CanShow));
    });

    [Fact]
    public void A_show_during_a_hide_or_from_its_end_leaves_the_element_shown() => Sandbox.BareOnce(player =>
    {
        var popup = Popup();
        Mount(player, popup.Owner);
        popup.Show();
        // One show comes from the hide's own callback, the other cuts into a hide just begun. In
        // both, nothing left of the hide may switch the element off or leave it deaf to input.
        foreach (var hideAndShow in (Action[])[() => popup.Hide(() => popup.Show()), () => { popup.Hide(); popup.Show(); }])
        {
            player.Wait(Settled);
            hideAndShow();
            player.Wait(Settled);
            Assert.Equal((UIAnimStatus.IsShow, true, true), (popup.Status, popup.Owner.Active, popup.GetRectTransform.Interactable));
        }
    });

    [Fact]
    public void Children_follow_their_parent_and_the_last_one_completes_its_show() => Sandbox.BareOnce(player =>
    {
        // The slow child needs five seconds and the one apart ignores the parent, so the parent's
        // show can complete within a second only if it waits for "last" alone.
        UIAnimation parent = new(), slow = new() { timeAnimationIn = 5 }, last = new(), apart = new() { dontPlayWithParent = true };
        UIAnimation[] children = [slow, last, apart];
        Mount(player, new Widget { Components = [parent], Children = [.. children.Select(child => new Widget { Components = [child] })] });

        parent.Show();
        player.WaitUntil(() => parent.Status == UIAnimStatus.IsShow, Settled);
        // The slow child is active but still on its way in, and its status stays IsHide until it
        // arrives.
        Assert.Equal([UIAnimStatus.IsHide, UIAnimStatus.IsShow, UIAnimStatus.IsHide], children.Select(child => child.Status));
        Assert.Equal([true, true, false], children.Select(child => child.Owner.Active));

        parent.Hide();
        player.Wait(Settled);
        // The hide also catches the slow child in the middle of its show.
        Assert.All(children, child => Assert.Equal((UIAnimStatus.IsHide, false), (child.Status, child.Owner.Active)));
    });

    [Fact]
    public void Single_tweens_go_there_and_back_and_only_log_a_missing_object() => Sandbox.BareOnce(player =>
    {
        Image scaled = new(), faded = new();
        var label = new Label();
        Mount(player, scaled, faded, label);
        UIAnimation.DoScale(scaled, 1.2f, 1, .5f, autoRevese: true);
        UIAnimation.DoAlpha(faded, .2f, 1, 1, 0, autoRevese: true);
        UIAnimation.DoNumber(label, 0, 3, "x{0}");
        // The starting alpha applies at once, before any time has passed.
        Assert.Equal(.2f, faded.Color.A);
        player.Wait(.86f);
        Assert.Equal(1.2f, scaled.LocalScale.X, .02f);
        player.Wait(Settled);
        // Scale and alpha have come back to where they began, while the number stays at its end
        // value.
        Assert.Equal((1, .2f, "x3"), (scaled.LocalScale.X, faded.Color.A, label.Text));
        Assert.Equal(3, player.LogLines.Count(line => line.Contains("sfx_score_loop")));

        // A missing target costs one log line for each call and no exception.
        UIAnimation.DoAlpha(null, 0, 1, 1, 0, autoRevese: false);
        UIAnimation.DoMoveZ(null, 0, 1, 1, 0, autoRevese: false);
        TransformTween.DoScale(null, 1, 2, 1, 0, autoRevese: false);
        Assert.Equal(3, player.LogLines.Count(line => line.EndsWith(" NULL")));
    });

    /// <summary>
    /// Attach returns the component, so callers reach the widget through Owner.
    /// </summary>
    private static UIAnimation Popup() => new Widget().Attach(new UIAnimation { navigation = UIAnimation.NavigationType.Popup });

    private static void Mount(Player player, params SceneObject[] elements)
    {
        Scenes.Base.Add(new Canvas { Components = [new UIManager()], Children = elements });
        // Elements take their hidden starting state in this step, so it has to come before the
        // first Show.
        player.Step();
    }
}
