namespace RepsAndRunway.Engine;

internal static class Tweener
{
    private static List<Tween> Tweens => TweensSlot.Value;

    private static readonly RunLocal<List<Tween>> TweensSlot = new(() => []);

    public static void Add(Tween tween) => Tweens.Add(tween);

    public static void Run()
    {
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            if (Tweens[i].IsRunning)
                Tweens[i].Step();
        }

        Tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public static void Kill(object key, bool complete)
    {
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            if (Matches(Tweens[i], key))
                Tweens[i].Kill(complete);
        }
    }

    private static bool Matches(Tween tween, object key) => tween.IsRunning && (tween.Target == key || key.Equals(tween.Id));
}
