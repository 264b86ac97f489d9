namespace OstrelLibrary;

public enum UIAnimStatus
{
    IsHide,
    IsAnimationShow,
    IsAnimationHide,
    IsShow,
}

/// <summary>
/// Shows and hides the widget it is on, with a slide or a fade. The widget rests at anchored position (0, 0), so it should fill its
/// parent or sit on its anchor. A call made while it animates waits for the animation's end.
/// </summary>
public partial class UIAnimation : Component
{
    private Action? onHideCompleted;
    private bool hasPlayed;

    public event Action<UIAnimStatus>? OnStatusChanged;

    public enum Type
    {
        None,
        SlideIn,
        SlideOut,
        FadeIn,
        FadeOut,
    }

    public enum MovePosition
    {
        ParentPosition,
        LocalPosition,
        TopScreenEdge,
        RightScreenEdge,
        BottomScreenEdge,
        LeftScreenEdge,
    }

    public enum NavigationType
    {
        None,
        Screen,
        Menu,
        Popup,
        Toast,
    }

    /// <summary>Only one screen, and one popup, can be coming in at a time.</summary>
    public NavigationType navigation { get; init; }

    public bool dontPlayWithParent { get; set; }

    public bool hideAtStart { get; set; } = true;

    public bool hideAtEnd { get; set; } = true;

    public bool animationAtStart { get; set; }

    public Type animationIn { get; set; } = Type.FadeIn;

    public MovePosition startPos { get; set; }

    public float timeAnimationIn { get; set; } = .25f;

    public float timeDelayIn { get; set; }

    public Type animationOut { get; set; } = Type.FadeOut;

    public MovePosition endPos { get; set; }

    public float timeAnimationOut { get; set; } = .175f;

    public float timeDelayOut { get; set; }

    /// <summary>Called whenever a show animation starts: the moment to fill the element with data.</summary>
    public Action? OnShowStarted { get; set; }

    public Action? OnShowCompleted { get; set; }

    public Action? OnHideCompleted { get; set; }

    public UIAnimStatus Status
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            OnStatusChanged?.Invoke(value);
        }
    }

    public bool IsAnimation => Status is UIAnimStatus.IsAnimationShow or UIAnimStatus.IsAnimationHide;

    /// <summary>On the screen or coming in, and not on its way out.</summary>
    public bool IsShown => Status is UIAnimStatus.IsShow or UIAnimStatus.IsAnimationShow;

    /// <summary>A show asked for now would start at once: the element is hidden and none of its role is coming in.</summary>
    public bool CanShow => Status == UIAnimStatus.IsHide && !IsRoleBusy;

    public Widget GetRectTransform => Owner as Widget ?? throw new InvalidOperationException($"{Owner} is not a widget.");

    private bool IsRoleBusy => CheckScreenExist(navigation) || CheckPopupExist(navigation);

    public bool Show(bool playback) => Show(null, null, playback);

    public virtual bool Show(Action? onStart = null, Action? onCompleted = null, bool playback = false) =>
        Show(onStart, onCompleted, null, playback);

    /// <param name="onStart">When the animation starts.</param>
    /// <param name="onCompleted">When the element and its children are in.</param>
    /// <param name="onHide">Once, at the end of the next hide.</param>
    /// <param name="playback">Slides in from where the element leaves to.</param>
    /// <returns>False when the show is refused, for good, because an element of the same role is coming in.</returns>
    public virtual bool Show(Action? onStart, Action? onCompleted, Action? onHide, bool playback = false)
    {
        onHideCompleted = onHide;
        if (IsRoleBusy)
            return false;
        DoStartCoroutine(WhenAtRest(UIAnimStatus.IsHide, () =>
        {
            Status = UIAnimStatus.IsAnimationShow;
            PlayIn(playback, onStart, onCompleted);
        }));
        return true;
    }

    public virtual void Hide(Action? onCompleted = null)
    {
        // From now, and not only once the hide starts: a second click on a popup that is still coming in must not collect again.
        if (Status == UIAnimStatus.IsAnimationShow)
            GetRectTransform.Interactable = false;
        DoStartCoroutine(WhenAtRest(UIAnimStatus.IsShow, () =>
        {
            Status = UIAnimStatus.IsAnimationHide;
            PlayOut(onCompleted);
        }));
    }

    protected override void OnStart()
    {
        // An element that was built inactive starts only once a show has activated it.
        if (hasPlayed)
            return;
        try
        {
            Owner.Active = !hideAtStart;
            if (animationAtStart)
                Show();
        }
        catch (Exception exception)
        {
            Log.Error($"[UIAnimation] {Owner.Name}!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!{exception.Message}");
        }
    }

    private IEnumerator<Wait> WhenAtRest(UIAnimStatus needed, Action play)
    {
        while (IsAnimation && IsAlive)
            yield return Wait.Frame;
        if (Status == needed && IsAlive)
            play();
    }
}
