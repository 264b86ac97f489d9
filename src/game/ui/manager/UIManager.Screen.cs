/*
 * Watches the UI's rectangle and the device's orientation and raises an event when either changes.
 * StartWatchingScreen, called from OnStart, plans a measurement for the end of the first frame and
 * settles an orientation that is still unknown. From then on OnLateUpdate compares the rectangle
 * each frame and, on a difference, measures, rescales, checks the orientation and tells the
 * listeners, in that order. The results are static, so they outlast a single UIManager.
 */
namespace RepsAndRunway.Game;

public sealed partial class UIManager
{
    private static bool firstPass
    {
        get => state.FirstPass;
        set => state.FirstPass = value;
    }

    public delegate void ScreenSizeChangedDelegate();

    public delegate void OrientationChangedDelegate(Orientation orientation);

    public static event ScreenSizeChangedDelegate? OnSizeChanged
    {
        add => state.OnSizeChanged += value;
        remove => state.OnSizeChanged -= value;
    }

    public static event OrientationChangedDelegate? OnOrientationChanged
    {
        add => state.OnOrientationChanged += value;
        remove => state.OnOrientationChanged -= value;
    }

    /// <summary>
    /// Unknown is the starting value; CheckDeviceOrientation yields only the other two, so its
    /// first call counts as a change.
    /// </summary>
    public enum Orientation
    {
        Landscape,
        Portrait,
        Unknown,
    }

    public static Orientation currentOrientation
    {
        get => state.CurrentOrientation;
        private set => state.CurrentOrientation = value;
    }

    /// <summary>The UI's rectangle as it was last measured.</summary>
    public static UIScreenRect? uiScreenRect
    {
        get => state.UiScreenRect;
        private set => state.UiScreenRect = value;
    }

    /// <summary>Height over width.</summary>
    public static float screenRatio
    {
        get => state.ScreenRatio;
        private set => state.ScreenRatio = value;
    }

    /// <summary>The scale that suits the screen's shape: squarer screens get larger elements.</summary>
    public static float scaleRatio => screenRatio switch
    {
        <= 1 => 1.22f,
        <= 1.34f => 1.12f,
        <= 1.67f => 1.02f,
        <= 1.78f => 1,
        <= 2 => .96f,
        <= 2.06f => .95f,
        _ => 1,
    };

    /// <summary>The elements that get <see cref="scaleRatio"/>.</summary>
    public List<SceneObject> scaleRatioTransform { get; init; } = [];

    private static UIScreenRect uiRect
    {
        get
        {
            // Without a container the whole screen is measured.
            var rect = UIContainer?.Rect ?? Rect.Screen;
            return new UIScreenRect(rect.Size, rect.Min);
        }
    }

    public static void UpdateUIScreenRect()
    {
        var measured = uiRect;
        (uiScreenRect, screenRatio) = (measured, measured.size.Y / measured.size.X);
        // Needs the ratio stored just above, which scaleRatio reads: 1920 over 1080 is about 1.778
        // and gives a scale of 1, while 2160 over 1080 is 2 and gives .96.
        instance?.scaleRatioTransform.ForEach(element => element.SetScale(scaleRatio));
    }

    public static void CheckDeviceOrientation()
    {
        // Whatever is not one of the two portrait positions counts as landscape.
        var seen = Display.Orientation is Engine.Orientation.Portrait or Engine.Orientation.PortraitUpsideDown
            ? Orientation.Portrait
            : Orientation.Landscape;
        if (seen != currentOrientation)
            ChangeOrientation(seen);
    }

    public static void ChangeOrientation(Orientation value)
    {
        Log.Info($"OnOrientationChanged: {currentOrientation} {value}");
        if (value == currentOrientation)
            return;
        // Stored before the event, so that a listener reading currentOrientation sees the new
        // value.
        currentOrientation = value;
        state.OnOrientationChanged?.Invoke(value);
    }

    public void SupportLandScape(UIToggle toggle)
    {
        Display.AllowsLandscape = toggle.isOn;
        CheckDeviceOrientation();
        UIToast.ShowNotice($"Support LandScape: {Display.Orientation}");
    }

    protected override void OnLateUpdate()
    {
        // The stored rectangle starts as null, which equals no measured one, so the first late
        // update without an earlier measurement counts as a change.
        if (uiScreenRect == uiRect)
            return;
        UpdateUIScreenRect();
        CheckDeviceOrientation();
        // Comes last, so listeners find the new rectangle, ratio, scales and orientation in place.
        state.OnSizeChanged?.Invoke();
    }

    private static IEnumerator<Wait> MeasureAfterFirstFrame()
    {
        yield return Wait.EndOfFrame;
        // Measures without raising OnSizeChanged.
        UpdateUIScreenRect();
        firstPass = false;
    }

    private void StartWatchingScreen()
    {
        // The flag falls only when the routine has measured, so a UIManager created later in the
        // same run skips this.
        if (firstPass)
            StartRoutine(MeasureAfterFirstFrame());
        if (currentOrientation == Orientation.Unknown)
            CheckDeviceOrientation();
        else
            Log.Info($"DeviceOrientation_{currentOrientation}");
    }

    /// <summary>
    /// OnLateUpdate relies on the record's equality over both values: a rectangle that moves
    /// without changing size is a change too.
    /// </summary>
    public readonly record struct UIScreenRect(Vector2 size, Vector2 position);
}
