namespace RepsAndRunway.Desktop;

/// <summary>
/// Draws what a camera sees: solid things, then blended ones from the back. Without a graphics card this core sets up the triangles
/// and the others fill in their pixels, and a frame waits for whatever was given last. So where the pixels take longer, solid things
/// go from the front, so that hidden pixels cost little; where the triangles do, from the back, so that the large far things are
/// filled in while the many small near triangles are set up.
/// </summary>
internal sealed class SceneRenderer(GL gl, ModelStore store, BillboardPainter billboards, QuadBatch quads)
{
    // Without a graphics card, nothing given is filled in until it is handed over, and then by the other cores. Handed over in
    // parts, the first models are filled in while this core sorts the triangles of the next, rather than after all of them.
    private const int TrianglesPerHandover = 20_000;

    // Here this core sets up a triangle in about the time that the others fill in this many pixels of the smoothed scene: a gym
    // of 54,000 triangles waits on the pixels, and a contest of 100,000 or more on the triangles.
    private const int PixelsPerTriangle = 26;

    private readonly ModelPainter models = new(gl);
    private readonly List<Item> solid = [], blended = [];
    private readonly WholeFigures figures = new();
    private readonly List<Model> lastWhole = [];
    private int unhanded, solidTriangles;

    /// <summary>Draws the scene that the camera is in: all loaded ones, or else the detached tree around it.</summary>
    /// <param name="mayGoFromTheBack">
    /// Whether solid things may go from the back where the triangles outweigh the pixels: not in a portrait, whose supersampled pixels
    /// cost more.
    /// </param>
    public void Draw(Camera camera, Surface surface, Color background, bool mayGoFromTheBack = false)
    {
        var view = new Viewpoint(camera, surface.Width, surface.Height);
        figures.BeginDrawing();
        if (camera.FindUpwards<Scene>() is null)
        {
            Collect(Root(camera), Matrix4x4.Identity, view);
        }
        else
        {
            for (int i = 0; i < Scenes.Loaded.Count; i++)
                Collect(Scenes.Loaded[i], Matrix4x4.Identity, view);
        }

        if (figures.IsAnyLacking)
            DrawAsLastWhole(view);
        figures.EndDrawing();

        surface.Clear(gl, background);
        bool fromTheBack = mayGoFromTheBack && (long)solidTriangles * PixelsPerTriangle > (long)surface.Width * surface.Height;
        (unhanded, solidTriangles) = (0, 0);
        quads.ViewProjection = view.ViewProjection;
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        Paint(solid, view, fromTheBack);

        // The offset lets shadows and decals lie flat on a surface.
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -2);
        gl.DepthMask(false);
        Paint(blended, view);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthTest);
    }

    public static SceneObject Root(SceneObject node) => node.Parent is null ? node : Root(node.Parent);

    private void Collect(SceneObject node, in Matrix4x4 parent, in Viewpoint view)
    {
        if (!node.Active || node is Canvas)
            return;
        var world = node.LocalMatrix * parent;
        if (node is Model model)
            Collect(model, world, view);
        else if (node is WorldSprite or WorldText or WorldLine or ParticleSystem { Particles.IsEmpty: false })
            blended.Add(new Item(node, default, world, -view.DistanceTo(world.Translation), blended.Count));
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], world, view);
    }

    private void Collect(Model model, in Matrix4x4 world, in Viewpoint view)
    {
        if (model.Mesh is null)
            return;
        var parts = store.Find(model);
        figures.Wear(model, isMade: parts is not null);
        if (parts is not null)
            Collect(model, parts.Value, world, view);
    }

    private void Collect(Model model, in ModelParts parts, in Matrix4x4 world, in Viewpoint view)
    {
        var bounds = parts.Mesh.BoundsIn(model.Bones).Transform(world);
        if (!view.Sees(bounds))
            return;

        // Going by the far side puts floors and walls behind whatever stands on them.
        float distance = view.DistanceTo(bounds.Center);
        if (ModelPainter.IsSolid(model.Material))
        {
            solid.Add(new Item(model, parts, world, distance + bounds.Extent.Length(), solid.Count));
            solidTriangles += ModelPainter.Triangles(model.Material, parts.Mesh);
        }
        else
        {
            blended.Add(new Item(model, parts, world, -distance - bounds.Extent.Length(), blended.Count));
        }
    }

    /// <summary>Puts the figures that lack a part in this frame as they were last drawn whole.</summary>
    private void DrawAsLastWhole(in Viewpoint view)
    {
        LeaveOutHeldBack(solid);
        LeaveOutHeldBack(blended);
        figures.FindLastWhole(lastWhole);
        foreach (var part in lastWhole)
        {
            if (part.Exists() && store.Find(part) is { } parts)
                Collect(part, parts, part.WorldMatrix, view);
        }

        lastWhole.Clear();
    }

    private void LeaveOutHeldBack(List<Item> items)
    {
        int kept = 0;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Node is not Model model || !figures.IsHeldBack(model))
                items[kept++] = items[i];
        }

        items.RemoveRange(kept, items.Count - kept);
    }

    private void Paint(List<Item> items, in Viewpoint view, bool backwards = false)
    {
        items.Sort(static (a, b) => a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank) : a.TreeOrder - b.TreeOrder);
        if (backwards)
            items.Reverse();
        try
        {
            foreach (var item in items)
            {
                if (item.Node is Model model)
                {
                    quads.Flush();
                    unhanded += models.Paint(model, item.Parts, item.World, view);
                    if (unhanded >= TrianglesPerHandover)
                        HandOver();
                }
                else
                {
                    billboards.Paint(item.Node, item.World, view);
                }
            }
        }
        finally
        {
            quads.Flush();
            items.Clear();
        }
    }

    private void HandOver()
    {
        gl.Flush();
        unhanded = 0;
    }

    private readonly record struct Item(SceneObject Node, ModelParts Parts, Matrix4x4 World, float Rank, int TreeOrder);
}
