namespace RepsAndRunway.Game;

/// <summary>Reports every press that lands on the 3D scene and not on the UI.</summary>
public sealed class TabInput : Component
{
    public event Action? OnTabEvent;

    public event Action? OnEndTab;

    public static bool IsMouseOverUI() => Input.PointerIsOverUi;

    public static bool IsPointerOverUIObject() => Canvas.HitTest(Input.PointerPosition) is not null;

    /// <summary>Announces the end of a tap after a while.</summary>
    public IEnumerator<Wait> CoWaitAnimSpeed(float delay)
    {
        yield return Wait.Seconds(delay);
        OnEndTab?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown && !IsMouseOverUI())
            OnTabEvent?.Invoke();
    }
}
