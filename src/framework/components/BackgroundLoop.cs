namespace OstrelLibrary;

/// <summary>Scrolls the texture of the model it is on, and with it that of every model that shares the material.</summary>
public sealed class BackgroundLoop : Component
{
    private Vector2 organicOffset;

    public float scrollXSpeed { get; set; }

    public float scrollYSpeed { get; set; } = .1f;

    public Vector2 Offset
    {
        get;
        set
        {
            if (field != value)
                meshRenderer.Material.TextureOffset = field = value;
        }
    }

    private Model meshRenderer => (Model)Owner;

    protected override void OnCreate() => organicOffset = meshRenderer.Material.TextureOffset;

    protected override void OnUpdate()
    {
        if (scrollXSpeed > 0 || scrollYSpeed > 0)
            Offset = new Vector2(scrollXSpeed, scrollYSpeed) * (float)Time.Elapsed;
    }

    protected override void OnDeactivate() => meshRenderer.Material.TextureOffset = organicOffset;
}
