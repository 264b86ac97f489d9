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

/// <summary>Top to bottom; each child keeps its height and takes the full width.</summary>
public sealed record Column : Layout
{
    protected override void Arrange(Widget container, IReadOnlyList<Widget> children)
    {
        float y = Padding.Top, width = container.Size.X - Padding.Left - Padding.Right;
        foreach (var child in children)
        {
            float height = child.SizeDelta.Y;
            child.Place = Place.TopLeft(Padding.Left, y, width, height);
            y += height + Spacing;
        }

        if (FitsContent)
            Resize(container, Axis.Y, y - Spacing + Padding.Bottom);
    }
}

/// <summary>Left to right, centred both ways; each child keeps its size.</summary>
public sealed record Row : Layout
{
    protected override void Arrange(Widget container, IReadOnlyList<Widget> children)
    {
        float length = children.Sum(child => child.SizeDelta.X + Spacing) - Spacing + Padding.Left + Padding.Right;
        if (FitsContent)
            Resize(container, Axis.X, length);
        float x = Padding.Left + (container.Size.X - length) / 2;
        foreach (var child in children)
        {
            child.Place = Place.Left(x, (Padding.Bottom - Padding.Top) / 2, child.SizeDelta.X, child.SizeDelta.Y);
            x += child.SizeDelta.X + Spacing;
        }
    }
}

/// <summary>Rows of equal cells that share the width.</summary>
public sealed record Grid(int Columns, float CellHeight) : Layout
{
    protected override void Arrange(Widget container, IReadOnlyList<Widget> children)
    {
        float width = (container.Size.X - Padding.Left - Padding.Right + Spacing) / Columns - Spacing;
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = int.DivRem(i, Columns);
            float left = Padding.Left + column * (width + Spacing), top = Padding.Top + row * (CellHeight + Spacing);
            children[i].Place = Place.TopLeft(left, top, width, CellHeight);
        }

        int rows = (children.Count + Columns - 1) / Columns;
        if (FitsContent)
            Resize(container, Axis.Y, Padding.Top + rows * (CellHeight + Spacing) - Spacing + Padding.Bottom);
    }
}
