/*
 * Keeps, for each per-frame hook, a cached list of the running components that override it, so
 * that others cost no call. A change of running state only marks the list stale; the next Run
 * rebuilds it by walking the loaded scenes depth first, then calls the members in that order.
 */
using System.Reflection;

namespace RepsAndRunway.Engine;

/// <summary>One per-frame hook and the running components that override it, in the tree's order.</summary>
internal sealed class Phase(Hook hook)
{
    /// <summary>
    /// The properties below index this array, so its order must match theirs.
    /// </summary>
    private static readonly RunLocal<Phase[]> AllSlot =
        new(() => [new(Hook.FixedUpdate), new(Hook.Update), new(Hook.Animate), new(Hook.LateUpdate)]);

    public static Phase[] All => AllSlot.Value;

    public static Phase FixedUpdate => All[0];

    public static Phase Update => All[1];

    public static Phase Animate => All[2];

    public static Phase LateUpdate => All[3];

    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<Component> members = [];
    private bool stale;

    /// <summary>
    /// Fires for stops as well as starts. Only the flag changes here, so a hook may switch
    /// components while Run is looping over the list.
    /// </summary>
    public void OnRunningChanged(Component component) => stale |= Includes(component);

    public void Run()
    {
        if (stale)
        {
            stale = false;
            members.Clear();
            var loaded = Scenes.Loaded;
            for (int i = 0; i < loaded.Count; i++)
                Enlist(loaded[i]);
        }

        foreach (var member in members)
        {
            // A member may have been stopped by an earlier one since the list was built.
            if (member is { IsRunning: true, HasStarted: true })
                member.Call(hook);
        }
    }

    private void Enlist(SceneObject node)
    {
        // A node that is not live has no live descendants, so the whole branch is skipped.
        if (!node.IsLive)
            return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].IsRunning && Includes(node.Components[i]))
                members.Add(node.Components[i]);
        }

        for (int i = 0; i < node.Children.Count; i++)
            Enlist(node.Children[i]);
    }

    private bool Includes(Component component)
    {
        var type = component.GetType();
        if (!overriders.TryGetValue(type, out bool overrides))
        {
            // Finds the method by name, so each per-frame Hook value must match a Component
            // method: Update gives OnUpdate. An override is declared by a type other than
            // Component, and the answer is cached per type to avoid repeated reflection.
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overriders[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
