namespace RepsAndRunway.Desktop;

/// <summary>
/// The parts of a figure share its skeleton, and are made in turn: a new body, head of hair or pair of shoes is made on the GPU in
/// the first frame that shows it, one mesh a frame. Until all that a figure wears is made, it is drawn as it was last drawn whole, so
/// that no frame shows a head of hair with no one under it. A figure that has never been whole is not drawn.
/// </summary>
internal sealed class WholeFigures
{
    // Portraits draw other trees in between, so a figure is forgotten only once it has gone unseen for this many drawings.
    private const int ForgottenAfter = 120;

    private readonly Dictionary<Matrix4x4[], Figure> figures = new(ReferenceEqualityComparer.Instance);
    private long drawing;
    private bool isAnyLacking;

    /// <summary>Whether a figure in this drawing lacks a part that it wears.</summary>
    public bool IsAnyLacking => isAnyLacking;

    public void BeginDrawing()
    {
        drawing++;
        isAnyLacking = false;
        foreach (var (skeleton, figure) in figures)
        {
            if (drawing - figure.Seen > ForgottenAfter)
                figures.Remove(skeleton);
        }
    }

    /// <summary>Notes a part that a figure wears in this drawing; a model with no skeleton is no part of one.</summary>
    public void Wear(Model part, bool isMade)
    {
        if (part.Bones is not { } skeleton)
            return;
        if (!figures.TryGetValue(skeleton, out var figure))
            figures[skeleton] = figure = new Figure();
        if (figure.Seen != drawing)
        {
            (figure.Seen, figure.Lacks) = (drawing, false);
            figure.Worn.Clear();
        }

        figure.Lacks |= !isMade;
        isAnyLacking |= !isMade;
        figure.Worn.Add(part);
    }

    /// <summary>Whether the model is a part of a figure that lacks another in this drawing, and so is not drawn as it is.</summary>
    public bool IsHeldBack(Model model) => model.Bones is { } skeleton && figures.TryGetValue(skeleton, out var figure) && figure.Lacks;

    /// <summary>Adds what the figures that lack a part wore when they were last whole.</summary>
    public void FindLastWhole(List<Model> parts)
    {
        foreach (var figure in figures.Values)
        {
            if (figure.Seen == drawing && figure.Lacks)
                parts.AddRange(figure.Whole);
        }
    }

    /// <summary>Keeps what each whole figure wore in this drawing.</summary>
    public void EndDrawing()
    {
        foreach (var figure in figures.Values)
        {
            if (figure.Seen == drawing && !figure.Lacks)
                (figure.Whole, figure.Worn) = (figure.Worn, figure.Whole);
        }
    }

    private sealed class Figure
    {
        public List<Model> Worn { get; set; } = [];

        public List<Model> Whole { get; set; } = [];

        public long Seen { get; set; }

        public bool Lacks { get; set; }
    }
}
