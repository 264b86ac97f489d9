/*
 * Answers what is visible and pressable by asking the live scenes and the canvas afresh on each
 * call, with no state kept between calls. For texts, a Reader takes the place of a real painter
 * and collects labels as the canvas paints them. For controls, the scene trees are walked for
 * press handlers, and PointOn then hit-tests a few spots to find one where a press would land on
 * the control itself.
 */
namespace RepsAndRunway.Playtest;

/// <summary>What a player can see and press right now.</summary>
public static class Sight
{
    /// <summary>
    /// Fractions of a control's rectangle, the centre first. On one at (100, 200) of size 200 by
    /// 100, the second spot is (200, 285). The outer spots find a control whose middle is covered.
    /// </summary>
    private static readonly Vector2[] Spots = [new(.5f, .5f), new(.5f, .85f), new(.5f, .15f), new(.15f, .5f), new(.85f, .5f)];

    /// <summary>The labels that are drawn, back to front; a popup's dimming does not hide those behind it.</summary>
    public static List<Label> Labels()
    {
        var reader = new Reader();
        Canvas.PaintAll(reader);
        return reader.Labels;
    }

    public static IEnumerable<string> Texts() => Labels().Select(label => Markup.Strip(label.Text));

    /// <summary>
    /// Part of a label's text is enough here, in exact case, unlike the captions in Controls(name),
    /// which must match whole.
    /// </summary>
    public static bool Sees(string text) => Texts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The live controls, covered or not.</summary>
    public static List<Widget> Controls()
    {
        List<Widget> controls = [];
        void Collect(SceneObject node)
        {
            if (node is Widget widget && IsControl(widget))
                controls.Add(widget);
            // A child that is not live is skipped with its whole subtree.
            foreach (var child in node.Children.Where(child => child.IsLive))
                Collect(child);
        }

        foreach (var scene in Scenes.Loaded)
            Collect(scene);
        return controls;
    }

    /// <summary>The live controls with that object name, then those with that caption.</summary>
    public static IEnumerable<Widget> Controls(string name)
    {
        var controls = Controls();
        // Name matches come first, so a caller that takes the first prefers them. A control that
        // matches both ways is listed twice.
        return controls.Where(control => control.Name == name).Concat(controls.Where(control => Captions(control).Contains(name)));
    }

    public static IEnumerable<Widget> Pressable() => Controls().Where(control => PointOn(control) is not null);

    public static bool CanPress(string name) => Controls(name).Any(control => PointOn(control) is not null);

    /// <summary>A point at which a press would reach the control.</summary>
    public static Vector2? PointOn(Widget control)
    {
        if (!control.IsLive || !control.TakesInput)
            return null;
        var rect = control.ScreenRect;
        foreach (var spot in Spots)
        {
            var point = rect.Min + rect.Size * spot;
            if (Rect.Screen.Contains(point) && ControlAt(point) == control)
                return point;
        }

        return null;
    }

    public static string Describe() =>
        $"Texts: {string.Join(" | ", Texts())}. Controls: {string.Join(" | ", Pressable().Select(control => control.Name))}.";

    private static bool IsControl(SceneObject node) => node is IPressHandler || node.Get<IPressHandler>() is not null;

    /// <summary>
    /// Climbs from the topmost hit to the nearest control, so a hit on a button's label counts as
    /// the button, and a control nested in another takes the press from the outer one.
    /// </summary>
    private static SceneObject? ControlAt(Vector2 point)
    {
        SceneObject? node = Canvas.HitTest(point);
        while (node is not null && !IsControl(node))
            node = node.Parent;
        return node;
    }

    private static IEnumerable<string> Captions(Widget control) =>
        control.FindAll<Label>().Where(label => label.IsLive).Select(label => Markup.Strip(label.Text));

    private sealed class Reader : ICanvasPainter
    {
        public List<Label> Labels { get; } = [];

        public void Paint(Label label, in Placement placement)
        {
            // The centre decides: a label scrolled partly out of its clip counts until its centre
            // leaves.
            if (placement.Clip.Contains(Vector2.Transform(placement.Rect.Center, placement.ToScreen)))
                Labels.Add(label);
        }

        public void Paint(Image image, in Placement placement)
        {
        }

        public void Paint(ParticleSystem particles, Rect clip, float alpha)
        {
        }
    }
}
