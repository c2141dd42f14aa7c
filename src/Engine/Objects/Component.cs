namespace Sugarloft.Engine;

/// <summary>A behaviour on a <see cref="SceneObject"/>. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool started;

    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>The component's own switch; it runs only while its object is active too.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncRunning();
        }
    }

    /// <summary>Awake, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAwake { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>One bit for each per-frame list that holds this component.</summary>
    internal int ListedIn { get; set; }

    internal bool HasStarted => started;

    /// <summary>Runs the routine to its first wait now. It stops when the object goes inactive or this component is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Scheduler.Start(steps, this, tag: null);

    public void StopAllRoutines() => Runtime.Current.Scheduler.StopOwnedBy(this);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Runtime.Current.World.DestroyLater(this);

    public void RemoveNow()
    {
        if (!IsDestroyed)
        {
            Die();
            SceneObject.Forget(this);
        }
    }

    internal void Wake()
    {
        if (!IsAwake && !IsDestroyed && SceneObject.IsActiveInTree)
        {
            IsAwake = true;
            Call(Hook.Wake);
        }
    }

    internal void SyncRunning()
    {
        var running = enabled && IsAwake && !IsDestroyed && SceneObject.IsActiveInTree;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Runtime.Current.World.Enlist(this);
        }

        Call(running ? Hook.Enable : Hook.Disable);
    }

    internal void StartOnce()
    {
        if (!started && IsRunning)
        {
            started = true;
            Call(Hook.Start);
        }
    }

    internal void Die()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        IsDestroyed = true;
        if (IsAwake)
        {
            Call(Hook.Destroy);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    /// <summary>Once, as it is put on its object, even one that sleeps inside an unfinished template.</summary>
    protected virtual void OnAdded() { }

    /// <summary>Once, inside the call that first makes the object active; a template's subtree is complete by then.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void FixedUpdate() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken. It already counts as absent.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>The object moved to another parent. Also called before waking.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, changed place or was switched. Also called before waking.</summary>
    protected virtual void OnChildrenChanged() { }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Update: Update(); break;
            case Hook.FixedUpdate: FixedUpdate(); break;
            case Hook.LateUpdate: LateUpdate(); break;
            case Hook.Added: OnAdded(); break;
            case Hook.Wake: OnWake(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: Start(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
            case Hook.Focus or Hook.Blur: OnFocus(hook == Hook.Focus); break;
            case Hook.Quit: OnQuit(); break;
            case Hook.ParentChanged: OnParentChanged(); break;
            case Hook.ChildrenChanged: OnChildrenChanged(); break;
        }
    }
}
