namespace Sugarloft.Engine;

/// <summary>A run's scene tree, with the lists of who is called when.</summary>
internal sealed class ObjectWorld
{
    private readonly List<Component>[] perFrame = [[], [], []];
    private readonly List<Component> starting = [];
    private readonly List<object> doomed = [];
    private int lastId;

    public List<SceneObject> Roots { get; } = [];

    /// <summary>A stack shared by nested activations, so that switching an object allocates nothing.</summary>
    public List<Component> Changed { get; } = [];

    /// <summary>The objects made by the template being built, or null outside one.</summary>
    public List<SceneObject>? Building { get; set; }

    public int NextId() => ++lastId;

    public bool HoldBack(SceneObject sceneObject)
    {
        Building?.Add(sceneObject);
        return Building is not null;
    }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            starting.Add(component);
        }

        var missing = FrameHooks.MaskOf(component.GetType()) & ~component.ListedIn;
        component.ListedIn |= missing;
        for (var hook = 0; hook < FrameHooks.Count; hook++)
        {
            if ((missing & (1 << hook)) != 0)
            {
                perFrame[hook].Add(component);
            }
        }
    }

    public void RunStarts()
    {
        for (var i = 0; i < starting.Count; i++)
        {
            starting[i].StartOnce();
        }

        starting.Clear();
    }

    /// <summary>Calls a per-frame hook in the order the components were enabled, dropping those that have stopped.</summary>
    public void Run(Hook hook)
    {
        RunStarts();
        var list = perFrame[(int)hook];
        var (kept, count) = (0, list.Count);
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~(1 << (int)hook);
                continue;
            }

            // Stored only behind a gap, since a store into the list checks the element's type.
            if (kept != i)
            {
                list[kept] = component;
            }

            kept++;
            if (component.HasStarted)
            {
                component.Call(hook);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    public void Broadcast(Hook hook)
    {
        foreach (var component in Roots.SelectMany(root => root.GetAllInChildren<Component>()).ToList())
        {
            if (component.IsAwake && component.IsAlive())
            {
                component.Call(hook);
            }
        }
    }

    public void DestroyLater(object objectOrComponent) => doomed.Add(objectOrComponent);

    public void FlushDestroyed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            (doomed[i] as SceneObject)?.DestroyNow();
            (doomed[i] as Component)?.RemoveNow();
        }

        doomed.Clear();
    }
}
