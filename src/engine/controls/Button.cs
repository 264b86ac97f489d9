namespace RepsAndRunway.Engine;

/// <summary>An image that takes presses. Give it a clear colour for an unseen one.</summary>
public class Button : Image, IPressHandler
{
    public Button(string name = "")
        : base(name) => CatchesPointer = true;

    public event Action? Pressed;

    /// <summary>The press is over, whether it became a click or was cancelled.</summary>
    public event Action? Released;

    public event Action? Clicked;

    public bool IsHeld { get; private set; }

    /// <summary>Subscribes to <see cref="Clicked"/> from an initialiser.</summary>
    public Action OnClick
    {
        init => Clicked += value;
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        IsHeld = true;
        Pressed?.Invoke();
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        IsHeld = false;
        Released?.Invoke();
    }

    void IPressHandler.OnClick(PointerEvent pointer) => Clicked?.Invoke();
}
