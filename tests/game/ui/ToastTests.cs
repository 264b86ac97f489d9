/*
 * Times toasts and praise by what is on screen after given waits. WithToasts mounts the shell and
 * switches toasts on for each test, as they can also run unseen.
 */
namespace RepsAndRunway.Tests;

public class ToastTests
{
    [Fact]
    public void A_toast_stays_for_its_time_and_a_repeat_or_another_text_renews_it() => WithToasts(player =>
    {
        UIToast.ShowNotice(" First ");
        player.Wait(2);
        // The repeat comes after 2 seconds and restarts the time, so the text is still there at 4.
        // The blanks around the first text do not make it a different one.
        UIToast.ShowNotice("First");
        Assert.Contains("Sample mes... return", player.LogLines);
        player.Wait(2);
        Assert.Equal(["First"], Sight.Texts());
        UIToast.ShowError("Second");
        // Still there after 2.8 seconds and gone after 3.3, so a notice or error lasts about three
        // seconds.
        player.Wait(2.8f);
        Assert.Equal(["Second"], Sight.Texts());
        player.Wait(.5f);
        Assert.Empty(Sight.Texts());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loading_toast_blocks_input_for_its_time_seen_or_not(bool seen) => WithToasts(player =>
    {
        ShellRun.OnCanvas(player, new Button("Behind"));
        UIToast.HasActive = seen;
        UIToast.ShowLoading("Wait", 2);
        // Closing by code must not end the block early: input is still held at 1.9 seconds and
        // free at 2.1.
        UIToast.instance!.Close();
        player.Wait(1.9f);
        Assert.Equal((seen, false), (Sight.Sees("Wait"), Sight.CanPress("Behind")));
        player.Wait(.2f);
        Assert.True(Sight.CanPress("Behind"));
    });

    [Theory]
    [InlineData("Old")]
    [InlineData("New")]
    public void A_toast_asked_for_while_the_last_one_leaves_is_shown(string text) => WithToasts(player =>
    {
        UIToast.ShowLoading("Old", 30);
        player.Press("Close toast");
        // Three frames put the old toast in the middle of leaving when the next one is asked for.
        player.Step(3);
        UIToast.ShowNotice(text);
        player.Wait(1);
        Assert.Equal([text], Sight.Texts());
    });

    [Fact]
    public void A_toast_without_time_leaves_nothing_behind() => WithToasts(player =>
    {
        UIToast.ShowLoading("Gone", 0);
        player.Wait(1);
        Assert.Equal(UIAnimStatus.IsHide, UIToast.Status);
        Assert.Null(Canvas.HitTest(Display.Size / 2));
    });

    [Theory]
    [InlineData(true, "Good")]
    [InlineData(false, "Perfect")]
    public void Praise_is_replaced_unless_it_asked_to_be_waited_for(bool wait, string shown) => WithToasts(player =>
    {
        UIPerfectToast.Show("Good", 1, wait);
        player.Wait(.5f);
        UIPerfectToast.Show("Perfect", 1);
        player.Wait(.4f);
        Assert.Equal([shown], Sight.Texts());
        // At 1.9 seconds nothing may remain, so praise refused during the wait is dropped, not
        // queued.
        player.Wait(1);
        Assert.Empty(Sight.Texts());
    });

    private static void WithToasts(Action<Player> script) => ShellRun.Once((player, _) =>
    {
        UIToast.HasActive = true;
        script(player);
    });
}
