namespace RepsAndRunway.Content;

/// <summary>A line at the character's feet, and perhaps a hand, while the player is free to play. It takes no presses.</summary>
public sealed class TutorialHint : Widget
{
    public TutorialHint(string key, Func<Widget?>? points = null)
        : base(key)
    {
        (Active, IgnoresPointer) = (false, true);
        var place = Place.Bottom(0, MainScreen.SheetHeight - 16, Speech.Width, Speech.SlimHeight);
        var speech = Add(new Speech(Speech.SlimHeight) { Place = place });
        speech.Words.Key = key;
        if (points is null)
            return;

        var hand = Add(new PointingHand { Active = false });
        Attach(new Ticker(() =>
        {
            var control = points().InView();
            hand.Active = control is not null;
            hand.PointAt(control, (float)Time.RealElapsed);
        }));
    }
}
