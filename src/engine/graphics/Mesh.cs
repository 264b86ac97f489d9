namespace RepsAndRunway.Engine;

/// <summary>
/// A shape that is built when it is first drawn, possibly on a worker thread: <paramref name="build"/> must not touch the scene.
/// Keep a mesh in a static or a cache, so that it outlives a change of scene and is built once.
/// </summary>
public sealed class Mesh(string name, Func<MeshData> build)
{
    private readonly Lazy<MeshData> data = new(build);

    public string Name => name;

    public bool IsBuilt => data.IsValueCreated;

    public MeshData Data => data.Value;
}
