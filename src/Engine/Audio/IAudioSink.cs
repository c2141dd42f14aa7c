namespace Sugarloft.Engine;

/// <summary>Where sounds go. A voice is one playing of a clip; unknown and finished voices are ignored.</summary>
public interface IAudioSink
{
    /// <summary>Starts a voice and returns its number, which is never 0.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    void SetVolume(int voice, float volume);

    void Stop(int voice);

    bool IsPlaying(int voice);

    /// <summary>A hint that the clip will be played, so that its samples can be made beforehand.</summary>
    void Prepare(AudioClip clip);
}
