/*
 * Holds the running tweens: the Tween constructor adds them, Run steps them in order of adding and
 * then drops those that ended, and Kill only marks its matches.
 */
namespace RepsAndRunway.Engine;

internal static class Tweener
{
    private static List<Tween> Tweens => TweensSlot.Value;

    private static readonly RunLocal<List<Tween>> TweensSlot = new(() => []);

    public static void Add(Tween tween) => Tweens.Add(tween);

    public static void Run()
    {
        var tweens = Tweens;
        // The count is fixed first, so tweens added by a callback wait for the next Run.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsRunning)
                tweens[i].Step();
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public static void Kill(object key, bool complete)
    {
        var tweens = Tweens;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (Matches(tweens[i], key))
                tweens[i].Kill(complete);
        }
    }

    /// <summary>
    /// A target matches by reference, an id by Equals.
    /// </summary>
    private static bool Matches(Tween tween, object key) => tween.IsRunning && (tween.Target == key || key.Equals(tween.Id));
}
