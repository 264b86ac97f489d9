namespace RepsAndRunway.Game;

public sealed class AutoMove : Component
{
    public bool isLoop { get; init; } = true;

    public bool isChild { get; init; } = true;

    public SceneObject? childUI { get; init; }

    public SceneObject? target => isChild ? childUI : Owner;

    public void MoveLoop() { }
}
