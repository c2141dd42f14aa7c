/*
 * Scales interleaved stereo samples in place by one gain, shared by both channels and carried over
 * between calls, then bends whatever still exceeds the knee so that it stays within ±1.
 */
namespace Sugarloft.Desktop;

/// <summary>Keeps a crowd of sounds within range: it turns them down together, and rounds off what gets through first.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Attack = 1 / (0.001f * AudioClip.SampleRate);
    private const float Release = 1 / (0.25f * AudioClip.SampleRate);

    private float gain = 1;

    public void Apply(Span<float> mix)
    {
        for (var i = 0; i + 1 < mix.Length; i += 2)
        {
            var (left, right) = (Finite(mix[i]), Finite(mix[i + 1]));
            // A peak of 1.6 wants 0.8 / 1.6 = 0.5, and one at or below 0.8 wants 1.
            var wanted = Knee / Math.Max(Knee, Math.Max(Math.Abs(left), Math.Abs(right)));
            gain += (wanted - gain) * (wanted < gain ? Attack : Release);
            (mix[i], mix[i + 1]) = (Soften(left * gain), Soften(right * gain));
        }
    }

    /// <summary>
    /// A NaN let through would stick in the gain and spoil the samples after it.
    /// </summary>
    private static float Finite(float sample) => float.IsFinite(sample) ? sample : 0;

    private static float Soften(float sample) => Math.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee))), sample);
}
