namespace RepsAndRunway.Engine;

/// <summary>
/// A shape that is built when it is first drawn, possibly on a worker thread: <paramref name="build"/> must not touch the scene.
/// Keep a mesh in a static or a cache, so that it outlives a change of scene and is built once in a run. Each runtime builds
/// its own, so a run without a window builds none, whatever runs beside it.
/// </summary>
public sealed class Mesh(string name, Func<MeshData> build)
{
    private volatile Built? built;

    public string Name => name;

    public bool IsBuilt => built is { } made && made.Owner == Runtime.Running && made.Data.IsValueCreated;

    public MeshData Data
    {
        get
        {
            var made = built;
            var owner = Runtime.Running;
            if (made is null || made.Owner != owner)
                built = made = new Built(owner, new Lazy<MeshData>(build));
            return made.Data.Value;
        }
    }

    private sealed record Built(Runtime? Owner, Lazy<MeshData> Data);
}
