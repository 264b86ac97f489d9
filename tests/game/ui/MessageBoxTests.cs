/*
 * Checks how the message box hands over answers and keys. Each test shows a box through the static
 * PopupMes, acts as the player and then reads its status and the recorded answers.
 */
namespace RepsAndRunway.Tests;

public class MessageBoxTests
{
    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    public void An_answer_runs_once_after_the_box_has_gone_and_may_open_it_again(string answer) => ShellRun.Once((player, _) =>
    {
        List<(string, UIAnimStatus)> answers = [];
        void Answer(string given)
        {
            answers.Add((given, PopupMes.Status));
            // Showing a box from inside an answer works only if the old one has fully gone, which
            // the recorded IsHide confirms.
            PopupMes.Show("Title", "Thank you", "Ok");
        }

        PopupMes.Show("Title", "Sure?", "Yes", () => Answer("Yes"), "No", () => Answer("No"));
        PopupMes.Show("Title", "Dropped while the first comes in", "Ok");
        player.Press(answer);
        player.See("Thank you");
        Assert.False(Sight.CanPress("Cancel message"));
        player.Press("Ok");
        // The extra second gives a wrongly repeated answer time to turn up in the list.
        player.Wait(1);
        Assert.Equal([(answer, UIAnimStatus.IsHide)], answers);
    });

    [Theory]
    [InlineData(true, UIAnimStatus.IsHide)]
    [InlineData(false, UIAnimStatus.IsShow)]
    public void Escape_answers_nothing_and_goes_no_further_than_the_box(bool mayClose, UIAnimStatus after) => ShellRun.Once((player, _) =>
    {
        int answers = 0;
        var listener = Scenes.Base.Attach(new EscapeListener());
        // With no box open this press reaches the listener and makes the expected count 1; the
        // second press must not raise it.
        player.Key(Key.Escape);
        PopupMes.Show("Title", "Sure?", "Yes", () => answers++, "No", () => answers++, mayClose);
        player.Wait(1);
        player.Key(Key.Escape);
        player.Wait(1);
        Assert.Equal((after, 0, 1), (PopupMes.Status, answers, listener.Heard));
    });

    private sealed class EscapeListener : Component
    {
        public int Heard { get; private set; }

        protected override void OnLateUpdate() => Heard += Input.TakeKey(Key.Escape) ? 1 : 0;
    }
}
