namespace RepsAndRunway.Content;

/// <summary>The sun that comes in at the window.</summary>
internal static class Daylight
{
    private const float GlazingBar = .05f, Transom = .74f;

    private static readonly Color Sun = Color.Hex(0xfff8d8);

    /// <summary>How far the light travels along the floor as it falls one metre.</summary>
    private static readonly Vector3 Slant = new(.5f, -1, .66f);

    private static readonly Mesh Pools = Modeller.Mesh("Sunlight", floor => floor.Repeat(WindowWall.Panes, (panes, pane) =>
    {
        void Pool(float bottom, float top) => panes.Quad(
            Sun.WithAlpha(.7f - .3f * top), Sun.WithAlpha(.7f - .3f * bottom),
            Landed(Glass(pane, 0, top)), Landed(Glass(pane, 1, top)), Landed(Glass(pane, 1, bottom)), Landed(Glass(pane, 0, bottom)));
        Pool(0, Transom - GlazingBar / 2);
        Pool(Transom + GlazingBar / 2, 1);
    }));

    private static readonly Mesh Shafts = Modeller.Mesh("Sunbeams", air => air.Repeat(WindowWall.Panes, (panes, pane) =>
    {
        Vector3 left = Glass(pane, .25f, .9f), right = Glass(pane, .75f, .9f);
        panes.Quad(Sun.WithAlpha(0), Sun.WithAlpha(.26f), Landed(left), Landed(right), right, left);
    }));

    public static SceneObject OnFloor() => new Prop(Pools) { Material = Prop.Translucent };

    /// <summary>Seen from above, these would only veil the furniture.</summary>
    public static SceneObject Beams() => new Prop(Shafts) { Material = Prop.Translucent };

    /// <summary>A point of a pane, as shares of its width and of the window's height.</summary>
    private static Vector3 Glass(int pane, float across, float up)
    {
        var share = new Vector2((pane + float.Lerp(GlazingBar, 1 - GlazingBar, across)) / WindowWall.Panes, up);
        return Room.Corner + new Vector3(WindowWall.WindowCentre + WindowWall.WindowSize * (share - new Vector2(.5f)), .08f);
    }

    private static Vector3 Landed(Vector3 glass) => glass + Slant * (glass.Y - ContactShadow.Lift / 2);
}
