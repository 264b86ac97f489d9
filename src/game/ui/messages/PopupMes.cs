/*
 * Shows one shared message box with a confirm button and an optional cancel button. Show fills it
 * and starts its animation; a click goes to Answer, which parks the button's action and calls
 * Hide, and the action runs when the hiding is done. Escape takes the same way out but parks no
 * action, so neither callback runs. Static members let callers use the box without a reference to
 * it.
 */
namespace RepsAndRunway.Game;

/// <summary>The one message box. A button's action runs once the box has gone.</summary>
public sealed class PopupMes : Component
{
    private static Action? actionOnHide
    {
        get => ActionOnHideSlot.Value;
        set => ActionOnHideSlot.Value = value;
    }

    private static readonly RunLocal<Action?> ActionOnHideSlot = new();

    private Action? onConfirm, onCancel;

    public static PopupMes? instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<PopupMes?> InstanceSlot = new();

    public static bool CanHideOnHardwareButtonClick
    {
        get => CanHideOnHardwareButtonClickSlot.Value;
        private set => CanHideOnHardwareButtonClickSlot.Value = value;
    }

    private static readonly RunLocal<bool> CanHideOnHardwareButtonClickSlot = new(() => true);

    /// <summary>
    /// Without a box this reads as hidden.
    /// </summary>
    public static UIAnimStatus Status => instance?.anim.Status ?? UIAnimStatus.IsHide;

    public static bool IsAnimation => Status is UIAnimStatus.IsAnimationShow or UIAnimStatus.IsAnimationHide;

    public required UIAnimation anim { get; init; }

    public required Label title { get; init; }

    public required Label message { get; init; }

    public required Button confirmButton { get; init; }

    public required Label confirmButtonContent { get; init; }

    public required Button cancelButton { get; init; }

    public required Label cancelButtonContent { get; init; }

    /// <summary>Dropped while the box is coming or going. Without a cancel caption there is no cancel button.</summary>
    public static void Show(
        string title, string message, string confirmButton, Action? onConfirm = null,
        string? cancelButton = null, Action? onCancel = null, bool canHideOnHardwareButton = true)
    {
        if (instance is not { } box)
        {
            Log.Error("PopupMes NULL");
            return;
        }

        // Keeps the texts and actions of a moving box from being swapped. A box that stands open
        // is refilled by a new call, and the actions of the earlier message are lost.
        if (IsAnimation)
            return;
        CanHideOnHardwareButtonClick = canHideOnHardwareButton;
        (box.title.Text, box.message.Text) = (title, message);
        (box.confirmButtonContent.Text, box.onConfirm) = (confirmButton, onConfirm);
        (box.cancelButtonContent.Text, box.onCancel) = (cancelButton ?? "", onCancel);
        // An empty caption hides the button just as null does.
        box.cancelButton.Active = !string.IsNullOrEmpty(cancelButton);
        box.anim.Show();
    }

    public static void Hide() => instance?.anim.Hide(() =>
    {
        var action = actionOnHide;
        // Emptied before the action runs, so that a later Hide without an answer, as by Escape,
        // cannot run it again.
        actionOnHide = null;
        action?.Invoke();
    });

    protected override void OnCreate()
    {
        instance = this;
        // The lambda reads onConfirm at the moment of the click, so this one subscription serves
        // every later Show.
        confirmButton.Clicked += () => Answer(onConfirm);
        cancelButton.Clicked += () => Answer(onCancel);
    }

    // The box takes the key even when it stays, and ahead of the late updates, so that the same press cannot quit the game.
    protected override void OnUpdate()
    {
        // TakeKey has to stand before the last two tests: they decide only whether the box closes,
        // while the key is used up even during an animation.
        if (Status != UIAnimStatus.IsHide && Input.TakeKey(Key.Escape) && Status == UIAnimStatus.IsShow && CanHideOnHardwareButtonClick)
            Hide();
    }

    private static void Answer(Action? action)
    {
        // Set before Hide, whose callback picks it up.
        actionOnHide = action;
        Hide();
    }
}
