namespace Sugarloft.Engine;

/// <summary>The volume of everything that <see cref="AudioSource"/>s play.</summary>
public static class AudioListener
{
    private static readonly RunLocal<float> volume = new(() => 1);
    private static readonly RunLocal<bool> paused = new();

    public static float Volume { get => volume.Value; set => volume.Value = Math.Clamp(value, 0, 1); }

    /// <summary>Silences every source. Their clips run on unheard.</summary>
    public static bool Paused { get => paused.Value; set => paused.Value = value; }
}

/// <summary>Plays one clip of its own, and any number of one-shots beside it. All stop when it is switched off.</summary>
public sealed class AudioSource : Component
{
    private readonly List<(int Voice, float Gain)> voices = [];
    private int clipVoice;
    private double? startsAt;
    private float appliedLevel = -1;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Read when a sound starts.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume { get; set => Adjust(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public bool Mute { get; set => Adjust(ref field, value); }

    /// <summary>Whether its own clip is sounding or waiting to.</summary>
    public bool IsPlaying => startsAt is not null || (clipVoice != 0 && Sink.IsPlaying(clipVoice));

    private static IAudioSink Sink => Runtime.Current.Host.Audio;

    private float Level => Mute || AudioListener.Paused ? 0 : Volume * AudioListener.Volume;

    /// <summary>Plays the clip from its start, after a delay in real seconds.</summary>
    public void Play(float delay = 0)
    {
        Sink.Stop(clipVoice);
        startsAt = delay > 0 ? Time.Real + delay : null;
        clipVoice = delay > 0 ? 0 : Begin(Clip, 1, Loop);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1) => Begin(clip, volume, loop: false);

    public void Stop()
    {
        voices.ForEach(each => Sink.Stop(each.Voice));
        voices.Clear();
        (clipVoice, startsAt) = (0, null);
    }

    protected override void Update()
    {
        // A silent source has nothing to keep up; a sound it starts takes the level as it begins.
        if (startsAt is null && voices.Count == 0)
        {
            return;
        }

        if (Time.Real >= startsAt)
        {
            Play();
        }

        voices.RemoveAll(static each => !Sink.IsPlaying(each.Voice));
        ApplyLevel();
    }

    protected override void OnDisable() => Stop();

    private int Begin(AudioClip? clip, float gain, bool loop)
    {
        if (clip is null || !IsRunning)
        {
            return 0;
        }

        ApplyLevel();
        voices.Add((Sink.Play(clip, Level * gain, Pitch, loop), gain));
        return voices[^1].Voice;
    }

    private void Adjust<T>(ref T setting, T value)
    {
        setting = value;
        ApplyLevel();
    }

    private void ApplyLevel()
    {
        if (appliedLevel == Level)
        {
            return;
        }

        appliedLevel = Level;
        foreach (var (voice, gain) in voices)
        {
            Sink.SetVolume(voice, appliedLevel * gain);
        }
    }
}
