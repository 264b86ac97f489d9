namespace RepsAndRunway.Game;

/// <summary>The simplest pool: an instance is free again as soon as it is inactive.</summary>
public static class SCR_Pool
{
    private static Dictionary<Template, List<SceneObject>> entries => EntriesSlot.Value;

    private static readonly RunLocal<Dictionary<Template, List<SceneObject>>> EntriesSlot = new(() => []);

    public static T GetFreeObject<T>(Template<T> template)
        where T : class
    {
        var instances = GetObjectList(template);
        var free = instances.Find(static instance => !instance.Active);
        if (free is null)
            instances.Add(free = Scenes.Active.Add(template.CreateObject()));
        free.Active = true;
        return template.Of(free);
    }

    /// <summary>Without those that were destroyed, as with their scene.</summary>
    public static List<SceneObject> GetObjectList(Template template)
    {
        var instances = entries.GetValueOrDefault(template) ?? (entries[template] = []);
        instances.RemoveAll(static instance => !instance.IsAlive);
        return instances;
    }

    /// <summary>Frees every instance, and takes it from its parent.</summary>
    public static void DeactivateAllObject()
    {
        foreach (var instance in entries.Keys.SelectMany(GetObjectList).ToList())
        {
            instance.Active = false;
            Scenes.Active.Add(instance);
        }
    }

    /// <summary>Forgets the instances; they stay in the scene.</summary>
    public static void Flush() => entries.Clear();
}
