/*
 * Keeps the active colliders, answers ray queries and reports trigger contacts. Colliders add and
 * remove themselves as they activate and deactivate. DetectTriggers compares pairs and remembers
 * in Touching those that overlap, so that a contact is reported when it begins and not again while
 * it lasts.
 */
namespace RepsAndRunway.Engine;

public static class Physics
{
    private static List<Collider> Colliders => CollidersSlot.Value;

    private static readonly RunLocal<List<Collider>> CollidersSlot = new(() => []);

    private static HashSet<(Collider, Collider)> Touching => TouchingSlot.Value;

    private static readonly RunLocal<HashSet<(Collider, Collider)>> TouchingSlot = new(() => []);

    /// <summary>The nearest collider on the ray; <paramref name="layers"/> has one bit for each layer that counts.</summary>
    public static Collider? Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layers = ~0)
    {
        Collider? nearest = null;
        foreach (var collider in Colliders)
        {
            // Each hit lowers the limit for those after it, and on a tie the collider added first
            // wins. A mask of 5 admits layers 0 and 2.
            if ((layers >> collider.Owner.Layer & 1) == 1 && collider.Intersect(ray) is { } distance && distance < maxDistance)
                (nearest, maxDistance) = (collider, distance);
        }

        return nearest;
    }

    internal static void Add(Collider collider) => Colliders.Add(collider);

    internal static void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        // Forgetting its contacts lets a collider that comes back report them anew.
        Touching.RemoveWhere(pair => pair.Item1 == collider || pair.Item2 == collider);
    }

    internal static void DetectTriggers()
    {
        var (colliders, touching) = (Colliders, Touching);
        // Indexed loops, because a handler may add or remove colliders during the scan, which
        // would break a foreach.
        for (int i = 0; i < colliders.Count; i++)
        {
            for (int j = i + 1; j < colliders.Count; j++)
            {
                // The list keeps its order, so a pair is stored the same way round on every pass.
                var (a, b) = (colliders[i], colliders[j]);
                if (!a.IsTrigger && !b.IsTrigger)
                    continue;
                if (!a.Overlaps(b))
                {
                    touching.Remove((a, b));
                }
                else if (touching.Add((a, b)))
                {
                    Notify(a, b);
                    Notify(b, a);
                }
            }
        }
    }

    private static void Notify(Collider collider, Collider other) =>
        Handlers.Send<ITriggerHandler, Collider>(collider.Owner, other, static (handler, other) => handler.OnTriggerEnter(other));
}
