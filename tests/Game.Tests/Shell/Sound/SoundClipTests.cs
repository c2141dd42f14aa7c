/*
 * Checks the made sound clips as numbers: their length, peak, quiet ends, seamless loops, echoes
 * and loudness against each other. MadeClips renders each clip of the sound table once and xUnit
 * shares it between the tests of SoundClipTests, which only read from it. Samples are floats from
 * −1 to 1 with the two sides interleaved, so comparing neighbours on one side means moving by
 * Frame. The loop and echo tests build a small Mix of their own, whose result can be worked out by
 * hand.
 */
namespace Sugarloft.Game.Tests;

/// <summary>Every clip the sound table names, made once for the class: 43 clips, two of them tunes.</summary>
public sealed class MadeClips
{
    /// <summary>
    /// The rows are read while the run is alive, and the costly samples are made in parallel. A row
    /// without a clip gets an empty array, so that it is reported by name in a test instead of
    /// throwing here.
    /// </summary>
    public MadeClips()
    {
        using var run = new HeadlessRun();
        SoundLibrary.Register();
        Rows = [.. Table.Sound.GetDictionary()!.Values.Select(row => (row, row.clip))];
        Samples = Rows.AsParallel().ToDictionary(each => each.Row.Key, each => Unit(each.Clip?.Samples ?? []));
    }

    public List<(TableSoundData Row, AudioClip? Clip)> Rows { get; }

    /// <summary>
    /// Keyed by the row's key, so two rows that share a clip each have an entry.
    /// </summary>
    public Dictionary<string, float[]> Samples { get; }

    public IEnumerable<(TableSoundData Row, float[] Samples)> Where(Func<TableSoundData, bool> which) =>
        Rows.Where(each => which(each.Row)).Select(each => (each.Row, Samples[each.Row.Key]));

    /// <summary>A clip's samples from −1 to 1.</summary>
    public static float[] Unit(short[] samples) => [.. samples.Select(sample => sample / AudioClip.FullScale)];
}

public sealed class SoundClipTests(MadeClips made) : IClassFixture<MadeClips>
{
    /// <summary>
    /// Samples in a frame, one for each side. An even index is one side, an odd index the other.
    /// </summary>
    private const int Frame = 2;
    /// <summary>
    /// Samples in a millisecond, both sides together. The division comes first and drops any
    /// fraction, so the result is a whole number of frames: a rate of 44100 would give 44 × 2 = 88.
    /// </summary>
    private const int Millisecond = AudioClip.SampleRate / 1000 * Frame;
    /// <summary>
    /// The smallest difference a 16-bit sample can show, used as the tolerance where rounding may
    /// fall either way.
    /// </summary>
    private const float Step = 1 / AudioClip.FullScale;

    [Fact]
    public void Every_sound_row_finds_its_clip_and_nothing_is_made_on_the_games_thread()
    {
        Assert.Equal(43, made.Rows.Count);
        Assert.All(made.Rows, each => Assert.True(each.Clip is { Seconds: > 0 }, each.Row.clipName));
        // Frames must match the stated seconds to within one frame.
        Assert.All(made.Rows, each => Assert.InRange(
            (made.Samples[each.Row.Key].Length / Frame) - (each.Clip!.Seconds * AudioClip.SampleRate), -1, 1));

        // A fresh run is needed, since the fixture has already made the samples of its own clips.
        using var run = new HeadlessRun();
        SoundLibrary.Register();
        var tune = Table.Sound.GetData("Sound_BGM_Main_World")!;
        SoundManager.Instance.OnPlay(tune.Key);
        Assert.Equal("BGM_Main_World", Assert.Single(run.Audio.Playing).Clip);
        // The tune counts as playing although its samples are not there yet, so starting it did
        // not make them on this thread.
        Assert.False(tune.clip!.IsReady);
        Assert.Null(new SoundLibrary().Find("Sound/Sfx_Nothing"));
    }

    [Fact]
    public void No_clip_reaches_full_scale_nor_clicks_where_it_starts_or_ends()
    {
        foreach (var (row, samples) in made.Where(_ => true))
        {
            Assert.InRange(samples.Max(Math.Abs), 0.3f, 0.8f);
            // Looks at the first and last frame, both sides, where any level would be heard as a
            // click.
            Assert.True(new[] { samples[0], samples[1], samples[^2], samples[^1] }.All(end => Math.Abs(end) < 1e-3), $"{row.Key} isn't silent at an end");
            foreach (var edge in new[] { samples[..Millisecond], samples[^Millisecond..] })
            {
                Assert.True(LargestStep(edge) < 0.005, $"{row.Key} jumps by {LargestStep(edge)} near an end");
            }
        }
    }

    [Fact]
    public void Loops_come_round_without_a_seam()
    {
        // Anything but a one-shot comes round: the Loop and BGM rows together.
        var loops = made.Where(row => row.playType != SoundPlayType.Play).ToList();
        Assert.Equal(9, loops.Count);
        foreach (var (row, samples) in loops)
        {
            for (var side = 0; side < Frame; side++)
            {
                // For side 0 these are samples ^2, ^4, 0 and 2; for side 1 they are ^1, ^3, 1 and
                // 3. So each side is compared with itself across the join.
                var (last, beforeLast, first, second) = (samples[^(Frame - side)], samples[^((2 * Frame) - side)], samples[side], samples[side + Frame]);
                Assert.True(Math.Abs(first - last) < 0.01, $"{row.Key} steps from {last} to {first}");
                // Equal values are not enough: the slope into the join must also match the slope
                // out of it, or the wave has a corner.
                Assert.True(Math.Abs((second - first) - (last - beforeLast)) < 0.01, $"{row.Key} bends at the join");
            }
        }
    }

    [Fact]
    public void A_sound_that_runs_past_a_loops_end_goes_on_from_its_start()
    {
        using var mix = new Mix(1, loops: true);
        // Starts at 0.9 s in a mix of one second and lasts 0.4 s, so its last 0.3 s belong at the
        // start.
        mix.Add(0.9, Tone.Pad(Key.Pitch(5), 0.4));
        var samples = MadeClips.Unit(mix.Finish(0.5f));

        // Past the soft edge the note is still sounding at 0.1 s, as it would be without a loop.
        var carried = samples[(int)(0.05 * AudioClip.SampleRate * Frame)..(int)(0.1 * AudioClip.SampleRate * Frame)];
        Assert.True(carried.Max(Math.Abs) > 0.1f);
        Assert.Equal(0, samples[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_echo_bounces_between_the_sides_and_in_a_loop_comes_round_from_the_start(bool loops)
    {
        // A click in the middle: the left's echoes fall into the right and the right's into the left, at one, two, three
        // delays, each quieter by the feedback. A loop brings the late ones round to its start; a mix that ends drops them.
        const double Delay = 0.09;
        // The frames of the half-second mix, at which an echo wraps round or is lost.
        const int Frames = AudioClip.SampleRate / 2;
        using var mix = new Mix(0.5, loops);
        // A single full sample with silence around it. Its place in the array, 32, is added again
        // when `at` is worked out.
        var click = Enumerable.Range(0, 64).Select(i => i == 32 ? 1f : 0f).ToArray();
        mix.Add(0.35, click);
        mix.Echo(Delay, feedback: 0.5f, level: 0.5f);
        var samples = MadeClips.Unit(mix.Finish(0.5f));

        var at = (int)Math.Round(0.35 * AudioClip.SampleRate) + 32;
        var step = (int)Math.Round(Delay * AudioClip.SampleRate);
        // The click comes out at the level given to Finish on both sides, and the echo levels
        // below are measured from it.
        Assert.All(samples[(at * Frame)..((at + 1) * Frame)], side => Assert.Equal(0.5f, side, Step));
        // The echoes fall at about 0.44, 0.53, 0.62 and 0.71 s. Only the first lies within the
        // half second; in a loop the others are found at 0.03, 0.12 and 0.21 s.
        for (var repeat = 1; repeat <= 4; repeat++)
        {
            var frame = at + (repeat * step);
            var (into, from) = repeat % 2 == 1 ? (1, 0) : (0, 1);
            var heard = loops || frame < Frames;
            var place = (frame % Frames) * Frame;
            // The levels halve each time: 0.25, 0.125, 0.0625, 0.03125. Without a loop the wrapped
            // place must hold 0, which shows that a late echo was dropped and not folded in.
            Assert.Equal(heard ? 0.5f * MathF.Pow(0.5f, repeat) : 0, samples[place + into], Step);
            Assert.Equal(0, samples[place + from], Step);
        }
    }

    [Fact]
    public void The_tunes_last_long_enough_and_sit_below_every_effect()
    {
        var tunes = made.Where(row => row.playType == SoundPlayType.BGM).ToList();
        var effects = made.Where(row => row.playType == SoundPlayType.Play).ToList();
        Assert.Equal(2, tunes.Count);
        // The row's volume is part of what is heard, so it is multiplied in on both sides of the
        // comparison.
        var quietestEffect = effects.Min(each => Loudest(each.Samples) * each.Row.volume);
        foreach (var (row, samples) in tunes)
        {
            Assert.True(samples.Length / Frame / (double)AudioClip.SampleRate >= 45, $"{row.Key} is too short");
            // A tune is measured over its whole length, an effect only by its loudest stretch, and
            // the tune must stay under 80% of the quietest effect.
            Assert.True(Rms(samples) * row.volume < quietestEffect * 0.8, $"{row.Key} is as loud as an effect");
        }
    }

    /// <summary>
    /// Starts at the second frame and looks one frame back, so a difference between the two sides
    /// does not count as a jump.
    /// </summary>
    private static float LargestStep(float[] samples)
    {
        var largest = 0f;
        for (var i = Frame; i < samples.Length; i++)
        {
            largest = Math.Max(largest, Math.Abs(samples[i] - samples[i - Frame]));
        }

        return largest;
    }

    /// <summary>
    /// Sums in double, since a tune has millions of samples and a float sum would lose the small
    /// ones. The span must not be empty.
    /// </summary>
    private static double Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
        {
            sum += (double)sample * sample;
        }

        return Math.Sqrt(sum / samples.Length);
    }

    // How loud the effect is while it sounds: its loudest tenth of a second.
    private static double Loudest(float[] samples)
    {
        // A clip shorter than a tenth of a second is measured as a whole.
        var window = Math.Min(samples.Length, AudioClip.SampleRate / 10 * Frame);
        var loudest = 0.0;
        // Windows overlap by seven eighths, so a short burst falls nearly whole into at least one
        // of them.
        for (var start = 0; start + window <= samples.Length; start += window / 8)
        {
            loudest = Math.Max(loudest, Rms(samples.AsSpan(start, window)));
        }

        return loudest;
    }
}
