namespace RepsAndRunway.Desktop;

public static class FrameLoop
{
    public const string FirstFrameEntry = "[Window] The first frame is up";

    // Out of sight the game only has to go on earning, and is silent as a phone game in the background is.
    private const int UnseenFrameRate = 5;

    // Even a game that asks for no cap does not get to spin.
    private const int HighestFrameRate = 240;

    // After a stall or a suspend, time goes on from where it was instead of leaping.
    private const float LongestFrame = 1 / 3f;

    internal static void Run(GameWindow window, QuitSignals signals, Doorbell doorbell)
    {
        var pacer = new FramePacer();
        while (!App.QuitRequested && !signals.Received)
        {
            int wanted = Display.TargetFrameRate is > 0 and < HighestFrameRate ? Display.TargetFrameRate : HighestFrameRate;
            bool isInSight = window.IsInSight;
            Mixer.IsHeld = !isInSight;
            float seconds = pacer.WaitForFrame(isInSight ? wanted : UnseenFrameRate);
            window.ReadEvents();
            doorbell.Answer(window.ComeForward);
            App.Step(Math.Min(seconds, LongestFrame));
            if (Time.Frame == 1)
                Log.Info(FirstFrameEntry);
        }
    }
}
