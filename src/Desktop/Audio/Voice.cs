namespace Sugarloft.Desktop;

/// <summary>One playing of a clip. Its loudness glides to every new value, so that nothing clicks.</summary>
internal sealed class Voice(int number, Task<short[]> samples, float volume, float pitch, bool loops)
{
    /// <summary>From full volume to silence in 15 ms.</summary>
    public const float GlidePerFrame = 1 / (0.015f * AudioClip.SampleRate);

    private const float PerStep = 1 / AudioClip.FullScale;

    private float gain = volume;
    private double position;

    public int Number => number;

    public bool Loops => loops;

    public float Volume { get; set; } = volume;

    public bool IsStopping { get; set; }

    /// <summary>
    /// Adds its next frames to the mix, and tells whether there are more. It is silent until its samples are made.
    /// </summary>
    public bool AddTo(Span<float> mix)
    {
        var target = IsStopping ? 0 : Volume;
        gain = position == 0 ? target : gain;
        if (!samples.IsCompleted)
        {
            return !IsStopping;
        }

        var source = samples.Result;
        var frames = source.Length / 2;
        for (var i = 0; i + 1 < mix.Length && position < frames; i += 2)
        {
            gain += Math.Clamp(target - gain, -GlidePerFrame, GlidePerFrame);
            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            var between = (float)(position - frame);
            var scale = gain * PerStep;
            mix[i] += float.Lerp(source[frame * 2], source[next * 2], between) * scale;
            mix[i + 1] += float.Lerp(source[(frame * 2) + 1], source[(next * 2) + 1], between) * scale;
            position += pitch;
            position = loops && position >= frames ? position % frames : position;
        }

        return position < frames && !(IsStopping && gain <= 0);
    }
}
