namespace RepsAndRunway.Engine;

/// <summary>A recipe for a detached tree, which content hands to rules that need rows or effects at run time.</summary>
public abstract class Template(string name)
{
    public string Name => name;

    public abstract SceneObject CreateObject();
}

/// <summary>A template that yields its tree's root, or a component on that root.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name)
    where T : class
{
    /// <summary>Builds an instance under <paramref name="parent"/>.</summary>
    public T Create(SceneObject parent) => Of(parent.Add(CreateObject()));

    public override SceneObject CreateObject()
    {
        var root = build() switch
        {
            Component component => component.Owner,
            SceneObject node => node,
            _ => throw new InvalidOperationException($"The template {Name} builds neither an object nor a component."),
        };
        root.Name = Name;
        return root;
    }

    /// <summary>The typed part of one of this template's instances.</summary>
    public T Of(SceneObject instance) => instance as T ?? instance.Get<T>()!;
}
