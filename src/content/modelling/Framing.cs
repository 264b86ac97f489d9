namespace RepsAndRunway.Content;

/// <summary>Takes a picture of a tree of models, with the camera just far enough away for them to fill it.</summary>
public sealed record Framing
{
    private const float FieldOfView = 20;

    public Vector2 Size { get; init; } = new(128);

    /// <summary>Degrees from the subject's front (+z) towards its +x side.</summary>
    public float Yaw { get; init; } = 25;

    /// <summary>Degrees above the level.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>Above 1 the picture crops the subject; below 1 it leaves a margin.</summary>
    public float Zoom { get; init; } = .94f;

    /// <summary>The models that must be in the picture; the others may be cut off.</summary>
    public Func<Model, bool> Keeps { get; init; } = static model => model.Material.Shading is Shading.Toon or Shading.Unlit;

    /// <summary>What is lower than this height may be cut off too.</summary>
    public float Lowest { get; init; } = float.NegativeInfinity;

    /// <summary>Register the result under a path: <c>Resources.Register(path, () => new Framing().Of(Build))</c>.</summary>
    public Portrait Of(Func<SceneObject> subject) => new(Size, () =>
    {
        var tree = subject();
        var kept = Shown(tree).Where(Keeps).SelectMany(PointsOf).Where(point => point.Y >= Lowest);
        return new SceneObject("Portrait") { Children = [tree, Aim([.. kept])] };
    });

    private static IEnumerable<Model> Shown(SceneObject node) =>
        node.Active ? node.Children.SelectMany(Shown).Concat(node is Model { Mesh: not null } model ? [model] : []) : [];

    private static IEnumerable<Vector3> PointsOf(Model model)
    {
        var (data, world) = (model.Mesh!.Data, model.WorldMatrix);
        return data.Positions.Select((point, i) => Vector3.Transform(
            data.Skin is { } skin && model.Bones is { } bones ? Skinned(point, skin[i], bones) : point, world));
    }

    private static Vector3 Skinned(Vector3 point, BoneWeights skin, Matrix4x4[] bones) =>
        Vector3.Transform(point, bones[skin.A]) * skin.Weights.X + Vector3.Transform(point, bones[skin.B]) * skin.Weights.Y
        + Vector3.Transform(point, bones[skin.C]) * skin.Weights.Z + Vector3.Transform(point, bones[skin.D]) * skin.Weights.W;

    private Camera Aim(Vector3[] points)
    {
        var rotation = Angles.ToRotation(new Vector3(Pitch, 180 + Yaw, 0));
        var seen = Array.ConvertAll(points, point => Vector3.Transform(point, Quaternion.Inverse(rotation)));
        var slope = new Vector2(Size.X / Size.Y, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * Zoom;

        // Each side of the view is a plane pushed in until it touches the subject; the camera goes where opposite planes meet.
        var high = seen.Select(point => point.AsVector2() - slope * point.Z).Aggregate(Vector2.Max);
        var low = seen.Select(point => point.AsVector2() + slope * point.Z).Aggregate(Vector2.Min);
        var depth = (low - high) / (2 * slope);
        var position = new Vector3((low + high) / 2, Math.Min(depth.X, depth.Y));
        return new Camera
        {
            FieldOfView = FieldOfView,
            Near = .1f,
            LocalRotation = rotation,
            LocalPosition = Vector3.Transform(position, rotation),
        };
    }
}
