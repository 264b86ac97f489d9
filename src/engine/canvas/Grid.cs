/*
 * Fills rows from left to right and top to bottom, and with FitsContent set sizes the container's
 * height to them.
 */
namespace RepsAndRunway.Engine;

/// <summary>Rows of equal cells that share the width.</summary>
public sealed record Grid(int Columns, float CellHeight) : Layout
{
    protected override void Arrange(Widget container, IReadOnlyList<Widget> children)
    {
        // Three columns have two gaps, so one Spacing is added before dividing: 320 free units
        // with Spacing 10 give 330 / 3 - 10 = 100.
        float width = (container.Size.X - Padding.Left - Padding.Right + Spacing) / Columns - Spacing;
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = int.DivRem(i, Columns);
            float left = Padding.Left + column * (width + Spacing), top = Padding.Top + row * (CellHeight + Spacing);
            children[i].Place = Place.TopLeft(left, top, width, CellHeight);
        }

        // Rounds up: 7 children in 3 columns take 3 rows.
        int rows = (children.Count + Columns - 1) / Columns;
        if (FitsContent)
            Resize(container, Axis.Y, Padding.Top + rows * (CellHeight + Spacing) - Spacing + Padding.Bottom);
    }
}
