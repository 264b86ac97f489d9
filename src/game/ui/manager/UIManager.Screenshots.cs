/*
 * Captures the screen, saves the picture as one PNG file and passes that file on for sharing.
 * TakeScreenShot runs Capture, which keeps the pixels in screenshotTexture; SaveScreenShot then
 * runs Save, which writes them and reports the outcome. The sharing methods work from the file,
 * not from the pixels in memory. The routines run on the UIManager instance, so without one
 * nothing is captured or saved and no callback comes.
 */
namespace RepsAndRunway.Game;

public sealed partial class UIManager
{
    /// <summary>The last capture. There is one at a time, as there is one file.</summary>
    public static Pixels? screenshotTexture
    {
        get => state.ScreenshotTexture;
        private set => state.ScreenshotTexture = value;
    }

    /// <summary>
    /// A product called "My Game" gives "my_game.png".
    /// </summary>
    public static string screenshotFileName => $"{App.ProductName.Replace(' ', '_').ToLowerInvariant()}.png";

    public static string screenshotPath => Path.Combine(App.DataFolder, screenshotFileName);

    /// <summary>
    /// Each read builds a new texture and sprite, so keep the result instead of reading it
    /// repeatedly.
    /// </summary>
    public static Sprite? SpriteScreenshotInGame =>
        screenshotTexture is { } pixels ? new Sprite(new Texture(screenshotFileName, pixels)) : null;

    /// <summary>Hidden until debug mode is switched on.</summary>
    public Button? takeScreenshot { get; init; }

    /// <summary>Captures the screen after some game seconds. <paramref name="onDone"/> reports on the saving, so only with that.</summary>
    public static void TakeScreenShot(float delayTime, bool save, Action<bool>? onDone = null, bool destroyOnDone = false) =>
        DoStartCoroutine(Capture(delayTime, () =>
        {
            if (save)
                SaveScreenShot(onDone, destroyOnDone);
        }));

    /// <summary>Without a capture it does nothing, and reports nothing.</summary>
    public static void SaveScreenShot(Action<bool>? onDone = null, bool destroyOnDone = false)
    {
        // The picture is handed over here, so a new capture or DelScreenShot cannot change which
        // one the waiting routine writes.
        if (screenshotTexture is { } picture)
            DoStartCoroutine(Save(picture, onDone, destroyOnDone));
    }

    public static void GetScreenShot(Action<Sprite?> sprite)
    {
        DebugMode.Log(" GetScreenShot");
        // The loader is given a file address, not a plain path.
        DoStartCoroutine(FileExtend.DOLoadSprite(new Uri(screenshotPath).AbsoluteUri, sprite));
    }

    /// <summary>
    /// The work is posted to the main thread, so the file and the capture may still be there when
    /// this returns.
    /// </summary>
    public static void DelScreenShot() => MainThread.Post(() =>
    {
        if (File.Exists(screenshotPath))
            File.Delete(screenshotPath);
        screenshotTexture = null;
    });

    /// <summary>
    /// An existing file is shared as it is, however old; TakeAndShareScreenshot makes a new one
    /// first.
    /// </summary>
    public static void ShareScreenshotInGame(string subject, string shareDescription)
    {
        if (File.Exists(screenshotPath))
            ShareScreenshot(subject, shareDescription);
        else
            TakeAndShareScreenshot(subject, shareDescription);
    }

    public static void TakeAndShareScreenshot(string subject, string description) => TakeScreenShot(0, save: true, saved =>
    {
        if (saved)
            ShareScreenshot(subject, description);
    });

    public static void Share(string title, string shareSubject, string shareMessage, string filePath, string fileType, string shareUrl) =>
        DebugMode.Log("No sharing set up for this platform.");

    /// <summary>This platform has no social sharing.</summary>
    public static void CallSocialShareAdvanced(string subject, string message, string img, string url) { }

    /// <summary>
    /// The result of the saving is ignored because ShareScreenshotInGame looks for the file itself.
    /// If there is none it captures once more, and shares only if that save succeeds.
    /// </summary>
    public void TakeScreenshotAndShare() => TakeScreenShot(0, save: true, _ => ShareScreenshotInGame("Screenshot", ""));

    private static void ShareScreenshot(string subject, string description) =>
        Share(App.ProductName, subject, description, screenshotPath, "image/png", shareUrl);

    private static IEnumerator<Wait> Capture(float delayTime, Action onCaptured)
    {
        yield return Wait.Seconds(delayTime);
        // Waits for the frame to end after the delay, so the capture is taken then and not partway
        // through the frame.
        yield return Wait.EndOfFrame;
        screenshotTexture = App.Host.Screen.Capture();
        // Called after the capture is stored, because the callback saves what it finds in
        // screenshotTexture.
        onCaptured();
    }

    private static IEnumerator<Wait> Save(Pixels picture, Action<bool>? onDone, bool destroyOnDone)
    {
        yield return Wait.EndOfFrame;
        bool saved = Screenshots.TryWrite(picture, screenshotPath);
        if (saved)
            DebugMode.Log($"DOSaveScreenShot: {screenshotPath}");
        // A failed save keeps the capture, so that SaveScreenShot can be tried again.
        if (saved && destroyOnDone)
            screenshotTexture = null;
        // Runs on failure too. With destroyOnDone a successful save has already dropped the
        // capture, so the callback must use the file.
        onDone?.Invoke(saved);
    }

    private void OnDebugModeChanged(bool isOn)
    {
        // Switching debug mode off again leaves the button visible.
        if (isOn)
            takeScreenshot?.Active = true;
    }

    private void PrepareScreenshotButton()
    {
        if (takeScreenshot is null)
            return;
        takeScreenshot.Active = false;
        takeScreenshot.Clicked += TakeScreenshotAndShare;
    }
}
