/*
 * Draws the countdown of one timed booster, whose time is kept in the character's data and not
 * here. Active takes the present time as the full bar, then each update copies the time again and
 * redraws. Nothing in this class lowers the time; it only sets it to zero at the end.
 */
namespace RepsAndRunway.Game;

/// <summary>A bar that empties with a timed booster, and closes at its end.</summary>
public sealed class UIBooterItem : Component
{
    private float maxTime, currentTime;
    private int? secondsShown;

    /// <summary>Automatic tapping or double income.</summary>
    public required BooterType booterType { get; init; }

    public required Image fillImage { get; init; }

    public required Label timeText { get; init; }

    public bool IsActive { get; private set; }

    public bool HasTime => Timer > 0;

    private static CharacterAsset Character => DataManager.CharacterAsset;

    private float Timer
    {
        get => booterType == BooterType.AutoTap ? Character.TimeBooterAutoTab : Character.TimeBooterX2;
        set
        {
            if (booterType == BooterType.AutoTap)
                Character.TimeBooterAutoTab = value;
            else
                Character.TimeBooterX2 = value;
        }
    }

    /// <summary>Fills the bar with the time that the booster has now.</summary>
    public void Active()
    {
        // ShowTime divides by maxTime, so the booster's time must be stored before this call. With
        // 85 seconds at the start, 34 left fill 0.4 of the bar.
        currentTime = maxTime = Timer;
        IsActive = true;
        ShowTime();
    }

    public void Refesh()
    {
        if (!IsActive)
            return;

        if (currentTime > 0)
        {
            currentTime = Timer;
            ShowTime();
        }
        else
        {
            End();
        }
    }

    protected override void OnUpdate() => Refesh();

    private void ShowTime()
    {
        fillImage.Fill = currentTime / maxTime;
        int seconds = (int)currentTime;
        // The text is rebuilt only when the whole second changes, though the fill moves at every
        // update.
        if (seconds != secondsShown)
            (secondsShown, timeText.Text) = (seconds, Util.ConverTimeMinSec(seconds));
    }

    private void End()
    {
        // Cleared before the check below, which wants exactly zero in both timers: pickups are
        // asked for again only once neither booster runs.
        Timer = 0;
        IsActive = false;
        if (Character is { TimeBooterAutoTab: 0, TimeBooterX2: 0 })
            this.PostEvent(EventID.OnLoadItemReward);
        Owner.Active = false;
    }
}
