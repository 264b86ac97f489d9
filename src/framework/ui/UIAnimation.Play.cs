/*
 * Plays the showing and hiding of one UI element and of the children that follow it. Play, PlayIn
 * and PlayOut all go through Run, which registers the element, finishes running tweens and then
 * starts ComeIn or GoOut. Showing is complete only after the children have been shown through
 * ShowElements; hiding starts the children alongside and ends in FinishHide. Status is settled
 * before the completion callbacks run, so they can rely on it.
 */
namespace OstrelLibrary;

public partial class UIAnimation
{
    /// <summary>Runs one animation now, whatever the status. <see cref="Type.None"/> switches between shown and hidden at once.</summary>
    public void Play(
        Type type, bool playBack = false, Action? onStart = null, Action? onShowCompleted = null, Action? onHideCompleted = null)
    {
        // Only Type.None depends on this: a hidden element comes in and a shown one goes out. The
        // named types decide the direction themselves.
        bool isHidden = Status is UIAnimStatus.IsHide or UIAnimStatus.IsAnimationShow;
        if (type is Type.SlideIn or Type.FadeIn || (type == Type.None && isHidden))
            Run(() => ComeIn(type, playBack, onStart, onShowCompleted));
        else
            Run(() => GoOut(type, playBack, onHideCompleted));
    }

    /// <summary>Shows the children that play with their parent, and reports when the last of them is in.</summary>
    public void ShowElements(Action? actionOnCompleted = null) =>
        Cascade(static (child, done) => child.PlayIn(false, null, done), actionOnCompleted);

    public void HideElements(Action? actionOnCompleted = null) => Cascade(static (child, done) => child.PlayOut(done), actionOnCompleted);

    private void PlayIn(bool playBack, Action? onStart, Action? onCompleted) =>
        Run(() => ComeIn(animationIn, playBack, onStart, onCompleted));

    private void PlayOut(Action? onCompleted) => Run(() => GoOut(animationOut, false, onCompleted));

    private void Run(Action animation)
    {
        try
        {
            hasPlayed = true;
            if (navigation == NavigationType.Popup)
                AddNewPopup(this);
            else if (navigation == NavigationType.Screen)
                AddNewScreen(this);

            // Twice, because the end of a fade-in's first tween starts its second.
            Tween.Kill(Owner, complete: true);
            Tween.Kill(Owner, complete: true);
            // The killed tweens were completed, so their end callbacks have already run and cannot
            // overwrite what this animation sets.
            animation();
        }
        catch (Exception exception)
        {
            // Also catches exceptions from callbacks that run during the call, as with Type.None,
            // where they are invoked directly.
            Status = UIAnimStatus.IsHide;
            Log.Error($"[UIAnimaion] SlideIn: {!Owner.IsAlive}  {Owner.Name} | {exception.StackTrace} {exception.Message}");
        }
    }

    private void ComeIn(Type type, bool playBack, Action? onStart, Action? onCompleted)
    {
        var widget = GetRectTransform;
        (widget.Alpha, widget.Interactable) = (type == Type.FadeIn ? 0 : 1, true);
        widget.Active = true;
        switch (type)
        {
            case Type.SlideIn:
                // Playing back swaps the ends, so the element enters from the side where it
                // normally leaves.
                widget.AnchoredPosition = GetPosition(playBack ? endPos : startPos);
                SlideAnim(widget, startAnchoredPosition2D, timeAnimationIn, timeDelayIn, Started, Arrived, Ease.OutCubic);
                break;
            case Type.FadeIn:
                // A slide of zero length puts the widget at rest, and its completion starts the
                // actual fade. Alpha is already 0 by then.
                SlideAnim(widget, startAnchoredPosition2D, 0, 0, null, Fade, Ease.Linear);
                break;
            default:
                WarnNotAnimated();
                widget.AnchoredPosition = startAnchoredPosition2D;
                Started();
                Arrived();
                break;
        }

        void Fade() => FadeCanvasAnim(widget, timeAnimationIn, timeDelayIn, 1, Started, Arrived, Ease.OutCubic);

        void Started()
        {
            onStart?.Invoke();
            OnShowStarted?.Invoke();
        }

        // The element counts as shown only once the cascade reports back; with no children to
        // play, that is immediately.
        void Arrived() => ShowElements(() =>
        {
            Status = UIAnimStatus.IsShow;
            onCompleted?.Invoke();
            OnShowCompleted?.Invoke();
        });
    }

    private void GoOut(Type type, bool playBack, Action? onCompleted)
    {
        var widget = GetRectTransform;
        widget.Interactable = false;
        // No callback is passed, so the element's own exit does not wait for its children.
        HideElements();
        switch (type)
        {
            case Type.SlideOut:
                SlideAnim(widget, GetPosition(playBack ? startPos : endPos), timeAnimationOut, timeDelayOut, null, Left, Ease.InCubic);
                break;
            case Type.FadeOut:
                FadeCanvasAnim(widget, timeAnimationOut, timeDelayOut, 0, null, Left, Ease.InCubic);
                break;
            default:
                WarnNotAnimated();
                Left();
                break;
        }

        void Left() => FinishHide(onCompleted);
    }

    private void FinishHide(Action? onCompleted)
    {
        var once = onHideCompleted;
        // Cleared before the calls below, so a callback can register a new one-time action without
        // losing it, and the old one does not run again.
        onHideCompleted = null;
        Status = UIAnimStatus.IsHide;
        onCompleted?.Invoke();
        OnHideCompleted?.Invoke();
        once?.Invoke();

        // One of those calls may have shown the element again.
        if (Status != UIAnimStatus.IsHide)
            return;
        // With hideAtEnd the object is switched off and left interactable for its next showing.
        // Without it the object stays active but takes no input.
        Owner.Active = !hideAtEnd;
        GetRectTransform.Interactable = hideAtEnd;
    }

    private void Cascade(Action<UIAnimation, Action?> play, Action? onCompleted)
    {
        // Looks at direct children only; those without a UIAnimation are dropped. Deeper levels
        // follow as each child plays its own children.
        var children = Owner.Children.Select(child => child.Get<UIAnimation>()).OfType<UIAnimation>()
            .Where(child => !child.dontPlayWithParent).ToList();
        if (children.Count == 0)
            onCompleted?.Invoke();
        // Only the last child in order carries onCompleted, so it is passed on once however many
        // children play.
        foreach (var child in children)
            play(child, child == children[^1] ? onCompleted : null);
    }

    private void WarnNotAnimated() => Log.Warning($"[UIAnimaion] {startPos} not implemented!");
}
