/*
 * Lays the children out in one pass, after measuring their whole length.
 */
namespace RepsAndRunway.Engine;

/// <summary>Left to right, centred both ways; each child keeps its size.</summary>
public sealed record Row : Layout
{
    protected override void Arrange(Widget container, IReadOnlyList<Widget> children)
    {
        // The sum adds a spacing after every child, so one is taken back.
        float length = children.Sum(child => child.SizeDelta.X + Spacing) - Spacing + Padding.Left + Padding.Right;
        if (FitsContent)
            Resize(container, Axis.X, length);
        // Once Resize has made the width equal length, this is just the left padding.
        float x = Padding.Left + (container.Size.X - length) / 2;
        foreach (var child in children)
        {
            child.Place = Place.Left(x, (Padding.Bottom - Padding.Top) / 2, child.SizeDelta.X, child.SizeDelta.Y);
            x += child.SizeDelta.X + Spacing;
        }
    }
}
