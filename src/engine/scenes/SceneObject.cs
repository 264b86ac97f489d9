namespace RepsAndRunway.Engine;

/// <summary>
/// A node of the scene tree: it has a place, children and components. A tree is built detached and comes to life, with all its
/// references wired, when it is added to a loaded scene.
/// </summary>
public class SceneObject(string name = "") : IMortal
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; rays choose the layers they can hit.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    /// <summary>The object's own switch. Setting it runs the hooks of the whole subtree before it returns.</summary>
    public bool Active
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value)
                return;
            activeSelf = value;
            Parent?.OnChildrenChanged();
            RefreshLiveness();
        }
    }

    /// <summary>Active, under active parents, in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>The position among the parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    private protected virtual bool HasLiveParent => Parent is { IsLive: true };

    /// <summary>Makes <paramref name="child"/> the last child. It keeps its local place.</summary>
    public T Add<T>(T child)
        where T : SceneObject
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        OnChildrenChanged();
        child.RefreshLiveness();
        return child;
    }

    /// <summary>Adds the children together, so that their hooks, as those of a tree that joins a scene, see them all.</summary>
    internal void AddAll(IReadOnlyList<SceneObject> parts)
    {
        foreach (var child in parts)
        {
            child.Detach();
            child.Parent = this;
            children.Add(child);
        }

        OnChildrenChanged();
        List<Component> affected = [];
        foreach (var child in parts.Where(child => child.IsLive != (child.activeSelf && child.HasLiveParent)))
            child.SetLive(!child.IsLive, affected);
        foreach (var component in affected)
            component.Sync();
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>The first component of that kind.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Every object and component of that kind in this subtree, active or not, in the tree's order, as it is now.</summary>
    public IReadOnlyList<T> FindAll<T>()
    {
        // Gathered in one walk: nested enumerators would pass each find up through every level above it.
        List<T> found = [];
        Gather(found);
        return found;
    }

    /// <summary>The nearest object or component of that kind, from this object upwards.</summary>
    public T? FindUpwards<T>()
        where T : class => this as T ?? Get<T>() ?? Parent?.FindUpwards<T>();

    /// <summary>Destroys the subtree at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(DestroyNow);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        Active = false;
        foreach (var component in FindAll<Component>())
            component.DestroyNow();
        foreach (var node in FindAll<SceneObject>())
            node.IsAlive = false;
        Detach();
    }

    internal void RefreshLiveness()
    {
        if (IsLive == (activeSelf && HasLiveParent))
            return;

        // Flags first, hooks after: a hook sees the finished tree, and may change it.
        List<Component> affected = [];
        SetLive(!IsLive, affected);
        foreach (var component in affected)
            component.Sync();
    }

    private protected virtual void OnChildrenChanged()
    {
    }

    private protected virtual void OnLiveChanged()
    {
    }

    private void SetLive(bool live, List<Component> affected)
    {
        IsLive = live;
        OnLiveChanged();
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsLive != (live && child.activeSelf))
                child.SetLive(live, affected);
        }
    }

    private void Gather<T>(List<T> found)
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.Gather(found);
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    public virtual Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The local rotation in degrees; see <see cref="Angles"/>.</summary>
    public Vector3 LocalAngles
    {
        get => Angles.Of(LocalRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    /// <summary>In the world; on a canvas that is the screen, in canvas units.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The object's +z in the world, which is the way figures face and cameras look.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public virtual Matrix4x4 LocalMatrix => Compose(LocalScale);

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>An object scaled to nothing has only its origin.</summary>
    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    public void LookAt(Vector3 target) => Rotation = Angles.Facing(target - Position);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Angles.ToRotation(degrees));

    private protected Matrix4x4 Compose(Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale);
        if (!LocalRotation.IsIdentity)
            matrix *= Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(LocalRotation));
        matrix.Translation = LocalPosition;
        return matrix;
    }
}
