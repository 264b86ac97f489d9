namespace OstrelLibrary;

/// <summary>Keeps its object across scene loads by moving it to the base scene.</summary>
public class DontDestroyV2 : Component
{
    protected override void OnCreate()
    {
        var (position, rotation) = (Owner.Position, Owner.Rotation);
        Scenes.Base.Add(Owner);
        (Owner.Position, Owner.Rotation) = (position, rotation);
    }
}
