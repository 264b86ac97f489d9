namespace RepsAndRunway.Tests;

/// <summary>
/// The screen in cells, each holding how near the camera the nearest solid surface of some objects is, and whether the
/// interface is painted over it. Coarse, but it tells what part of a thing stays in sight.
/// </summary>
internal sealed class ScreenCover
{
    private const float Cell = 6;

    private readonly Camera camera;
    private readonly int columns, rows;
    private readonly float[] nearest;
    private readonly bool[] onInterface;

    public ScreenCover(Camera camera)
    {
        this.camera = camera;
        (columns, rows) = ((int)(Display.Size.X / Cell), (int)(Display.Size.Y / Cell));
        nearest = new float[columns * rows];
        Array.Fill(nearest, float.PositiveInfinity);
        var painted = Scenes.FindLive<Graphic>().Where(graphic => graphic is { Enabled: true, Color.A: > 0 } and not Label { Text: "" } && Shown(graphic))
            .Select(Clipped).ToList();
        onInterface = new bool[nearest.Length];
        for (int i = 0; i < nearest.Length; i++)
            onInterface[i] = painted.Exists(rect => rect.Contains(Centre(i)));
    }

    /// <summary>Lays the solid surfaces of an object and all it holds over the cells.</summary>
    public void Add(SceneObject owner)
    {
        foreach (var model in Solids(owner))
            Rasterise(model, onScreen: true, (x, y, depth) => nearest[y * columns + x] = Math.Min(nearest[y * columns + x], depth));
    }

    /// <summary>What share of the cells an object covers are on the screen, not behind what was added and not under the interface.</summary>
    public float ShareInSight(SceneObject owner)
    {
        var depths = new Dictionary<(int X, int Y), float>();
        foreach (var model in Solids(owner))
        {
            Rasterise(model, onScreen: false, (x, y, depth) =>
                depths[(x, y)] = Math.Min(depths.GetValueOrDefault((x, y), float.PositiveInfinity), depth));
        }

        return depths.Count == 0 ? 0 : (float)depths.Count(each => InSight(each.Key.X, each.Key.Y, each.Value)) / depths.Count;
    }

    private bool InSight(int x, int y, float depth)
    {
        if (x < 0 || y < 0 || x >= columns || y >= rows)
            return false;
        int cell = y * columns + x;
        return !onInterface[cell] && depth < nearest[cell];
    }

    /// <summary>A widget's rectangle on the screen, less what the widgets round it clip away.</summary>
    private static Rect Clipped(Widget widget)
    {
        var rect = widget.ScreenRect;
        for (var node = widget.Parent; node is not null; node = node.Parent)
        {
            if (node is Widget { Clips: true } clipping)
                rect = rect.Intersect(clipping.ScreenRect);
        }

        return rect;
    }

    private static bool Shown(SceneObject node) => node is not Widget { Alpha: <= 0 } && (node.Parent is null || Shown(node.Parent));

    private static IEnumerable<Model> Solids(SceneObject owner) => owner.FindAll<Model>()
        .Where(model => model is { IsLive: true, Mesh.Data: not null, Material.Shading: Shading.Toon or Shading.Unlit });

    private Vector2 Centre(int cell) => new((cell % columns + .5f) * Cell, (cell / columns + .5f) * Cell);

    /// <summary>Calls back with each cell whose centre a triangle covers, and the triangle's distance from the camera.</summary>
    private void Rasterise(Model model, bool onScreen, Action<int, int, float> cover)
    {
        var data = model.Mesh!.Data;
        var world = model.WorldMatrix;
        var points = new Vector2[data.Positions.Length];
        var depths = new float[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var position = Vector3.Transform(Posed(data, model.Bones, i), world);
            (points[i], depths[i]) = (camera.ToScreen(position) / Cell, Vector3.Distance(camera.Position, position));
        }

        for (int t = 0; t < data.Indices.Length; t += 3)
        {
            var (a, b, c) = (data.Indices[t], data.Indices[t + 1], data.Indices[t + 2]);
            var (p, q, r) = (points[a], points[b], points[c]);
            float area = Cross(q - p, r - p), depth = (depths[a] + depths[b] + depths[c]) / 3;
            if (MathF.Abs(area) < 1e-6f)
                continue;
            var (low, high) = (Vector2.Min(Vector2.Min(p, q), r), Vector2.Max(Vector2.Max(p, q), r));
            if (onScreen)
                (low, high) = (Vector2.Max(low, Vector2.Zero), Vector2.Min(high, new Vector2(columns - 1, rows - 1)));
            for (int y = (int)MathF.Floor(low.Y); y <= (int)high.Y; y++)
            {
                for (int x = (int)MathF.Floor(low.X); x <= (int)high.X; x++)
                {
                    var centre = new Vector2(x + .5f, y + .5f);
                    float u = Cross(q - centre, r - centre) / area, v = Cross(r - centre, p - centre) / area;
                    if (u >= 0 && v >= 0 && u + v <= 1)
                        cover(x, y, depth);
                }
            }
        }
    }

    private static Vector3 Posed(MeshData data, Matrix4x4[]? bones, int index)
    {
        if (bones is null || data.Skin is not { } skin)
            return data.Positions[index];
        var (weights, bone) = (skin[index].Weights, skin[index]);
        var blend = bones[bone.A] * weights.X + bones[bone.B] * weights.Y + bones[bone.C] * weights.Z + bones[bone.D] * weights.W;
        return Vector3.Transform(data.Positions[index], blend);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
