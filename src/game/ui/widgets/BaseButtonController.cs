namespace RepsAndRunway.Game;

/// <summary>Turns the pointer's events on an object into the five steps of a button.</summary>
public abstract class BaseButtonController : BehaviorController, IPressHandler, IHoverHandler
{
    public delegate void CallBackClick();

    public Image? imgButton => Owner as Image;

    protected CallBackClick? callBackClick { get; private set; }

    /// <summary>Replaces the callback; null keeps the old one.</summary>
    public void OnClick(CallBackClick? callBackClick) => this.callBackClick = callBackClick ?? this.callBackClick;

    public abstract void OnPointerExit(PointerEvent pointer);

    public abstract void OnPointerEnter(PointerEvent pointer);

    public abstract void OnPointerUp(PointerEvent pointer);

    public abstract void OnPointerDown(PointerEvent pointer);

    public abstract void OnPointerClick(PointerEvent pointer);

    void IPressHandler.OnPress(PointerEvent pointer) => OnPointerDown(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => OnPointerUp(pointer);

    void IPressHandler.OnClick(PointerEvent pointer) => OnPointerClick(pointer);
}
