/*
 * Serves the engine tests as a recorder: each hook adds "name.hook" to a list the test owns, and
 * probes given the same list show their order relative to each other.
 */
namespace RepsAndRunway.Tests;

/// <summary>Writes each of its hooks into a shared list.</summary>
internal sealed class Probe(string name, List<string> calls) : Component, ITriggerHandler
{
    public Action? Created { get; init; }

    public Action? Updated { get; init; }

    public void OnTriggerEnter(Collider other) => Note($"enter {other.Owner.Name}");

    protected override void OnCreate()
    {
        // The note comes before the callback, so the hook is recorded even when the callback
        // throws; OnUpdate does the same.
        Note("create");
        Created?.Invoke();
    }

    protected override void OnActivate() => Note("activate");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        Note("update");
        Updated?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDeactivate() => Note("deactivate");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook) => calls.Add($"{name}.{hook}");
}
