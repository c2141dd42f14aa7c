namespace Sugarloft.Game;

/// <summary>Figures that several sounds share.</summary>
internal static class Flourish
{
    private static ReadOnlySpan<int> Pentatonic => [1, 2, 3, 5, 6];

    /// <summary>A scatter of tiny high bells across a span of time, like glitter catching the light.</summary>
    public static void Sparkle(this Mix mix, double at, double span, int count, uint seed, float gain = 0.22f, int octave = 6)
    {
        var noise = new Noise(seed);
        for (var i = 0; i < count; i++)
        {
            var degree = Pentatonic[(int)noise.Between(0, 4.999f)] + (noise.Next() > 0.6f ? 7 : 0);
            var when = at + (span * i / count) + noise.Between(0, (float)(span / count) * 0.5f);
            mix.Add(when, Tone.Bell(Key.Pitch(degree, octave), 0.3, brightness: 0.6), gain * noise.Between(0.6f, 1), noise.Next() * 0.7f);
        }
    }

    /// <summary>Notes one after another at an even step, each ringing for a while.</summary>
    public static void Run(this Mix mix, Func<double, double, float[]> instrument, double at, double step, double ring, float gain, params double[] pitches)
    {
        for (var i = 0; i < pitches.Length; i++)
        {
            var pan = pitches.Length > 1 ? -0.4f + (0.8f * i / (pitches.Length - 1)) : 0;
            mix.Add(at + (i * step), instrument(pitches[i], ring), gain, pan);
        }
    }

    /// <summary>A pitch of the key: a scale degree in an octave.</summary>
    public static double P(int degree, int octave) => Key.Pitch(degree, octave);
}
