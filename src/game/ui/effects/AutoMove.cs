namespace RepsAndRunway.Game;

// Components that a scene may carry and that change nothing in it.

public sealed class AutoMove : Component
{
    public bool isLoop { get; init; } = true;

    public bool isChild { get; init; } = true;

    public SceneObject? childUI { get; init; }

    public SceneObject? target => isChild ? childUI : Owner;

    public void MoveLoop() { }
}

public sealed class BubleMessageHandle : Component;

/// <summary>Takes the animation events of a figure that does not sweat.</summary>
public sealed class AnimationEffect : Component
{
    public void PlayWaterEff() { }
}
