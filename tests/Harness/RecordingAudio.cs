/*
 * Keeps a record of each voice and works out from the clock whether it would still be sounding, so
 * no audio device is needed.
 */
namespace Sugarloft.Harness;

/// <summary>Plays nothing and remembers everything.</summary>
public sealed class RecordingAudio(IClock clock) : IAudioSink
{
    public List<RecordedVoice> Voices { get; } = [];

    /// <summary>The clips that the game asked to have made ahead of their first playing.</summary>
    public List<string> Prepared { get; } = [];

    public IEnumerable<RecordedVoice> Playing => Voices.Where(voice => clock.Seconds < voice.EndsAt);

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        // A higher pitch shortens the voice: a 3 second clip at pitch 2 ends after 1.5 seconds.
        var endsAt = loop ? double.PositiveInfinity : clock.Seconds + (clip.Seconds / pitch);
        Voices.Add(new RecordedVoice(clip.Name, loop) { Volume = volume, EndsAt = endsAt });
        // Handles count from 1 and index Voices less one, so entries must not be removed.
        return Voices.Count;
    }

    public void SetVolume(int voice, float volume) => Voices.ElementAtOrDefault(voice - 1)?.Volume = volume;

    public void Stop(int voice) => Voices.ElementAtOrDefault(voice - 1)?.EndsAt = clock.Seconds;

    /// <summary>
    /// An unknown handle gives null, and comparing with null is false.
    /// </summary>
    public bool IsPlaying(int voice) => clock.Seconds < Voices.ElementAtOrDefault(voice - 1)?.EndsAt;

    public void Prepare(AudioClip clip) => Prepared.Add(clip.Name);
}

public sealed record RecordedVoice(string Clip, bool Loops)
{
    public float Volume { get; set; }

    public double EndsAt { get; set; }
}
