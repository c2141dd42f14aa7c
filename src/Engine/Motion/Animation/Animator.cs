namespace Sugarloft.Engine;

/// <summary>
/// Plays one of its named states at a time, after the tweens and before the late updates. Unknown names are ignored.
/// An object that is switched off and on again begins anew from its default state.
/// </summary>
public class Animator : Component
{
    private readonly Dictionary<string, State> states = [];
    private readonly Dictionary<string, float> floats = [];
    private PoseBlender blender = new([]);
    private State? current;
    private AnimationClip? clip;
    private string? trigger;
    private double time;
    private bool hasAdvanced;
    private int entries;

    public event Action<ClipEvent>? EventFired;

    /// <summary>Played when nothing else was asked for: the first state added, unless set. With null it waits.</summary>
    public string? DefaultState { get; set; }

    /// <summary>The objects that clips move. Each frame starts from the pose they have now, and they cross-fade.</summary>
    public SceneObject[] Posed
    {
        get => blender.Objects;
        set => blender = new PoseBlender(value);
    }

    /// <summary>
    /// Every clip sets the position, rotation and scale of every posed object, so that the rest pose needn't be laid down
    /// under each frame.
    /// </summary>
    public bool ClipsPoseEverything { get; init; }

    public float FadeSeconds { get; set; } = 0.15f;

    public float Speed { get; set; } = 1;

    public bool IsUnscaled { get; set; }

    /// <summary>Clips that stand in for the states' own, by state name.</summary>
    public IReadOnlyDictionary<string, AnimationClip>? Overrides { get; set; }

    public string? CurrentState => current?.Name;

    /// <summary>How many times the current state has played through; it goes on counting past 1.</summary>
    public float NormalizedTime => (float)time;

    /// <summary>The seconds of one pass of the current state.</summary>
    public float Length => clip?.Seconds ?? 0;

    public bool IsLooping => clip?.Loop ?? false;

    /// <param name="next">The state that follows when this one has played through.</param>
    public Animator Add(string name, AnimationClip clip, string? next = null)
    {
        DefaultState = states.Count == 0 ? name : DefaultState;
        states[name] = new State(name, clip, next);
        return this;
    }

    /// <param name="pose">Takes the normalised time, from 0 to 1.</param>
    public Animator Add(string name, float seconds, Action<float> pose, bool loop = false, string? next = null) =>
        Add(name, new AnimationClip(seconds, pose) { Loop = loop }, next);

    public bool HasState(string? name) => Find(name) is not null;

    /// <summary>Enters the trigger's state at the next step, from its start. Of several, the last one set wins.</summary>
    public void SetTrigger(string name) => trigger = Triggered(name) is null ? trigger : name;

    public void ResetTrigger(string name) => trigger = trigger == name ? null : trigger;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>Enters a state now, also when it is the current one.</summary>
    public void Play(string? name, float normalizedTime = 0) => Enter(Find(name), normalizedTime, FadeSeconds);

    /// <summary>Enters a state now, fading over a share of its length.</summary>
    public void CrossFade(string? name, float share)
    {
        if (Find(name) is { } state)
        {
            Enter(state, 0, share * ClipOf(state).Seconds);
        }
    }

    internal void Step()
    {
        Stepping();
        if (Triggered(trigger) is { } triggered)
        {
            Switch(triggered, 0, FadeSeconds);
        }
        else if ((current is null ? Find(DefaultState) : time >= 1 ? Find(current.Next) : null) is { } next)
        {
            // A frame after the end, so that whoever watches the normalised time sees it reach 1.
            Switch(next, 0, FadeSeconds);
        }

        if (current is not null)
        {
            var delta = IsUnscaled ? Time.UnscaledDelta : Time.Delta;
            RefreshClip();
            var (from, isFirst) = (time, !hasAdvanced);
            time = Length > 0 ? time + (delta * Math.Max(0, Speed) / Length) : 1;
            hasAdvanced = true;
            Show(delta);
            FireEvents(from, isFirst);
        }
    }

    /// <summary>
    /// Once a frame before the step, whether a clip then poses or not, for an animator that keeps something of its own in
    /// time with its clips; it saves that something an update of its own.
    /// </summary>
    protected virtual void Stepping() { }

    protected override void OnEnable()
    {
        Animators.Add(this);
        if (current is null && trigger is null)
        {
            Play(DefaultState);
        }
        else if (current is not null)
        {
            Show(0);
        }
    }

    protected override void OnDisable()
    {
        if (!SceneObject.IsActiveInTree)
        {
            (current, clip, trigger, time) = (null, null, null, 0);
            entries++;
            blender.Forget();
        }
    }

    private State? Find(string? name) => name is null ? null : states.GetValueOrDefault(name);

    private State? Triggered(string? name) => name is null ? null : Find(name);

    private AnimationClip ClipOf(State state) => (Overrides?.GetValueOrDefault(state.Name) ?? state.Clip).VariantFor(this);

    private void Enter(State? state, float normalizedTime, float fadeSeconds)
    {
        if (state is null)
        {
            return;
        }

        Switch(state, normalizedTime, fadeSeconds);
        if (IsRunning)
        {
            Show(0);
        }
    }

    private void Switch(State state, float normalizedTime, float fadeSeconds)
    {
        (current, clip, trigger, time, hasAdvanced) = (state, ClipOf(state), null, Math.Max(0, normalizedTime), false);
        entries++;
        blender.BeginFade(fadeSeconds);
    }

    private void RefreshClip()
    {
        var wanted = ClipOf(current!);
        if (!ReferenceEquals(wanted, clip))
        {
            clip = wanted;
            blender.BeginFade(FadeSeconds);
        }
    }

    private void Show(float delta)
    {
        if (!ClipsPoseEverything)
        {
            blender.Rest();
        }

        clip!.Pose(this, (float)(clip.Loop ? time % 1 : Math.Min(time, 1)));
        blender.Blend(delta);
    }

    private void FireEvents(double from, bool includeFrom)
    {
        var (entry, events, lastPass) = (entries, clip?.Events ?? [], IsLooping ? Math.Floor(time) : 0);
        for (var pass = Math.Floor(from); pass <= lastPass; pass++)
        {
            foreach (var each in events)
            {
                // A listener may have moved on to another state.
                var at = pass + each.At;
                if (entries == entry && at <= time && (at > from || (includeFrom && at == from)))
                {
                    EventFired?.Invoke(each);
                }
            }
        }
    }

    private sealed record State(string Name, AnimationClip Clip, string? Next);
}
