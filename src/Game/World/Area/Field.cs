namespace Sugarloft.Game;

/// <summary>
/// The ground and sky around the tower. Its weather comes and goes: a quiet spell of a random length from the row's cool
/// range, then a shower of a random length from its duration range, and again.
/// </summary>
public sealed class Field : Component
{
    public const string TimerReadyKey = "FieldParticleReady";
    public const string TimerShowKey = "FieldParticleShow";
    private const int RefreshFrames = 60;

    public TableFieldData? tableData;

    /// <summary>The field's weather, when its art has any.</summary>
    public IFieldWeather? paricle;

    public void OnEnter(string fieldKey)
    {
        tableData = Table.Field.GetData(fieldKey);
        paricle?.Stop();
        if (tableData?.IsParticle == true)
            ReadyParticle();
    }

    public void ReadyParticle()
    {
        paricle?.Stop();
        StartTimer(TimerReadyKey, tableData?.particleCoolRange, ShowParticle);
    }

    public void ShowParticle()
    {
        paricle?.Play();
        StartTimer(TimerShowKey, tableData?.particleDurationRange, ReadyParticle);
    }

    public void OnExit()
    {
        TimerManager.Instance.StopTimer(TimerReadyKey);
        TimerManager.Instance.StopTimer(TimerShowKey);
        paricle?.Stop();
    }

    /// <summary>A range of one item is that one length.</summary>
    public static float Draw(List<float>? range) => range switch
    {
        null or [] => 0,
        [var only] => only,
        [var min, var max, ..] => Rand.Range(Math.Min(min, max), Math.Max(min, max)),
    };

    private static void StartTimer(string key, List<float>? range, Action then) =>
        TimerManager.Instance.SetTimerRealtime(key, UtilTime.Now, Draw(range), RefreshFrames).SetComplete(then).OnBuild();
}

/// <summary>Rain, petals or snow over a field.</summary>
public interface IFieldWeather
{
    bool IsPlaying { get; }

    void Play();

    void Stop();
}
