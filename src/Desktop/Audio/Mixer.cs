/*
 * Adds up voices that the game starts and steers by number while the audio side drains them
 * through Mix. Play queues a voice over a synthesis task that playings of the same clip share. Mix
 * lets the voices add their next frames, drops those that are done, then applies the limiter and
 * the pause fade. The gate guards the voice list, which both threads use.
 */
using System.Runtime.CompilerServices;

namespace Sugarloft.Desktop;

/// <summary>
/// Sums the game's voices into one stereo stream. The game calls it from its thread, and the speakers from theirs.
/// </summary>
public sealed class Mixer(Action<LogEntry> log) : IAudioSink
{
    public const int MostVoices = 32;

    private readonly ConditionalWeakTable<AudioClip, Task<short[]>> syntheses = [];
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();
    private int lastNumber;
    private float presence = 1;

    /// <summary>Fades everything out and holds it where it is.</summary>
    public bool IsPaused { get; set; }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var samples = Synthesis(clip);
        lock (gate)
        {
            // With 32 voices not yet stopping, the oldest one that doesn't loop starts to fade.
            // The new voice is added regardless, so the list can exceed 32 during fades or when
            // they all loop.
            if (voices.Count(static voice => !voice.IsStopping) >= MostVoices)
            {
                voices.Find(static voice => !voice.IsStopping && !voice.Loops)?.IsStopping = true;
            }

            // A pitch that isn't above zero, NaN included, becomes 1, since at zero a voice would
            // never reach its end.
            voices.Add(new Voice(++lastNumber, samples, Audible(volume), pitch > 0 ? Math.Min(pitch, 16) : 1, loop));
            return lastNumber;
        }
    }

    public void SetVolume(int voice, float volume) => Find(voice)?.Volume = Audible(volume);

    public void Stop(int voice) => Find(voice)?.IsStopping = true;

    public bool IsPlaying(int voice) => Find(voice) is { IsStopping: false };

    public void Prepare(AudioClip clip) => Synthesis(clip);

    /// <summary>Fills the buffer with the next interleaved left and right samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        var target = IsPaused ? 0 : 1;
        // Once the fade is over, a pause leaves the voices unadvanced, so they resume where they
        // stood.
        if (target == 0 && presence == 0)
        {
            return;
        }

        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(buffer))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        limiter.Apply(buffer);
        foreach (ref var sample in buffer)
        {
            // This runs per sample, two to a frame, so half the glide keeps the fade at 15 ms.
            presence += Math.Clamp(target - presence, -Voice.GlidePerFrame / 2, Voice.GlidePerFrame / 2);
            sample *= presence;
        }
    }

    private static float Audible(float volume) => volume > 0 ? volume : 0;

    private Voice? Find(int number)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Number == number)
                {
                    return voice;
                }
            }

            return null;
        }
    }

    private Task<short[]> Synthesis(AudioClip clip) =>
        syntheses.GetValue(clip, key => key.IsReady ? Task.FromResult(key.Samples) : Task.Run(() => Synthesise(key)));

    /// <summary>
    /// A failure gives no samples, so the voice ends at its next mix.
    /// </summary>
    private short[] Synthesise(AudioClip clip)
    {
        try
        {
            return clip.Samples;
        }
        catch (Exception exception)
        {
            log(new LogEntry(LogLevel.Error, $"The sound {clip.Name} can't be made: {exception.Message}", exception));
            return [];
        }
    }
}
