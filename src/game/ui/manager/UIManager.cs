namespace RepsAndRunway.Game;

/// <summary>
/// Sits on the canvas. It runs the animations of all screens and popups and keeps the lists of those that have played, watches the
/// shape of the screen, and knows the game's version and links.
/// </summary>
public sealed partial class UIManager : Component
{
    private const int FrameRate = 60;

    public enum Position
    {
        ParentPosition,
        LocalPosition,
        TopScreenEdge,
        RightScreenEdge,
        BottomScreenEdge,
        LeftScreenEdge,
    }

    private static State state => StateSlot.Value;

    private static readonly RunLocal<State> StateSlot = new(() => new());

    public static UIManager? instance
    {
        get => state.Instance;
        private set => state.Instance = value;
    }

    public static List<UIAnimation> listScreen
    {
        get => state.ListScreen;
        set => state.ListScreen = value;
    }

    public static List<UIAnimation> listPopup
    {
        get => state.ListPopup;
        set => state.ListPopup = value;
    }

    /// <summary>The screen that played last, whether it came or went.</summary>
    public static UIAnimation? CurScreen
    {
        get => state.CurScreen;
        set => state.CurScreen = value;
    }

    public static UIAnimation? CurPopup
    {
        get => state.CurPopup;
        set => state.CurPopup = value;
    }

    /// <summary>Where every animated panel rests.</summary>
    public static Vector2 startAnchoredPosition2D => Vector2.Zero;

    public static Widget? UIContainer
    {
        get => instance is null ? null : instance.uiContainer ??= instance.Owner as Widget;
        set => instance?.uiContainer = value;
    }

    /// <summary>The root of the UI; the owner, unless another is given.</summary>
    public Widget? uiContainer { get; set; }

    public static Routine? DoStartCoroutine(IEnumerator<Wait> routine) => instance.Exists() ? instance.StartRoutine(routine) : null;

    public static void DoStopCoroutine(Routine? routine) => routine?.Stop();

    /// <summary>Starts hiding every popup and screen; it does not wait for them.</summary>
    public static void ResetAllUIAnimaion(Action? actionOnDone = null)
    {
        foreach (var element in listPopup.Concat(listScreen).ToList())
            element.Hide();
        actionOnDone?.Invoke();
    }

    public static Vector2 GetPosition(Widget rectTransform, Position position) =>
        UIAnimation.GetPosition(rectTransform, (UIAnimation.MovePosition)position, static () => UIContainer);

    protected override void OnCreate()
    {
        instance = this;
        Display.AllowsLandscape = false;
        DebugMode.OnDebugModeChanged += OnDebugModeChanged;

        // Here and not at the start, where it would forget a screen that an earlier start hook has shown.
        (listScreen, listPopup) = ([], []);
        InstallAnimationHooks();
    }

    protected override void OnStart()
    {
        Display.TargetFrameRate = FrameRate;
        Display.KeepAwake = true;
        PrepareLinks();
        PrepareScreenshotButton();
        StartWatchingScreen();
    }

    protected override void OnDestroy() => DebugMode.OnDebugModeChanged -= OnDebugModeChanged;

    private static void InstallAnimationHooks()
    {
        UIAnimation.startAnchoredPosition2D = startAnchoredPosition2D;
        UIAnimation.DoStartCoroutine = routine => DoStartCoroutine(routine);
        UIAnimation.CheckScreenExist = role => IsComingIn(listScreen, role);
        UIAnimation.CheckPopupExist = role => IsComingIn(listPopup, role);
        UIAnimation.AddNewScreen = screen => CurScreen = Enlist(listScreen, screen);
        UIAnimation.AddNewPopup = popup => CurPopup = Enlist(listPopup, popup);
        UIAnimation.SlideAnim = (widget, to, time, delay, onStart, onDone, ease) =>
            widget.TweenAnchoredPosition(to, time).Delay(delay).Ease(ease).Unscaled().OnStart(onStart).OnComplete(onDone);
        UIAnimation.FadeCanvasAnim = (widget, time, delay, endAlpha, onStart, onDone, ease) =>
            widget.TweenAlpha(endAlpha, time).Delay(delay).Ease(ease).Unscaled().OnStart(onStart).OnComplete(onDone);
        UIAnimation.FadeImageAnim = FadeImage;
        UIAnimation.SoundPlay = name => Log.Warning($"Play sound '{name}'");
    }

    private static bool IsComingIn(List<UIAnimation> elements, UIAnimation.NavigationType role)
    {
        foreach (var element in elements)
        {
            // One that was destroyed on its way in would otherwise keep all the others out for good.
            if (element is { IsAlive: true, Status: UIAnimStatus.IsAnimationShow } && element.navigation == role)
                return true;
        }

        return false;
    }

    private static UIAnimation Enlist(List<UIAnimation> elements, UIAnimation element)
    {
        elements.RemoveAll(static listed => !listed.IsAlive);
        if (!elements.Contains(element))
            elements.Add(element);
        return element;
    }

    private static void FadeImage(Image? image, float time, float delay, float endAlpha, Action? onStart, Action? onDone, Ease ease)
    {
        if (!image.Exists())
        {
            Log.Error("[UIAnimation] DoScale:  NULL");
            return;
        }

        Tween.Kill(image);
        image.TweenColorAlpha(endAlpha, time).Delay(delay).Ease(ease).OnStart(onStart).OnComplete(onDone);
    }

    private sealed class State
    {
        public UIManager? Instance;
        public List<UIAnimation> ListScreen = [];
        public List<UIAnimation> ListPopup = [];
        public UIAnimation? CurScreen;
        public UIAnimation? CurPopup;
        public bool FirstPass = true;
        public ScreenSizeChangedDelegate? OnSizeChanged;
        public OrientationChangedDelegate? OnOrientationChanged;
        public Orientation CurrentOrientation = Orientation.Unknown;
        public UIScreenRect? UiScreenRect;
        public float ScreenRatio = 1.78f;
        public string ShareUrl = "https://example.com/reps-and-runway";
        public Pixels? ScreenshotTexture;
    }
}
