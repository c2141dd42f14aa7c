/*
 * Checks what SoundManager starts, refuses, mutes and stops, judged by the voices that a headless
 * run records. The constructor gives a small sound table and registers the library; a test then
 * asks for rows by key and reads Run.Audio. There, Voices keeps those that have started, Playing
 * those still sounding, and Prepared the clips made ahead. Time moves only through Run, so delays,
 * fades and clip lengths can be timed exactly.
 */
namespace Sugarloft.Game.Tests;

public sealed class SoundManagerTests : SmallTables
{
    /// <summary>
    /// "lost" names a clip the library does not have, and "truck" is the one row with a play group.
    /// </summary>
    private const string Rows = """
        pop: {_clipName: 'Sound/Sfx_Popup_Open', _playType: 'Play', _overlap: 2, _volume: 0.5},
        free: {_clipName: 'Sound/Sfx_Dialog_Pop', _playType: 'Play', _overlap: 0, _volume: 1},
        talk: {_clipName: 'Sound/Sfx_Dialog_Talk', _playType: 'Loop', _volume: 0.4},
        truck: {_playGroup: 'Area', _clipName: 'Sound/Sfx_Business_Truck', _playType: 'Play', _overlap: 1, _volume: 0.45},
        tower: {_clipName: 'Sound/BGM_Main_World', _playType: 'BGM', _volume: 0.45},
        park: {_clipName: 'Sound/BGM_Event_World', _playType: 'BGM', _volume: 0.4},
        lost: {_clipName: 'Sound/Nowhere', _playType: 'BGM', _volume: 1}
        """;

    public SoundManagerTests()
    {
        Give("Sound", Rows);
        SoundLibrary.Register();
    }

    private static SoundManager Sound => SoundManager.Instance;

    [Fact]
    public void A_one_shot_sounds_no_more_often_at_once_than_its_row_allows()
    {
        for (var i = 0; i < 5; i++)
        {
            Sound.OnPlay("pop");
            Sound.OnPlay("free");
        }

        // Five requests each: an overlap of 2 lets two through, while an overlap of 0 means no
        // limit.
        Assert.Equal([2, 5], Counts("Sfx_Popup_Open", "Sfx_Dialog_Pop"));
        Assert.All(Playing("Sfx_Popup_Open"), voice => Assert.Equal(0.5f, voice.Volume));

        Run.Wait(0.42);
        // Takes one of the two places at once though it sounds a second later, so of the next two
        // requests one plays and the other is refused.
        Sound.OnPlay("pop", delay: 1);
        Sound.OnPlay("pop");
        Sound.OnPlay("pop");
        Assert.Single(Playing("Sfx_Popup_Open"));

        // A delayed play holds its place for the clip's length from the request, not from when it sounds.
        Run.Wait(0.45);
        Sound.OnPlay("pop");
        Sound.OnPlay("pop");
        Assert.Equal(2, Playing("Sfx_Popup_Open").Count);
        // The delayed play, asked for at 0.42 s, sounds from 1.42 s. At 1.47 s the pair started at
        // 0.87 s has ended and it is the only one left.
        Run.Wait(0.6);
        Assert.Single(Playing("Sfx_Popup_Open"));

        Sound.OnPlay(["", "nothing"]);
        // The callback is a last say on whether to play, and false stops it.
        Sound.OnPlay("free", onIsPlay: () => false);
        // 2 + 5 from the loop, the delayed one and the one beside it, then two more make 11. The
        // empty key, the unknown key and the refused play add none.
        Assert.Equal(11, Run.Audio.Voices.Count);
    }

    [Fact]
    public void Effects_are_made_ahead_and_a_tune_only_when_it_first_plays()
    {
        Sound.Initialize();
        // Sorted because the order of preparing is not under test. No BGM clip is among them.
        Assert.Equal(["Sfx_Business_Truck", "Sfx_Dialog_Pop", "Sfx_Dialog_Talk", "Sfx_Popup_Open"], Run.Audio.Prepared.Order(StringComparer.Ordinal));

        Sound.OnPlay("tower");
        Assert.Equal("BGM_Main_World", Assert.Single(Run.Audio.Playing).Clip);
    }

    [Fact]
    public void A_loop_sounds_once_until_it_is_stopped_and_follows_the_effects_switch()
    {
        Sound.OnPlay("talk");
        // A loop that is already sounding is not started a second time.
        Sound.OnPlay("talk");
        var talk = Assert.Single(Playing("Sfx_Dialog_Talk"));
        Assert.True(talk.Loops);

        // Muting turns the running voice down to 0 without ending it, so the same voice can come
        // back at its row's 0.4.
        Sound.SetSFXMute(true);
        Assert.Equal(0, talk.Volume);
        Assert.True(Sound.IsSoundEffectMute());
        Sound.SetSFXMute(false);
        Assert.Equal(0.4f, talk.Volume);

        Sound.OnStopSFX("talk");
        Assert.Empty(Playing("Sfx_Dialog_Talk"));

        Sound.SetSFXMute(true);
        // Requests made while muted are dropped, not kept for later: nothing sounds after the
        // unmute.
        Sound.OnPlay("talk");
        Sound.OnPlay("pop");
        Sound.SetSFXMute(false);
        Run.Step();
        Assert.Empty(Run.Audio.Playing);

        Sound.OnPlay("talk");
        Assert.Single(Playing("Sfx_Dialog_Talk"));
    }

    [Fact]
    public void Area_sounds_play_only_while_the_area_screen_is_shown()
    {
        AreaScreen.Register<AreaTab>();
        Sound.OnPlay("truck");
        // Reads Voices and not Playing, so a sound that started and ended would be caught too.
        Assert.Empty(Run.Audio.Voices);

        UIStateManager.Instance.AddSubStateImmediately<AreaTab>();
        Sound.OnPlay("truck");
        Assert.Single(Playing("Sfx_Business_Truck"));

        UIStateManager.Instance.RemoveSubState<AreaTab>();
        // Gives the first truck time to end, so a voice found afterwards could only be a new one.
        Run.Wait(1);
        Sound.OnPlay("truck");
        Assert.Empty(Run.Audio.Playing);
    }

    [Fact]
    public void Music_waits_its_delay_unless_another_tune_replaces_it()
    {
        Sound.OnPlay("tower", delay: 2);
        Run.Wait(1.9);
        Assert.Empty(Run.Audio.Playing);
        // The key changes with the request, two seconds before the tune can be heard.
        Assert.Equal("tower", Sound.GetBGMTableKey());

        Sound.OnPlay("park");
        // Passes the 2 s mark at which "tower" was due; only "park" sounds, so the waiting tune
        // was cancelled.
        Run.Wait(0.2);
        var park = Assert.Single(Run.Audio.Playing);
        Assert.Equal(("BGM_Event_World", true, 0.4f), (park.Clip, park.Loops, park.Volume));
        Assert.Equal("BGM_Event_World", Sound.GetBGMName());

        // A tune without a clip still replaces the current one: "park" stops, the key is the new
        // one and the name is empty.
        Sound.OnPlay("lost");
        Assert.Empty(Run.Audio.Playing);
        Assert.Equal(("lost", ""), (Sound.GetBGMTableKey(), Sound.GetBGMName()));
    }

    [Fact]
    public void Faded_music_comes_back_at_its_own_level_when_unmuted()
    {
        Sound.OnPlay("park");
        Sound.OnBGMFadeOut(1);
        Run.Wait(1.1);
        var park = Assert.Single(Run.Audio.Playing);
        // The faded voice is still playing, only silent, so unmuting has something to bring back.
        Assert.Equal(0, park.Volume);

        Sound.SetBGMMute(true);
        Assert.True(Sound.IsBGMMute());
        // Unmuting sets the row's own level of 0.4, not the 0 the fade had left.
        Sound.SetBGMMute(false);
        Run.Step();
        Assert.Equal(0.4f, park.Volume);
    }

    [Fact]
    public void Random_music_plays_one_tune_after_another_without_looping_either()
    {
        Sound.OnBGMRandomPlay(["tower", "park"]);
        var first = Assert.Single(Run.Audio.Playing);
        // A looping voice would never end, and the end of one tune is what starts the next.
        Assert.False(first.Loops);

        // Both are made at once, so that the next is ready when the first ends.
        Assert.Equal(["BGM_Event_World", "BGM_Main_World"], Run.Audio.Prepared.Order(StringComparer.Ordinal));

        // Quarter-second frames get through a minute in 240 steps. A second voice shows that the
        // first tune ended, and one playing shows that they do not overlap.
        Run.Wait(60, frameSeconds: 0.25);
        Assert.True(Run.Audio.Voices.Count >= 2);
        Assert.Single(Run.Audio.Playing);

        // The list has no tune that can be found, so the old one stops and a minute later there is
        // still silence.
        Sound.OnBGMRandomPlay(["lost"]);
        Run.Wait(60, frameSeconds: 0.25);
        Assert.Empty(Run.Audio.Playing);
    }

    private List<RecordedVoice> Playing(string clip) => [.. Run.Audio.Playing.Where(voice => voice.Clip == clip)];

    /// <summary>
    /// Gives the counts in the order of the names passed in, so they can be compared with a plain
    /// list.
    /// </summary>
    private int[] Counts(params string[] clips) => [.. clips.Select(clip => Playing(clip).Count)];

    private sealed class AreaTab : BaseUISubState;
}
