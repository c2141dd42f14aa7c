namespace Sugarloft.Engine;

/// <summary>
/// A named sound whose samples are synthesised on demand, on whichever thread the sink chooses. They are kept as 16-bit
/// numbers, half the memory of floating point, which for a minute of music is ten megabytes.
/// </summary>
/// <param name="synthesise">Gives interleaved left and right samples. It must not touch the run.</param>
public sealed class AudioClip(string name, float seconds, Func<short[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>A sample's value at full scale: the samples run from minus this to this.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples = new(synthesise);

    public string Name => name;

    public float Seconds => seconds;

    public bool IsReady => samples.IsValueCreated;

    public short[] Samples => samples.Value;

    /// <summary>Samples for values from −1 to 1, rounded to the nearest step; beyond full scale they are clipped.</summary>
    public static short[] Quantise(ReadOnlySpan<float> values)
    {
        var samples = new short[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            samples[i] = (short)Math.Clamp(MathF.Round(values[i] * FullScale), -FullScale, FullScale);
        }

        return samples;
    }
}
