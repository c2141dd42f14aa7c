namespace Sugarloft.Game;

/// <summary>
/// The instruments. Each gives one mono note with its own attack and a release that ends on silence.
/// </summary>
internal static class Tone
{
    private const double Tau = Math.PI * 2;

    /// <summary>A soft bell: a clear fundamental over a few inharmonic partials that die away faster.</summary>
    public static float[] Bell(double pitch, double seconds, double brightness = 1) => Partials(
        pitch, seconds, attack: 0.002, ring: seconds / 5,
        [(1, 1, 1), (2, 0.28 * brightness, 1.6), (2.76, 0.32 * brightness, 2.4), (5.4, 0.12 * brightness, 4), (8.93, 0.05 * brightness, 6)]);

    /// <summary>A marimba bar: wooden, with the bar's tuned overtone two octaves up and a quick fade.</summary>
    public static float[] Marimba(double pitch, double seconds, double ring = 0.22) => Partials(
        pitch, seconds, attack: 0.003, ring,
        [(1, 1, 1), (3.99, 0.3, 3.5), (9.2, 0.07, 8)]);

    /// <summary>A bubble pop: a sine that glides from one pitch to another and fades fast.</summary>
    public static float[] Pop(double from, double to, double seconds)
    {
        var sound = new float[Frames(seconds)];
        var phase = 0.0;
        for (var i = 0; i < sound.Length; i++)
        {
            var t = (double)i / sound.Length;
            var pitch = from * Math.Pow(to / from, Math.Min(1, t * 1.6));
            phase += Tau * pitch / Mix.Rate;
            sound[i] = (float)((Math.Sin(phase) + (0.15 * Math.Sin(2 * phase))) * Math.Exp(-4.5 * t));
        }

        return Shape(sound, attack: 0.002, release: seconds / 3);
    }

    /// <summary>Air rushing by: noise through a band that sweeps from one pitch to another, swelling and fading.</summary>
    public static float[] Whoosh(double from, double to, double seconds, uint seed = 7)
    {
        var sound = new float[Frames(seconds)];
        var (noise, band) = (new Noise(seed), new Filter(1.6));
        for (var i = 0; i < sound.Length; i++)
        {
            var t = (double)i / sound.Length;
            band.Step(noise.Next(), from * Math.Pow(to / from, t));
            sound[i] = (float)(band.Band * Math.Pow(Math.Sin(Math.PI * t), 1.5));
        }

        return Shape(sound, attack: 0.004, release: 0.01);
    }

    /// <summary>Something soft landing: a sinking thump and a puff of muffled noise.</summary>
    public static float[] Thud(double seconds, double from = 150, double to = 48, uint seed = 3)
    {
        var sound = new float[Frames(seconds)];
        var (noise, muffle, phase) = (new Noise(seed), new Filter(0.8), 0.0);
        for (var i = 0; i < sound.Length; i++)
        {
            var time = (double)i / Mix.Rate;
            phase += Tau * (to + ((from - to) * Math.Exp(-time * 30))) / Mix.Rate;
            muffle.Step(noise.Next(), 500);
            sound[i] = (float)((Math.Sin(phase) * Math.Exp(-time * 14)) + (muffle.Low * 0.9 * Math.Exp(-time * 45)));
        }

        return Shape(sound, attack: 0.002, release: seconds / 4);
    }

    /// <summary>A reedy horn: a held note rich in harmonics, with a little vibrato.</summary>
    public static float[] Toot(double pitch, double seconds, int harmonics = 8)
    {
        var sound = new float[Frames(seconds)];
        var phase = 0.0;
        for (var i = 0; i < sound.Length; i++)
        {
            var time = (double)i / Mix.Rate;
            phase += Tau * pitch * (1 + (0.004 * Math.Sin(Tau * 5.5 * time))) / Mix.Rate;
            var sum = 0.0;
            for (var n = 1; n <= harmonics && n * pitch < 12000; n++)
            {
                sum += Math.Sin(n * phase) / Math.Pow(n, 1.4);
            }

            sound[i] = (float)sum;
        }

        return Shape(sound, attack: 0.018, release: Math.Min(0.06, seconds / 3));
    }

    /// <summary>A warm held chord tone: three slightly detuned voices that breathe in and out.</summary>
    public static float[] Pad(double pitch, double seconds)
    {
        var sound = new float[Frames(seconds)];
        for (var i = 0; i < sound.Length; i++)
        {
            var time = (double)i / Mix.Rate;
            var sum = Math.Sin(Tau * pitch * time) + (0.6 * Math.Sin(Tau * pitch * 1.003 * time))
                + (0.6 * Math.Sin(Tau * pitch * 0.997 * time)) + (0.18 * Math.Sin(Tau * pitch * 2.001 * time));
            sound[i] = (float)(sum * Math.Exp(-time * 0.35));
        }

        return Shape(sound, attack: Math.Min(0.12, seconds / 4), release: Math.Min(0.25, seconds / 3));
    }

    /// <summary>A round plucked bass.</summary>
    public static float[] Bass(double pitch, double seconds)
    {
        var sound = new float[Frames(seconds)];
        for (var i = 0; i < sound.Length; i++)
        {
            var time = (double)i / Mix.Rate;
            var sum = Math.Sin(Tau * pitch * time) + (0.35 * Math.Sin(Tau * 2 * pitch * time)) + (0.1 * Math.Sin(Tau * 3 * pitch * time));
            sound[i] = (float)(sum * Math.Exp(-time * 2.2));
        }

        return Shape(sound, attack: 0.006, release: Math.Min(0.05, seconds / 3));
    }

    /// <summary>A wood-block tick.</summary>
    public static float[] Tick(double pitch = 1900, double seconds = 0.04) => Partials(
        pitch, seconds, attack: 0.0006, ring: 0.008, [(1, 1, 1), (2.32, 0.4, 1.5)]);

    /// <summary>A short hiss of beads, for keeping time.</summary>
    public static float[] Shaker(double seconds = 0.07, uint seed = 11)
    {
        var sound = new float[Frames(seconds)];
        var (noise, bright) = (new Noise(seed), new Filter(0.9));
        for (var i = 0; i < sound.Length; i++)
        {
            bright.Step(noise.Next(), 6000);
            sound[i] = (float)(bright.High * Math.Exp(-(double)i / Mix.Rate * 50));
        }

        return Shape(sound, attack: 0.004, release: seconds / 3);
    }

    /// <summary>A soft bass drum.</summary>
    public static float[] Kick(double seconds = 0.28) => Thud(seconds, from: 110, to: 46, seed: 5);

    /// <summary>A sum of decaying partials of a pitch: (ratio, level, how much faster than the first it fades).</summary>
    private static float[] Partials(
        double pitch, double seconds, double attack, double ring, ReadOnlySpan<(double Ratio, double Level, double Fade)> partials)
    {
        var sound = new float[Frames(seconds)];
        foreach (var (ratio, level, fade) in partials)
        {
            var frequency = pitch * ratio;
            if (frequency > 16000)
            {
                continue;
            }

            var (turn, decay) = (Tau * frequency / Mix.Rate, Math.Exp(-fade / (ring * Mix.Rate)));
            var (gain, phase) = (level, 0.0);
            for (var i = 0; i < sound.Length; i++, phase += turn, gain *= decay)
            {
                sound[i] += (float)(Math.Sin(phase) * gain);
            }
        }

        return Shape(sound, attack, release: Math.Min(0.03, seconds / 4));
    }

    /// <summary>Fades the note in and rounds its end off to silence.</summary>
    private static float[] Shape(float[] sound, double attack, double release)
    {
        var (rise, fall) = (Math.Max(1, Frames(attack)), Math.Max(1, Frames(release)));
        for (var i = 0; i < sound.Length; i++)
        {
            var inward = i < rise ? 0.5 - (0.5 * Math.Cos(Math.PI * i / rise)) : 1;
            var left = sound.Length - 1 - i;
            var outward = left < fall ? 0.5 - (0.5 * Math.Cos(Math.PI * left / fall)) : 1;
            sound[i] *= (float)(inward * outward);
        }

        return sound;
    }

    private static int Frames(double seconds) => Math.Max(1, (int)Math.Round(seconds * Mix.Rate));
}
