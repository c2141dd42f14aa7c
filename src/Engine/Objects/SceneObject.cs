using System.Runtime.InteropServices;

namespace Sugarloft.Engine;

/// <summary>A named, layered, switchable node of the scene tree that carries components.</summary>
public sealed class SceneObject : Placement
{
    private readonly ObjectWorld world = Runtime.Current.World;
    private readonly List<Component> components = [];
    private bool dormant;
    private bool dying;

    /// <summary>Makes an object in the current scene. Inside a template it sleeps until the template is complete.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Id = world.NextId();
        dormant = world.HoldBack(this);
        IsActiveInTree = !dormant && (parent?.IsActiveInTree ?? true);
        Attach(parent);
    }

    public string Name { get; set; }

    /// <summary>Unique in the run.</summary>
    public int Id { get; }

    /// <summary>The template whose root this is; null for any other object.</summary>
    public Template? Origin { get; internal set; }

    /// <summary>From 0 to 31; cameras and picking choose by it.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Switched on, as are all its parents.</summary>
    public bool IsActiveInTree { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    /// <summary>For per-frame walks that don't change the tree.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(ChildList);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The place among its siblings; on a canvas, later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!IsDestroyed)
            {
                Siblings.Remove(this);
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                Parent?.Tell(Hook.ChildrenChanged);
            }
        }
    }

    internal bool IsDestroyed { get; private set; }

    internal bool OutlivesScene { get; private set; }

    /// <summary>Counts the times it went inactive, which is how routines notice even a brief switch-off.</summary>
    internal int Deactivations { get; private set; }

    private List<SceneObject> Siblings => Parent?.ChildList ?? world.Roots;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component, which wakes at once when the object is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        component.Call(Hook.Added);
        component.Wake();
        component.SyncRunning();
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.IsDestroyed)
            {
                return found;
            }
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
        {
            return;
        }

        IsActive = active;
        SyncActive();
        Parent?.Tell(Hook.ChildrenChanged);
    }

    /// <summary>Moves it to the end of a parent's children, or to the scene's root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent == Parent || dying)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsUnder(this)))
        {
            throw new InvalidOperationException($"{Name} can't be put under {parent.Name}.");
        }

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Detach();
        Attach(parent);
        Tell(Hook.ParentChanged);
        if (keepWorld)
        {
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One));
        }

        SyncActive();
    }

    /// <summary>Makes it a root that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null, keepWorld: true);
        OutlivesScene = true;
    }

    /// <summary>Destroys it, with all below it, at the end of the frame.</summary>
    public void Destroy() => world.DestroyLater(this);

    public void DestroyNow()
    {
        if (dying)
        {
            return;
        }

        dying = true;
        SyncActive();
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Die();
        }

        foreach (var child in ChildList.ToArray())
        {
            // A hook may have rescued the child, for instance back into its pool.
            if (child.Parent == this)
            {
                child.DestroyNow();
            }
        }

        Detach();
        IsDestroyed = true;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => components.Remove(component);

    internal void EndDormancy() => dormant = false;

    /// <summary>Brings the subtree in line with its switches: first all flags, then all wake hooks, then enable or disable.</summary>
    internal void SyncActive()
    {
        var start = world.Changed.Count;
        CollectChanged();
        var end = world.Changed.Count;
        for (var i = start; i < end; i++)
        {
            world.Changed[i].Wake();
        }

        for (var i = start; i < end; i++)
        {
            world.Changed[i].SyncRunning();
        }

        world.Changed.RemoveRange(start, end - start);
    }

    private void CollectChanged()
    {
        var active = IsActive && !dormant && !dying && (Parent?.IsActiveInTree ?? true);
        if (active == IsActiveInTree)
        {
            return;
        }

        IsActiveInTree = active;
        Deactivations += active ? 0 : 1;
        world.Changed.AddRange(components);
        foreach (var child in ChildList)
        {
            child.CollectChanged();
        }
    }

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        if (parent is not null)
        {
            parent.ChildCount++;
        }

        MarkMoved();
        parent?.Tell(Hook.ChildrenChanged);
    }

    private void Detach()
    {
        var parent = Parent;
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        if (parent is not null)
        {
            parent.ChildCount--;
        }

        Parent = null;
        parent?.Tell(Hook.ChildrenChanged);
    }

    private void Tell(Hook hook)
    {
        for (var i = 0; i < components.Count && !dying; i++)
        {
            components[i].Call(hook);
        }
    }
}
