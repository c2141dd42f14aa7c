namespace Sugarloft.Game;

/// <summary>
/// Plays every sound of the game by its sound-table key: the music on one player, each looping effect on a player of
/// its own, and one-shots on a shared player, no more of one key at once than its row allows. Made on first use and
/// kept for the run. Every failure is quiet.
/// </summary>
public class SoundManager : MonoSingletonWithCreateDontDestory<SoundManager>
{
    /// <summary>Sounds of this group play only while the area screen is shown.</summary>
    public const string groupNameArea = "Area";

    private readonly Dictionary<string, AudioSource> soundLoopDic = [];
    private readonly Dictionary<string, int> SoundPlayOnShotDic = [];
    private AudioSource audioSourceBGM = null!;
    private AudioSource audioSourceOneShot = null!;
    private Routine? randomMusic;
    private string bgmNameTableKey = string.Empty;
    private bool isSFXMute;

    /// <summary>Whether the saved mute settings have been applied. A sound may have made the manager long before.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Applies the player's music and effect switches, and has the effects' clips made in the background.</summary>
    public void Initialize()
    {
        var option = Data.User.Option;
        audioSourceBGM.Mute = !(option?.isBGM ?? true);
        SetSFXMute(!(option?.isSFX ?? true));
        Prepare();
        IsInitialized = true;
    }

    public void OnPlay(string name) => OnPlay(name, 0, true);

    public void OnPlay(string name, float delay) => OnPlay(name, delay, true);

    public void OnPlay(string[] names)
    {
        if (names.Length > 0)
            OnPlay(names[Rand.Range(0, names.Length)], 0, true);
    }

    public void OnPlay(string name, Func<bool>? onIsPlay)
    {
        if (onIsPlay is null || onIsPlay())
            OnPlay(name, 0, true);
    }

    /// <summary>Plays a sound by its row's play type. The looping flag is the music's; effects loop by their row.</summary>
    public void OnPlay(string name, float delay, bool loop)
    {
        if (string.IsNullOrEmpty(name) || Table.Sound.GetData(name) is not { } row)
            return;

        if (row.playGroup == groupNameArea && !AreaScreen.IsShown)
            return;

        switch (row.playType)
        {
            case SoundPlayType.BGM:
                PlayMusic(name, row, delay, loop);
                break;
            case SoundPlayType.Loop:
                PlayLoop(name, row, delay);
                break;
            case SoundPlayType.Play:
                PlayOnce(name, row, delay);
                break;
        }
    }

    public void OnStopBGM() => audioSourceBGM.Stop();

    /// <summary>Stops a looping effect. Its player is let go; the next request makes a new one.</summary>
    public void OnStopSFX(string key)
    {
        if (soundLoopDic.Remove(key, out var source))
        {
            source.Stop();
            source.Remove();
        }
    }

    public void OnBGMFadeOut(float duration) =>
        Tweens.To(() => audioSourceBGM.Volume, volume => audioSourceBGM.Volume = volume, 0, duration).SetTarget(audioSourceBGM);

    /// <summary>Plays music drawn from the names, one after another without end.</summary>
    public void OnBGMRandomPlay(string[] bgmNames)
    {
        // Each tune is made while the one before plays, so that none but the first starts late and is cut short.
        foreach (var name in bgmNames)
        {
            if (Table.Sound.GetData(name)?.clip is { } clip)
                Runtime.Current.Host.Audio.Prepare(clip);
        }

        randomMusic?.Stop();
        randomMusic = bgmNames.Length > 0 ? StartRoutine(RandomMusic(bgmNames)) : null;
    }

    public void SetBGMMute(bool isMute)
    {
        audioSourceBGM.Mute = isMute;
        if (!isMute)
        {
            // Back to the music's own level, which sits below the effects.
            Tweens.Kill(audioSourceBGM);
            audioSourceBGM.Volume = Table.Sound.GetData(bgmNameTableKey)?.volume ?? 1;
        }
    }

    public void SetSFXMute(bool isMute)
    {
        isSFXMute = isMute;
        audioSourceOneShot.Mute = isMute;
        foreach (var source in soundLoopDic.Values)
            source.Mute = isMute;

        if (!isMute)
            audioSourceOneShot.Volume = 1;
    }

    public void SetSoundMute(bool isMute)
    {
        SetBGMMute(isMute);
        SetSFXMute(isMute);
    }

    public void RestoreMuteState()
    {
        var option = Data.User.Option;
        SetBGMMute(!(option?.isBGM ?? true));
        SetSFXMute(!(option?.isSFX ?? true));
        Unpause();
    }

    public void RestoreAudioConfiguration() => Unpause();

    /// <summary>After a change of the audio output, music that was on starts again from its top.</summary>
    public void OnAudioConfigurationChanged(bool deviceWasChanged)
    {
        if (!deviceWasChanged)
            return;

        RestoreAudioConfiguration();
        if (Data.User.Option is { isBGM: true })
        {
            audioSourceBGM.Play();
            AudioListener.Volume = 1;
        }
    }

    public void Pause(bool pause) => AudioListener.Paused = pause;

    public bool IsBGMMute() => audioSourceBGM.Mute;

    public bool IsSoundEffectMute() => audioSourceOneShot.Mute;

    public void SetBGMVolume(float volume) => audioSourceBGM.Volume = volume;

    public void SetSoundVolume(float volume) => audioSourceOneShot.Volume = volume;

    /// <summary>Takes effect when the next music starts.</summary>
    public void SetBGMPitch(float value) => audioSourceBGM.Pitch = value;

    public string GetBGMName() => audioSourceBGM.Clip?.Name ?? string.Empty;

    public string GetBGMTableKey() => bgmNameTableKey;

    public void OnStop()
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        audioSourceBGM = SceneObject.Add(new AudioSource { Loop = true });
        audioSourceOneShot = SceneObject.Add(new AudioSource());
    }

    private static void Unpause()
    {
        AudioListener.Paused = false;
        AudioListener.Volume = 1;
    }

    private void PlayMusic(string name, TableSoundData row, float delay, bool loop)
    {
        bgmNameTableKey = name;
        audioSourceBGM.Stop();
        Tweens.Kill(audioSourceBGM);
        audioSourceBGM.Clip = row.clip;
        if (row.clip is null)
            return;

        audioSourceBGM.Loop = loop;
        audioSourceBGM.Volume = row.volume;
        audioSourceBGM.Play(Math.Max(delay, 0));
    }

    private void PlayLoop(string name, TableSoundData row, float delay)
    {
        if (isSFXMute || soundLoopDic.ContainsKey(name))
            return;

        var source = SceneObject.Add(new AudioSource { Clip = row.clip, Loop = true, Volume = row.volume });
        soundLoopDic[name] = source;
        source.Play(Math.Max(delay, 0));
    }

    private void PlayOnce(string name, TableSoundData row, float delay)
    {
        if (audioSourceOneShot.Mute || row.clip is not { } clip)
            return;

        if (row.overlap > 0)
        {
            var sounding = SoundPlayOnShotDic.GetValueOrDefault(name);
            if (sounding >= row.overlap)
                return;

            SoundPlayOnShotDic[name] = sounding + 1;
            this.After(Wait.Seconds(clip.Seconds), () => SoundPlayOnShotDic[name]--);
        }

        if (delay > 0)
            this.After(Wait.Seconds(delay), () => audioSourceOneShot.PlayOneShot(clip, row.volume));
        else
            audioSourceOneShot.PlayOneShot(clip, row.volume);
    }

    private IEnumerator<Wait> RandomMusic(string[] names)
    {
        while (true)
        {
            OnPlay(names[Rand.Range(0, names.Length)], 0, false);
            if (audioSourceBGM.Clip is not { } clip)
                yield break;

            yield return Wait.Seconds(clip.Seconds);
        }
    }

    // The mixer makes the effects' samples in the background, so that nothing waits for them when one first plays. A tune
    // is a minute of music and ten megabytes, and is made when it is first played: it starts from its beginning once it
    // is ready, about a second later.
    private static void Prepare()
    {
        if (Table.Sound.GetDictionary() is not { } rows)
            return;

        foreach (var row in rows.Values)
        {
            if (row is { clip: { } clip, playType: not SoundPlayType.BGM })
                Runtime.Current.Host.Audio.Prepare(clip);
        }
    }
}
