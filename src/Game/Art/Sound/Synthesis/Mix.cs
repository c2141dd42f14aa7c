using System.Runtime.InteropServices;

namespace Sugarloft.Game;

/// <summary>
/// A stereo buffer that sounds are laid into. A looping one is a circle: whatever runs past its end goes on from its
/// start, so the join is as smooth as any other moment.
/// </summary>
/// <remarks>
/// The buffer is outside the collected heap and is freed when the mix is finished or disposed: a tune's is tens of
/// megabytes, which would otherwise wait for the next full collection, and a game at rest hardly ever makes one.
/// </remarks>
internal sealed unsafe class Mix : IDisposable
{
    public const int Rate = AudioClip.SampleRate;

    // Long enough to hide a step, short enough that no one hears the dip.
    private const double EdgeSeconds = 0.012;

    // Left and right interleaved, as the clip keeps them.
    private readonly int length;
    private float* buffer;

    public Mix(double seconds, bool loops)
    {
        Loops = loops;
        length = Math.Max(1, (int)Math.Round(seconds * Rate)) * 2;
        buffer = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
    }

    public bool Loops { get; }

    public int Frames => length / 2;

    private Span<float> Samples => buffer is not null ? new(buffer, length) : throw new ObjectDisposedException(nameof(Mix));

    /// <summary>Lays a mono sound in from a time, panned from −1 (left) to 1 (right) at an even loudness.</summary>
    public void Add(double at, float[] sound, float gain = 1, float pan = 0)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        var (toLeft, toRight) = ((float)(Math.Cos(angle) * Math.Sqrt(2) * gain), (float)(Math.Sin(angle) * Math.Sqrt(2) * gain));
        var start = (int)Math.Round(at * Rate);
        var samples = Samples;
        for (var i = 0; i < sound.Length; i++)
        {
            var frame = Place(start + i);
            if (frame >= 0)
            {
                samples[frame * 2] += sound[i] * toLeft;
                samples[(frame * 2) + 1] += sound[i] * toRight;
            }
        }
    }

    /// <summary>Echoes what is already laid in, bouncing between the sides, each repeat quieter by the feedback.</summary>
    /// <remarks>
    /// Every repeat hears only the dry sound. Going from the last frame back, the frames a repeat reads are still dry, all
    /// but those a looping mix brings round from its end, which are copied first; so no copy of the whole mix is made.
    /// </remarks>
    public void Echo(double delaySeconds, float feedback, float level)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(delaySeconds);
        var delay = (int)Math.Round(delaySeconds * Rate);
        var gains = new List<float>();
        for (var gain = level; gain > 0.004f; gain *= feedback)
        {
            gains.Add(gain);
        }

        var reach = (long)gains.Count * delay;
        var tailStart = Loops ? (int)Math.Max(0, Frames - reach) : Frames;
        var samples = Samples;
        var tail = samples[(tailStart * 2)..].ToArray();
        for (var frame = Frames - 1; frame >= 0; frame--)
        {
            var (intoLeft, intoRight) = (samples[frame * 2], samples[(frame * 2) + 1]);
            for (var repeat = 1; repeat <= gains.Count; repeat++)
            {
                // Odd repeats carry the left into the right, even ones the right into the left.
                var from = Source(frame, repeat * (long)delay);
                if (from < 0)
                {
                    continue;
                }

                var side = repeat % 2 == 1 ? 0 : 1;
                var dry = from > frame ? tail[((from - tailStart) * 2) + side] : samples[(from * 2) + side];
                if (side == 0)
                {
                    intoRight += dry * gains[repeat - 1];
                }
                else
                {
                    intoLeft += dry * gains[repeat - 1];
                }
            }

            (samples[frame * 2], samples[(frame * 2) + 1]) = (intoLeft, intoRight);
        }
    }

    /// <summary>
    /// Scales the mix so that the loudest sample reaches the given peak, from 0 to 1 of full scale, and gives it as a
    /// clip's interleaved samples. Both ends come to rest at silence with a flat slope, so a clip never clicks when it
    /// starts, stops or comes round again. The mix is used up.
    /// </summary>
    public short[] Finish(float peak)
    {
        var samples = Samples;
        var edge = Math.Min((int)(EdgeSeconds * Rate), Frames / 4);
        for (var i = 0; i < edge; i++)
        {
            var rise = (float)(0.5 - (0.5 * Math.Cos(Math.PI * i / edge)));
            var end = Frames - 1 - i;
            foreach (var frame in (ReadOnlySpan<int>)[i, end])
            {
                samples[frame * 2] *= rise;
                samples[(frame * 2) + 1] *= rise;
            }
        }

        var loudest = 1e-9f;
        foreach (var sample in samples)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        var scale = peak / loudest;
        foreach (ref var sample in samples)
        {
            sample *= scale;
        }

        var clip = AudioClip.Quantise(samples);
        Dispose();
        return clip;
    }

    public void Dispose()
    {
        NativeMemory.Free(buffer);
        buffer = null;
        GC.SuppressFinalize(this);
    }

    ~Mix() => NativeMemory.Free(buffer);

    // The frame whose dry sound reaches this one after so many frames, or −1 when none does.
    private int Source(int frame, long after) =>
        Loops ? (int)((((frame - after) % Frames) + Frames) % Frames) : frame - after >= 0 ? (int)(frame - after) : -1;

    private int Place(int frame) => Loops ? ((frame % Frames) + Frames) % Frames : frame < Frames ? frame : -1;
}
