using System.Runtime.CompilerServices;

namespace RepsAndRunway.Desktop;

/// <summary>A model's mesh and textures, ready to draw.</summary>
internal readonly record struct ModelParts(GpuMesh Mesh, GpuTexture? Diffuse, GpuTexture? Decal);

/// <summary>Gets meshes and their textures made off the frame, and keeps those in use on the GPU.</summary>
internal sealed class ModelStore
{
    private const long MeshBudget = 48 << 20, TextureBudget = 32 << 20;

    // A texture painted ahead takes megabytes until it is uploaded, at one a frame, and the workers paint faster than that: a stage
    // would otherwise hold all its hidden looks at once, beside the pictures that it is making.
    private const int PaintedAheadAtOnce = 2;

    private readonly GL gl;
    private readonly Workshop workshop;
    private readonly Rasteriser rasteriser;
    private readonly BoundedCache<Mesh, GpuMesh> meshes = new(MeshBudget);
    private readonly BoundedCache<Texture, GpuTexture> textures;
    private readonly ConditionalWeakTable<Mesh, Job<MeshData>> building = [];
    private readonly Dictionary<Texture, Job<Mipmap>> painting = [];
    private readonly Queue<Texture> toPaintAhead = [];
    private readonly ConditionalWeakTable<Model, StrongBox<Look>> lastShown = [];

    // The wardrobe's outfits, all of a size, come and go in turn, so the last texture let go of is kept for the next, outside the
    // budget. A frame in sight makes only one texture and one mesh, so that the wardrobe's cells, each a look of its own, are spread
    // over frames.
    private readonly SpareTexture spare = new();
    private bool isCovered, hasMadeTexture, hasMadeMesh;

    public ModelStore(GL gl, Workshop workshop, Rasteriser rasteriser)
    {
        (this.gl, this.workshop, this.rasteriser) = (gl, workshop, rasteriser);
        textures = new(TextureBudget, spare.Keep);
    }

    /// <summary>Whether this frame has made a texture on the GPU, which takes about as long as a band of a portrait.</summary>
    public bool HasMadeTexture => hasMadeTexture;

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

    /// <summary>Has the model's parts made by the workers, without waiting for them; those needed only later, a few at a time.</summary>
    public void Prepare(Model model, Urgency urgency)
    {
        if (model.Mesh is { IsBuilt: false } mesh)
            Build(mesh, urgency);
        foreach (var texture in (ReadOnlySpan<Texture?>)[model.Material.Diffuse, model.Material.Decal])
        {
            if (texture is null || textures.Find(texture) is not null)
                continue;
            if (urgency == Urgency.Later)
                toPaintAhead.Enqueue(texture);
            else
                Paint(texture, urgency);
        }
    }

    /// <summary>
    /// Begins a frame: uploads one texture that was made ahead of need, unless told not to, and lets go of what is over the budgets.
    /// Behind a cover, as in a picture that waits for everything, the frame makes every texture and mesh it is asked for.
    /// </summary>
    public void Tidy(bool isCovered, bool uploadsAhead)
    {
        (this.isCovered, hasMadeTexture, hasMadeMesh) = (isCovered, false, false);
        if (uploadsAhead)
            UploadOneAhead();
        PaintAhead();
        meshes.Trim();
        textures.Trim();
    }

    private void UploadOneAhead()
    {
        foreach (var (texture, job) in painting)
        {
            if (job.IsDone)
            {
                Find(texture);
                return;
            }
        }
    }

    /// <summary>Orders the next textures to paint ahead while fewer than a few are being painted or wait to be uploaded.</summary>
    private void PaintAhead()
    {
        int held = 0;
        foreach (var job in painting.Values)
        {
            if (!job.IsDone || job.Result is not null)
                held++;
        }

        while (held < PaintedAheadAtOnce && toPaintAhead.TryDequeue(out var texture))
        {
            if (!painting.ContainsKey(texture) && textures.Find(texture) is null && Paint(texture, Urgency.Later) is not null)
                held++;
        }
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
        if ((mesh.IsBuilt ? mesh.Data : workshop.Collect(Build(mesh, Urgency.Now))) is not { } data || !MayMake(ref hasMadeMesh))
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
        if ((Paint(texture, Urgency.Now) is { } job ? workshop.Collect(job) : null) is not { } picture)
            return null;
        if (TextureFor(picture) is not { } made)
            return null;
        painting.Remove(texture);
        using (picture)
        {
            made.Write(picture);
            return textures.Add(texture, made, picture.Bytes);
        }
    }

    /// <summary>The spare texture if it fits, else a new one unless this frame has made one already.</summary>
    private GpuTexture? TextureFor(Mipmap picture)
    {
        var (width, height, levels) = (picture.Levels[0].Width, picture.Levels[0].Height, picture.Levels.Count);
        if (spare.Take(width, height, levels) is { } kept)
            return kept;
        if (!MayMake(ref hasMadeTexture))
            return null;
        return GpuTexture.ForMeshes(gl, width, height, levels);
    }

    private bool MayMake(ref bool hasMade)
    {
        if (hasMade && !isCovered && !workshop.WaitsForAll)
            return false;
        hasMade = true;
        return true;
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
