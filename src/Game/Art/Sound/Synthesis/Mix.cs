namespace Sugarloft.Game;

/// <summary>
/// A stereo buffer that sounds are laid into. A looping one is a circle: whatever runs past its end goes on from its
/// start, so the join is as smooth as any other moment.
/// </summary>
internal sealed class Mix
{
    public const int Rate = AudioClip.SampleRate;

    // Long enough to hide a step, short enough that no one hears the dip.
    private const double EdgeSeconds = 0.012;

    private readonly float[] left;
    private readonly float[] right;

    public Mix(double seconds, bool loops)
    {
        Loops = loops;
        left = new float[Math.Max(1, (int)Math.Round(seconds * Rate))];
        right = new float[left.Length];
    }

    public bool Loops { get; }

    public int Frames => left.Length;

    /// <summary>Lays a mono sound in from a time, panned from −1 (left) to 1 (right) at an even loudness.</summary>
    public void Add(double at, float[] sound, float gain = 1, float pan = 0)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        var (toLeft, toRight) = ((float)(Math.Cos(angle) * Math.Sqrt(2) * gain), (float)(Math.Sin(angle) * Math.Sqrt(2) * gain));
        var start = (int)Math.Round(at * Rate);
        for (var i = 0; i < sound.Length; i++)
        {
            var frame = Place(start + i);
            if (frame >= 0)
            {
                left[frame] += sound[i] * toLeft;
                right[frame] += sound[i] * toRight;
            }
        }
    }

    /// <summary>Echoes what is already laid in, bouncing between the sides, each repeat quieter by the feedback.</summary>
    public void Echo(double delaySeconds, float feedback, float level)
    {
        var delay = (int)Math.Round(delaySeconds * Rate);
        var (dryLeft, dryRight) = ((float[])left.Clone(), (float[])right.Clone());
        var gain = level;
        for (var repeat = 1; gain > 0.004f; repeat++, gain *= feedback)
        {
            var (from, into) = repeat % 2 == 1 ? (dryLeft, right) : (dryRight, left);
            for (var i = 0; i < from.Length; i++)
            {
                var frame = Place(i + (repeat * delay));
                if (frame >= 0)
                {
                    into[frame] += from[i] * gain;
                }
            }
        }
    }

    /// <summary>
    /// Interleaves the sides, scaled so that the loudest sample reaches the given peak. Both ends come to rest at
    /// silence with a flat slope, so a clip never clicks when it starts, stops or comes round again.
    /// </summary>
    public float[] Finish(float peak)
    {
        var edge = Math.Min((int)(EdgeSeconds * Rate), Frames / 4);
        for (var i = 0; i < edge; i++)
        {
            var rise = (float)(0.5 - (0.5 * Math.Cos(Math.PI * i / edge)));
            (left[i], right[i]) = (left[i] * rise, right[i] * rise);
            var end = Frames - 1 - i;
            (left[end], right[end]) = (left[end] * rise, right[end] * rise);
        }

        var loudest = 1e-9f;
        for (var i = 0; i < Frames; i++)
        {
            loudest = Math.Max(loudest, Math.Max(Math.Abs(left[i]), Math.Abs(right[i])));
        }

        var scale = peak / loudest;
        var samples = new float[Frames * 2];
        for (var i = 0; i < Frames; i++)
        {
            samples[i * 2] = left[i] * scale;
            samples[(i * 2) + 1] = right[i] * scale;
        }

        return samples;
    }

    private int Place(int frame) => Loops ? ((frame % Frames) + Frames) % Frames : frame < Frames ? frame : -1;
}
