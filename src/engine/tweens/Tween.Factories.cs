/*
 * Wraps common changes in the Tween constructor, which also registers them with Tweener; the typed
 * To overloads only pick the mixing function for the general one.
 */
namespace RepsAndRunway.Engine;

public sealed partial class Tween
{
    /// <summary>
    /// Has no target, so Kill finds it only once On or WithId has given it something to match.
    /// </summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        new(null, duration, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Calls after some game seconds, whatever becomes of the caller.</summary>
    public static Tween Call(float delay, Action call) => Value(0, 1, 0, static _ => { }).Delay(delay).OnComplete(call);

    public static Tween To(object target, Func<float> get, Action<float> set, float to, float duration) =>
        To(target, get, set, to, duration, float.Lerp);

    public static Tween To(object target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        To(target, get, set, to, duration, Vector3.Lerp);

    public static Tween To<T>(object target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> mix) =>
        new(target, duration, () =>
        {
            // Read when the tween begins and not when it is made, so a delayed tween starts from
            // the value of that moment.
            var from = get();
            return t => set(mix(from, to, t));
        });

    /// <summary>Kills every tween with that target or id.</summary>
    public static void Kill(object targetOrId, bool complete = false) => Tweener.Kill(targetOrId, complete);
}
