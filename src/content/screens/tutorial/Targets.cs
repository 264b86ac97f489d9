namespace RepsAndRunway.Content;

/// <summary>What the tutorial needs to know about a control that it points at.</summary>
internal static class Targets
{
    /// <summary>The control, unless it is hidden or scrolled out of its list.</summary>
    public static Widget? InView(this Widget? control) =>
        control is { IsLive: true } && control.FindUpwards<ScrollView>()?.ScreenRect.Contains(control.ScreenRect.Center) != false
            ? control
            : null;

    /// <summary>Its place on the screen, with the icons, captions and badges that hang over its edge.</summary>
    public static Rect Outline(this Widget control)
    {
        var outline = control.ScreenRect;
        for (int i = 0; i < control.Children.Count; i++)
        {
            if (control.Children[i] is Graphic { Active: true, ScreenRect: var part })
                outline = new Rect(Vector2.Min(outline.Min, part.Min), Vector2.Max(outline.Max, part.Max));
        }

        return outline;
    }
}
