namespace Sugarloft.Engine;

/// <summary>A named sound whose samples are synthesised on demand, on whichever thread the sink chooses.</summary>
/// <param name="synthesise">Gives interleaved left and right samples from −1 to 1. It must not touch the run.</param>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    public float Seconds => seconds;

    public bool IsReady => samples.IsValueCreated;

    public float[] Samples => samples.Value;
}
