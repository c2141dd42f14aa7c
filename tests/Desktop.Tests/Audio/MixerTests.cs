/*
 * Pulls stereo blocks out of the mixer and checks the left channel, frame by frame. Time advances
 * only by the frames a test reads through Left, so the order of Play, Left and IsPlaying calls
 * decides what is seen. Ready makes clips whose samples already exist, while the synthesis test
 * blocks its clip on purpose. xUnit builds the class anew for each case, so no voice or log entry
 * carries over.
 */
namespace Sugarloft.Desktop.Tests;

public class MixerTests
{
    private readonly List<LogEntry> log = [];
    private readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(log.Add);

    [Fact]
    public void A_clip_plays_once_at_its_volume_and_pitch_while_a_loop_goes_round()
    {
        // Values alternate left and right, so the left channel is 0, 0.2, 0.4. Half pitch reads it
        // at 0, 0.5, 1, 1.5, 2 and 2.5, holding the last value, and half volume halves that.
        var clip = Ready([0, 0, 0.2f, -0.2f, 0.4f, -0.4f]);
        var once = mixer.Play(clip, volume: 0.5f, pitch: 0.5f, loop: false);
        Assert.Equal([0, 0.05f, 0.1f, 0.15f, 0.2f, 0.2f, 0], Left(7), Near);
        Assert.False(mixer.IsPlaying(once));

        var loop = mixer.Play(clip, volume: 1, pitch: 1, loop: true);
        Assert.Equal([0, 0.2f, 0.4f, 0, 0.2f], Left(5), Near);
        Assert.True(mixer.IsPlaying(loop));
    }

    [Theory]
    [InlineData("stop", 0)]
    [InlineData("volume", 0.1f)]
    [InlineData("pause", 0)]
    public void Changes_glide_instead_of_clicking(string change, float end)
    {
        // A constant clip has no steps of its own, so any step heard comes from the change.
        var voice = mixer.Play(Ready([.. Enumerable.Repeat(0.5f, 2 * AudioClip.SampleRate)]), 1, 1, loop: true);
        var before = Left(100);
        mixer.IsPaused = change == "pause";
        mixer.SetVolume(voice, change == "volume" ? 0.2f : 1);
        mixer.Stop(change == "stop" ? voice : 0);

        float[] heard = [.. before, .. Left(1000)];
        // No sample may rise, or fall by more than 0.002, so going from 0.5 to silence takes at
        // least 250 frames.
        Assert.All(heard.Zip(heard[1..]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.002f));
        Assert.Equal(end, heard[^1], 0.001f);
        Assert.Equal(change != "stop", mixer.IsPlaying(voice));
    }

    [Fact]
    public void A_crowd_of_sounds_stays_in_range_and_never_pushes_out_the_music()
    {
        // The integer division gives both channels the same value. The tone lasts 10,000 frames,
        // so no effect ends by itself within the 9,000 read.
        var tone = Ready([.. Enumerable.Range(0, 20_000).Select(i => MathF.Sin(i / 2 * 0.06f))]);
        var music = mixer.Play(tone, 1, 1, loop: true);
        var effects = Enumerable.Range(0, 100).Select(_ => mixer.Play(tone, 1, 1, loop: false)).ToList();

        var heard = Left(9000);
        Assert.All(heard, sample => Assert.InRange(sample, -1, 1));
        Assert.InRange(heard[5000..].Max(), 0.7f, 0.95f);
        Assert.True(mixer.IsPlaying(music));
        Assert.Equal(Mixer.MostVoices - 1, effects.Count(mixer.IsPlaying));
    }

    [Fact]
    public void Synthesis_holds_up_nobody_and_its_failure_is_only_logged()
    {
        using var go = new ManualResetEventSlim();
        var slow = new AudioClip("slow", 1, () =>
        {
            go.Wait();
            throw new InvalidOperationException();
        });
        var voice = mixer.Play(slow, 1, 1, loop: true);
        Assert.Equal([0, 0], Left(2));
        Assert.True(mixer.IsPlaying(voice));

        go.Set();
        // Each poll mixes one more frame, which must still be silent.
        ChildProcess.WaitUntil(() => Left(1) is [0] && !mixer.IsPlaying(voice), () => "The voice never ended.");
        Assert.Contains("slow", Assert.Single(log).Message);
    }

    // Within one step of a 16-bit sample.
    private static bool Near(float a, float b) => Math.Abs(a - b) <= 1 / AudioClip.FullScale;

    private static AudioClip Ready(float[] values)
    {
        var samples = AudioClip.Quantise(values);
        var clip = new AudioClip("clip", samples.Length / 2f / AudioClip.SampleRate, () => samples);
        _ = clip.Samples;
        return clip;
    }

    private float[] Left(int frames)
    {
        var buffer = new float[frames * 2];
        mixer.Mix(buffer);
        return [.. buffer.Where((_, index) => index % 2 == 0)];
    }
}
