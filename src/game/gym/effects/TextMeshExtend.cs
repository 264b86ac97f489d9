/*
 * Sets a world text's wording, then tweens its height to an absolute value and hands the optional
 * callback to the tween's end.
 */
namespace RepsAndRunway.Game;

public static class TextMeshExtend
{
    /// <summary>Moves to the world height <paramref name="yOffset"/>.</summary>
    public static void DoMoveY(this WorldText textMesh, string text, float yOffset, float timeAnimation, Action? actionOnDone = null)
    {
        textMesh.Text = text;
        textMesh.TweenPosition(Axis.Y, yOffset, timeAnimation).OnComplete(actionOnDone);
    }
}
