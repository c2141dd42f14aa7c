/*
 * Checks that the player's sound, music and vibration switches decide what is heard and felt,
 * across restarts and device changes. Start registers the services, puts the recording haptics in
 * place, loads the data and then initializes the two managers if they are not yet up. The tests
 * read the outcome from run.Audio, where Voices grows with each voice started and Playing holds
 * those still sounding, and from the switch value kept with each impact in haptics.Felt.
 */
namespace Sugarloft.Game.Tests;

public sealed class SoundSettingsTests : IDisposable
{
    private const string Click = "Sound_Sfx_Button_Common";

    private readonly HeadlessRun run = new();
    private readonly FeltHaptics haptics = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Switches_turned_off_stay_off_after_a_restart_even_when_a_sound_came_before_the_settings()
    {
        Start();
        Assert.True(Data.User.Option is { isSFX: true, isBGM: true, isVibration: true, isPush: true });
        SoundManager.Instance.OnPlay(Data.User.Mode!.TableData!.soundKey);
        Assert.Single(run.Audio.Playing);

        Data.User.Option!.isSFX = Data.User.Option.isBGM = Data.User.Option.isVibration = false;
        Data.SaveData(0);
        run.Step();
        run.Restart();

        // A sound of the first moments makes the manager before the saved switches are read.
        SugarloftGame.Register();
        // This runs before Start has loaded the save, so the click is heard even though sound was
        // saved as off. The Initialize inside Start then has to bring the saved switches to a
        // manager that already exists.
        SoundManager.Instance.OnPlay(Click);
        Assert.Single(run.Audio.Playing, voice => voice.Clip == "Sfx_Button_Common");
        Start();
        Assert.True(SoundManager.Instance.IsSoundEffectMute());
        Assert.True(SoundManager.Instance.IsBGMMute());
        Assert.False(haptics.IsActive);

        run.Wait(1);
        // The count taken after one second is the baseline. Neither a muted click nor a device
        // change may add a voice to it.
        var heard = run.Audio.Voices.Count;
        SoundManager.Instance.OnPlay(Click);
        SoundManager.Instance.OnAudioConfigurationChanged(deviceWasChanged: true);
        Assert.Equal(heard, run.Audio.Voices.Count);
    }

    [Fact]
    public void Music_left_on_starts_again_when_the_audio_device_changes()
    {
        Start();
        SoundManager.Instance.OnPlay("Sound_BGM_Main_World");
        SoundManager.Instance.OnAudioConfigurationChanged(deviceWasChanged: false);
        Assert.Single(run.Audio.Voices);

        SoundManager.Instance.Pause(true);
        SoundManager.Instance.OnAudioConfigurationChanged(deviceWasChanged: true);
        run.Step();
        // Only the call with deviceWasChanged true starts the tune over, as a second voice. One
        // voice is left playing, at volume 0.45, although music was paused before the change.
        Assert.Equal(["BGM_Main_World", "BGM_Main_World"], run.Audio.Voices.Select(voice => voice.Clip));
        Assert.Equal(0.45f, Assert.Single(run.Audio.Playing).Volume);
    }

    [Fact]
    public void Each_impact_reaches_the_haptics_with_the_players_switch_already_set()
    {
        Start();
        VibrationManager.Instance.Vibrate();
        VibrationManager.Instance.SetVibrationActive(false);
        VibrationManager.Instance.Vibrate();
        // The second impact still arrives with the switch off, so an IHaptics implementation has
        // to check IsActive itself.
        Assert.Equal([true, false], haptics.Felt);
    }

    [Fact]
    public void A_quest_chimes_once_when_an_event_finishes_it()
    {
        Start();
        var quest = Data.User.Quest!;
        Assert.Equal("QuestLevel_1_1", quest.CurrentQuestKeyList[0]);
        int Chimes() => run.Audio.Voices.Count(voice => voice.Clip == "Sfx_Quest_Condition");

        Assert.True(quest.AssignQuest(new QuestInfoCurrencyGain("Currency_Gold", new BigNum(9))));
        Assert.Equal(0, Chimes());
        // The gain of 9 leaves the quest unfinished and these 5 more complete it, so the chime
        // belongs to the event that crosses the goal.
        Assert.True(quest.AssignQuest(new QuestInfoCurrencyGain("Currency_Gold", new BigNum(5))));
        Assert.True(quest.IsAchieve("QuestLevel_1_1"));
        Assert.Equal(1, Chimes());

        quest.AssignQuest(new QuestInfoCurrencyGain("Currency_Gold", new BigNum(5)));
        Assert.Equal(1, Chimes());
    }

    private void Start()
    {
        SugarloftGame.Register();
        // Set comes after Register so that the recording haptics are the ones in place when the
        // vibration manager initializes.
        Services.Set<IHaptics>(haptics);
        Data.Initialize();
        if (!SoundManager.Instance.IsInitialized)
            SoundManager.Instance.Initialize();

        if (!VibrationManager.Instance.IsInitialized)
            VibrationManager.Instance.Initialize();
    }

    /// <summary>Remembers, for each impact, whether it was switched on.</summary>
    private sealed class FeltHaptics : IHaptics
    {
        public bool IsActive { get; set; } = true;

        public List<bool> Felt { get; } = [];

        public void PlayMediumImpact() => Felt.Add(IsActive);
    }
}
