namespace RepsAndRunway.Engine;

/// <summary>A perspective view along the object's +z. The camera that came to life last is the one that is drawn.</summary>
public sealed class Camera(string name = "Camera") : SceneObject(name)
{
    private static List<Camera> LiveCameras => LiveCamerasSlot.Value;

    private static readonly RunLocal<List<Camera>> LiveCamerasSlot = new(() => []);

    public static Camera? Main => LiveCameras.Count > 0 ? LiveCameras[^1] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 35;

    public float Near { get; set; } = .3f;

    public float Far { get; set; } = 80;

    public Color Background { get; set; } = Color.Clear;

    public Lighting Lighting { get; set; } = new();

    /// <summary>Aims the camera from its position, so in an initialiser it comes after that.</summary>
    public Vector3 Target
    {
        init => LookAt(value);
    }

    public Matrix4x4 View => Matrix4x4.CreateLookTo(Position, Forward, Vector3.Transform(Vector3.UnitY, Rotation));

    private Matrix4x4 ScreenTransform => View * Projection(Display.Size.X / Display.Size.Y);

    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(FieldOfView), aspect, Near, Far);

    public Vector2 ToScreen(Vector3 world)
    {
        var clip = Vector4.Transform(world, ScreenTransform);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Display.Size;
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        Matrix4x4.Invert(ScreenTransform, out var toWorld);
        var point = Vector4.Transform(new Vector3(screenPoint / Display.Size * 2 - Vector2.One, .5f), toWorld);
        return new Ray(Position, Vector3.Normalize(point.AsVector3() / point.W - Position));
    }

    private protected override void OnLiveChanged()
    {
        LiveCameras.Remove(this);
        if (IsLive)
            LiveCameras.Add(this);
    }
}
