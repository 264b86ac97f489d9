using System.Runtime.CompilerServices;

namespace RepsAndRunway.Desktop;

/// <summary>A model's mesh and textures, ready to draw.</summary>
internal readonly record struct ModelParts(GpuMesh Mesh, GpuTexture? Diffuse, GpuTexture? Decal);

/// <summary>Gets meshes and their textures made off the frame, and keeps those in use on the GPU.</summary>
internal sealed class ModelStore(GL gl, Workshop workshop, Rasteriser rasteriser)
{
    private const long MeshBudget = 48 << 20, TextureBudget = 32 << 20;

    private readonly BoundedCache<Mesh, GpuMesh> meshes = new(MeshBudget);
    private readonly BoundedCache<Texture, GpuTexture> textures = new(TextureBudget);
    private readonly ConditionalWeakTable<Mesh, Job<MeshData>> building = [];
    private readonly Dictionary<Texture, Job<Mipmap>> painting = [];
    private readonly ConditionalWeakTable<Model, StrongBox<Look>> lastShown = [];

    /// <summary>The model as it should look, or until that is made as it last looked; null if there is neither.</summary>
    public ModelParts? Find(Model model)
    {
        var shown = lastShown.GetOrCreateValue(model);
        if (Find(Look.Of(model)) is not { } parts)
            return Find(shown.Value);
        shown.Value = Look.Of(model);
        return parts;
    }

    public bool IsReady(Model model) => model.Mesh is null || Find(Look.Of(model)) is not null;

    /// <summary>Has the model's parts made by the workers, without waiting for them.</summary>
    public void Prepare(Model model, Urgency urgency)
    {
        if (model.Mesh is { IsBuilt: false } mesh)
            Build(mesh, urgency);
        foreach (var texture in (ReadOnlySpan<Texture?>)[model.Material.Diffuse, model.Material.Decal])
        {
            if (texture is not null && textures.Find(texture) is null)
                Paint(texture, urgency);
        }
    }

    /// <summary>Uploads one texture that was made ahead of need, and lets go of what is over the budgets.</summary>
    public void Tidy()
    {
        foreach (var (texture, job) in painting)
        {
            if (!job.IsDone)
                continue;
            Find(texture);
            break;
        }

        meshes.Trim();
        textures.Trim();
    }

    private ModelParts? Find(Look look)
    {
        var (mesh, diffuse, decal) = (Find(look.Mesh), Find(look.Diffuse), Find(look.Decal));
        bool lacksPaint = (look.Diffuse is not null && diffuse is null) || (look.Decal is not null && decal is null);
        return mesh is null || lacksPaint ? null : new ModelParts(mesh, diffuse, decal);
    }

    private GpuMesh? Find(Mesh? mesh)
    {
        if (mesh is null)
            return null;
        if (meshes.Find(mesh) is { } ready)
            return ready;
        if ((mesh.IsBuilt ? mesh.Data : workshop.Collect(Build(mesh, Urgency.Now))) is not { } data)
            return null;
        var uploaded = new GpuMesh(gl, data);
        return meshes.Add(mesh, uploaded, uploaded.Bytes);
    }

    private GpuTexture? Find(Texture? texture)
    {
        if (texture is null)
            return null;
        if (textures.Find(texture) is { } ready)
            return ready;
        using var picture = Paint(texture, Urgency.Now) is { } job ? workshop.Collect(job) : null;
        if (picture is null)
            return null;
        painting.Remove(texture);
        return textures.Add(texture, GpuTexture.ForMeshes(gl, picture), picture.Bytes);
    }

    private Job<MeshData> Build(Mesh mesh, Urgency urgency) =>
        workshop.Order(building.GetValue(mesh, static mesh => new Job<MeshData>(() => mesh.Data)), urgency);

    private Job<Mipmap>? Paint(Texture texture, Urgency urgency)
    {
        if (!painting.TryGetValue(texture, out var job) && (job = rasteriser.AtNaturalSize(texture)) is not null)
            painting[texture] = job;
        return job is null ? null : workshop.Order(job, urgency);
    }

    private readonly record struct Look(Mesh? Mesh, Texture? Diffuse, Texture? Decal)
    {
        public static Look Of(Model model) => new(model.Mesh, model.Material.Diffuse, model.Material.Decal);
    }
}
