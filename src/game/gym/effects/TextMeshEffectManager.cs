/*
 * Spawns a text at a world position, lets it rise and returns it to the pool when the tween ends.
 * The pool is filled at the start with initialPoolSize texts.
 */
namespace RepsAndRunway.Game;

/// <summary>Texts that rise in the 3D scene, from a pool.</summary>
public sealed class TextMeshEffectManager : Component
{
    public required Template<WorldText> textMesh { get; init; }

    public float moveYOffset { get; init; } = 1;

    public float timeAnimation { get; init; } = .25f;

    public int initialPoolSize { get; init; } = 10;

    public void DoAnimation(string text, Color color, Vector3 startPos) => DoAnimation(text, color, startPos, moveYOffset, timeAnimation);

    public void DoAnimation(string text, Color color, Vector3 startPos, float height, float seconds)
    {
        var shown = textMesh.Spawn(Owner);
        (shown.Position, shown.Color) = (startPos, color);
        // DoMoveY wants a final height, not a distance: from Y 2 with height 1, the text rises to
        // 3.
        shown.DoMoveY(text, startPos.Y + height, seconds, shown.Recycle);
    }

    protected override void OnStart() => textMesh.CreatePool(initialPoolSize);
}
