namespace Sugarloft.Engine;

/// <summary>A tween of one value. Unless it is told where to start, it reads the value when it first moves.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly ITweenPlugin<T> plugin;
    private bool hasStart;
    private bool isPrepared;
    private bool isRelative;

    internal ValueTween(ITweenPlugin<T> plugin, Func<T> getter, Action<T> setter, T end, float duration)
        : base(duration) => (this.plugin, Getter, Setter, EndValue) = (plugin, getter, setter, end);

    public Func<T> Getter { get; }

    public Action<T> Setter { get; }

    /// <summary>Plug-ins write these three; everyone else calls <see cref="From"/> or <see cref="Retarget"/>.</summary>
    public T StartValue { get; set; } = default!;

    public T EndValue { get; set; }

    public T ChangeValue { get; set; } = default!;

    /// <summary>Makes the end an offset from the start.</summary>
    public ValueTween<T> SetRelative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Gives it a start, rewinds and shows that start at once. It stays playing or paused.</summary>
    public ValueTween<T> From(T start)
    {
        (StartValue, hasStart, isPrepared) = (start, true, false);
        ReturnToStart(evenIfNotBegun: true);
        return this;
    }

    /// <summary>For plug-ins: fixes both ends without rewinding or showing anything.</summary>
    public void Aim(T start, T end) =>
        (StartValue, EndValue, hasStart, isPrepared, isRelative) = (start, end, true, false, false);

    /// <summary>Re-aims and rewinds it. One that had ended waits for <see cref="Tween.Play"/> or a restart.</summary>
    public ValueTween<T> Retarget(T start, T end, float? duration = null)
    {
        (EndValue, isRelative) = (end, false);
        Duration = Math.Max(0, duration ?? Duration);
        return From(start);
    }

    /// <summary>Re-aims it from the value it shows now.</summary>
    public ValueTween<T> RetargetFromHere(T end, float? duration = null) => Retarget(Getter(), end, duration);

    private protected override void Apply(float seconds, bool forwards)
    {
        Prepare();
        plugin.Apply(this, Duration == 0 && !forwards ? 0 : EasedAt(seconds));
    }

    private protected override void ShowStart() => Apply(0, forwards: false);

    private void Prepare()
    {
        if (isPrepared)
        {
            return;
        }

        StartValue = hasStart ? StartValue : Getter();
        if (isRelative)
        {
            plugin.SetRelativeEndValue(this);
        }

        (isPrepared, hasStart, isRelative) = (true, true, false);
        plugin.SetChangeValue(this);
    }
}
