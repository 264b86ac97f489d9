namespace RepsAndRunway.Game;

/// <summary>
/// The line of popups that hold something the player has earned. One purchase can earn several, and a popup asked to show while another
/// comes in is dropped; so each waits here until the gym is clear of popups, and is then shown exactly once.
/// </summary>
public sealed class RewardPopups : Component
{
    private static Queue<(UIAnimation Popup, Action? Prepare)> Waiting => WaitingSlot.Value;

    private static readonly RunLocal<Queue<(UIAnimation Popup, Action? Prepare)>> WaitingSlot = new(() => []);

    /// <summary>Some popup is on screen or waits for its turn.</summary>
    public static bool IsBusy => Waiting.Count > 0 || IsPopupOpen;

    private static bool IsPopupOpen => UIManager.listPopup.Exists(static popup => popup.Status != UIAnimStatus.IsHide);

    /// <param name="popup">Shown at once if nothing is in its way.</param>
    /// <param name="prepare">Runs just before this showing, to tell the popup what it is for.</param>
    public static void Offer(UIAnimation popup, Action? prepare = null)
    {
        Waiting.Enqueue((popup, prepare));
        ShowNext();
    }

    protected override void OnUpdate() => ShowNext();

    private static void ShowNext()
    {
        if (Waiting.Count == 0 || IsPopupOpen || GameStateManager.CurrentState != GameState.Idle)
            return;

        var (popup, prepare) = Waiting.Dequeue();
        prepare?.Invoke();
        popup.Show();
    }
}
