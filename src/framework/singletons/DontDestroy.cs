namespace OstrelLibrary;

/// <summary>Keeps its object across scene loads, unless an earlier one of its class is being kept already.</summary>
public class DontDestroy : DontDestroyV2
{
    private bool kept;

    protected override void OnCreate()
    {
        base.OnCreate();
        kept = !Scenes.FindLive<DontDestroy>().Any(other => other.kept && other.GetType() == GetType());
        if (!kept)
            Owner.Destroy();
    }
}
