namespace RepsAndRunway.Engine;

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
