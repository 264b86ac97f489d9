namespace RepsAndRunway.Engine;

/// <summary>Places a widget's active children, from its top left.</summary>
public abstract record Layout
{
    private static List<Widget> Pending => PendingSlot.Value;

    private static readonly RunLocal<List<Widget>> PendingSlot = new(() => []);

    public Insets Padding { get; init; }

    public float Spacing { get; init; }

    /// <summary>The container grows and shrinks with its children, as the content of a scroll view must.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Applies every waiting layout now, for code that must measure in the frame that it built something.</summary>
    public static void ApplyPending()
    {
        while (Pending.Count > 0)
        {
            var container = Pending[^1];
            container.Layout?.Arrange(container, [.. container.Children.OfType<Widget>().Where(child => child.Active)]);
            Pending.Remove(container);
        }
    }

    internal static void Request(Widget container)
    {
        if (!Pending.Contains(container))
            Pending.Add(container);
    }

    protected abstract void Arrange(Widget container, IReadOnlyList<Widget> children);

    protected static void Resize(Widget container, Axis axis, float length) => container.SizeDelta = container.SizeDelta.WithElement(
        (int)axis, container.SizeDelta[(int)axis] + length - container.Size[(int)axis]);
}
