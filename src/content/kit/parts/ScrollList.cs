namespace RepsAndRunway.Content;

/// <summary>Scrolling rows, or a grid of cells. They go into <see cref="ScrollView.Content"/>.</summary>
public sealed class ScrollList : ScrollView
{
    public const float Gap = 10;

    private static readonly Insets Margins = new(16, 8, 16, 16);

    public ScrollList(string name)
        : base(name, new Column { Spacing = Gap, Padding = Margins })
    {
    }

    public ScrollList(string name, int columns, float cellHeight)
        : base(name, new Grid(columns, cellHeight) { Spacing = Gap, Padding = Margins })
    {
    }
}
