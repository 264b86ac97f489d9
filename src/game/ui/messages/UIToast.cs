namespace RepsAndRunway.Game;

/// <summary>The one notification bar: it slides in, cross-fades to a newer text, and leaves when its time is up.</summary>
public sealed class UIToast : Component
{
    private const float SlideSeconds = .125f, SlideDelay = .05f, FadeSeconds = .15f;

    private static State state => StateSlot.Value;

    private static readonly RunLocal<State> StateSlot = new(() => new());

    private static float elapsedTime
    {
        get => state.ElapsedTime;
        set => state.ElapsedTime = value;
    }

    private Tween? slideOut;

    public static UIToast? instance
    {
        get => state.Instance;
        private set => state.Instance = value;
    }

    public static ToastType toastType
    {
        get => state.ToastType;
        private set => state.ToastType = value;
    }

    public static UIAnimStatus Status
    {
        get => state.Status;
        private set => state.Status = value;
    }

    /// <summary>While false, a toast keeps its timing, sound and input blocker but is not seen.</summary>
    public static bool HasActive
    {
        get => state.HasActive;
        set => state.HasActive = value;
    }

    public required Widget mainTransform { get; init; }

    /// <summary>The bar, which rests at the anchored position that all panels rest at.</summary>
    public required Widget contentTransform { get; init; }

    /// <summary>The bar's anchored position while it is off the screen.</summary>
    public required Vector2 contentStartPos { get; init; }

    /// <summary>The group of icon and text.</summary>
    public required Widget contents { get; init; }

    public required Button closeButton { get; init; }

    public required Label message { get; init; }

    /// <summary>Covers the screen and swallows input.</summary>
    public required SceneObject deActive { get; init; }

    public required Image iconImage { get; init; }

    public Sprite? iconLoading { get; init; }

    public Sprite? iconNotification { get; init; }

    public Sprite? iconError { get; init; }

    public Sprite? iconUnlock { get; init; }

    public Sprite? iconTip { get; init; }

    public string soundNotification { get; init; } = "";

    public string soundError { get; init; } = "";

    public string soundUnlock { get; init; } = "";

    public void Show(string mes, ToastType type, float timeAutoHide, Sprite? icon = null, string soundEffect = "")
    {
        (toastType, elapsedTime) = (type, timeAutoHide);
        Announce(type, icon, soundEffect);

        // A bar that is leaving would take the new text with it, so it is sent off first.
        slideOut?.Kill(complete: true);
        string text = mes.Trim();
        if (Status == UIAnimStatus.IsShow && message.Text == text)
        {
            Log.Warning("Sample mes... return");
            return;
        }

        StopRoutines();
        if (Status == UIAnimStatus.IsHide)
            SlideIn(text);
        else
            CrossFade(text);
        deActive.Active = type == ToastType.Loading;
        StartRoutine(AutoHide());
    }

    protected override void OnCreate()
    {
        instance = this;
        closeButton.Clicked += Hide;
        deActive.Active = contentTransform.Active = false;
        mainTransform.AnchoredPosition = UIManager.startAnchoredPosition2D;
    }

    private static float AlphaFor(string text) => text.Length > 0 ? 1 : 0;

    private void Announce(ToastType type, Sprite? icon, string soundEffect)
    {
        var (ownIcon, ownSound) = type switch
        {
            ToastType.Notification => (iconNotification, soundNotification),
            ToastType.Error => (iconError, soundError),
            ToastType.Unlock => (iconUnlock, soundUnlock),
            _ => (iconLoading, ""),
        };
        iconImage.Sprite = icon ?? ownIcon ?? iconImage.Sprite;
        SoundManager.Play(icon is null && ownSound.Length > 0 ? ownSound : soundEffect);
    }

    private void SlideIn(string text)
    {
        Tween.Kill(contents);
        Status = UIAnimStatus.IsAnimationShow;
        (message.Text, contents.Alpha) = (text, AlphaFor(text));
        (contentTransform.Active, contentTransform.AnchoredPosition) = (HasActive, contentStartPos);
        contentTransform.TweenAnchoredPosition(UIManager.startAnchoredPosition2D, SlideSeconds).Delay(SlideDelay)
            .OnComplete(() => Status = UIAnimStatus.IsShow);
    }

    private void CrossFade(string text)
    {
        Tween.Kill(contents);
        contents.TweenAlpha(0, FadeSeconds).OnComplete(() =>
        {
            message.Text = text;
            contents.TweenAlpha(AlphaFor(text), FadeSeconds);
        });
    }

    private IEnumerator<Wait> AutoHide()
    {
        while (elapsedTime > 0)
        {
            elapsedTime -= Time.Delta;
            yield return Wait.Frame;
        }

        // A slide-in that ended after the slide-out would leave a hidden bar marked as shown.
        Tween.Kill(contentTransform);
        deActive.Active = false;
        slideOut = contentTransform.TweenAnchoredPosition(contentStartPos, SlideSeconds).OnComplete(() =>
        {
            Status = UIAnimStatus.IsHide;
            contentTransform.Active = false;
        });
    }

    // What the rest of the game calls. All of it may be called at any time: without a toast in the scene it only logs.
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

    private sealed class State
    {
        public float ElapsedTime;
        public UIToast? Instance;
        public ToastType ToastType;
        public UIAnimStatus Status;
        public bool HasActive;
    }
}
