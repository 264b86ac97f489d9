namespace RepsAndRunway.Game;

/// <summary>Keeps its object facing the way the camera does.</summary>
public sealed class UiArrowPlayer : Component
{
    public required SceneObject tfCam { get; init; }

    protected override void OnLateUpdate() => Owner.LookAt(Owner.Position + tfCam.Forward);
}
