namespace RepsAndRunway.Game;

public enum ToastType
{
    Loading,
    Notification,
    Error,
    Unlock,
}

// What the rest of the game calls. All of it may be called at any time: without a toast in the scene it only logs.
public sealed partial class UIToast
{
    private const float DefaultSeconds = 3;

    private static readonly string[] TestLines =
    [
        "With music we are the one!", "Let's the music!", "Let's the music!", "", "Got music!?", "Touching heaven on frequency!",
        "Oops... Don't do that! Touching...!",
    ];

    private int indexTest;

    public static Sprite? IconNotification => instance?.iconNotification;

    public static Sprite? IconError => instance?.iconError;

    public static Sprite? IconUnlock => instance?.iconUnlock;

    public static Sprite? IconTip => instance?.iconTip;

    public static void ShowNotice(string mes) => Show(mes, null, ToastType.Notification);

    public static void ShowError(string mes) => Show(mes, null, ToastType.Error);

    public static void ShowUnlock(string mes, Sprite? sprite = null) => Show(mes, sprite, ToastType.Unlock);

    /// <summary>Blocks all other input for as long as it shows.</summary>
    public static void ShowLoading(string mes, float timeAutoHide = DefaultSeconds, Sprite? icon = null) =>
        Show(mes, icon, ToastType.Loading, timeAutoHide);

    public static void Show(string mes, Sprite? icon, ToastType type, float timeAutoHide = DefaultSeconds)
    {
        if (instance is null)
            Log.Warning("[UIToast]  instance NULL");
        else
            instance.Show(mes, type, timeAutoHide, icon);
    }

    /// <summary>Uses up the toast's time, so that it leaves in the next frame.</summary>
    public static void Hide() => elapsedTime = 0;

    public void Show(string mes) => ShowNotice(mes);

    /// <summary>Hides any toast but a loading one.</summary>
    public void Close()
    {
        if (toastType != ToastType.Loading)
            Hide();
    }

    /// <summary>Shows the next of a few sample lines.</summary>
    public void Test()
    {
        ShowNotice(TestLines[indexTest]);
        indexTest = (indexTest + 1) % TestLines.Length;
    }
}
