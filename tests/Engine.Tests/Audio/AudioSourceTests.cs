/*
 * Checks AudioSource through the voices that the headless run's audio reports as playing, moving
 * time on with Step and Wait.
 */
namespace Sugarloft.Engine.Tests;

public sealed class AudioSourceTests
{
    [Fact]
    public void A_delayed_clip_replaces_the_last_and_muting_reaches_what_is_already_sounding()
    {
        using var run = new HeadlessRun();
        var source = new SceneObject("Sound").Add(new AudioSource { Clip = new("Tower", 9, () => []), Volume = 0.5f });
        source.Play();
        source.Clip = new AudioClip("Park", 9, () => []);
        source.Play(delay: 2);
        // Just short of the delay nothing sounds: Park is not due yet, and the second Play has
        // already ended Tower.
        run.Wait(1.9);
        Assert.Empty(run.Audio.Playing);

        run.Wait(0.2);
        source.PlayOneShot(new AudioClip("Pop", 1, () => []), 0.5f);
        source.Mute = true;
        Assert.Equal([0, 0], run.Audio.Playing.Select(voice => voice.Volume));
        source.Mute = false;
        // A one-shot's own level is multiplied by the source's: 0.5 times 0.5 gives Pop 0.25.
        Assert.Equal([("Park", 0.5f), ("Pop", 0.25f)], run.Audio.Playing.Select(voice => (voice.Clip, voice.Volume)));
    }

    [Fact]
    public void A_silent_source_starts_at_the_level_set_while_it_was_silent_and_then_follows_the_level()
    {
        using var run = new HeadlessRun();
        var source = new SceneObject("Sound").Add(new AudioSource { Clip = new("Tower", 9, () => []), Volume = 1 });
        // This step lets the source see level 1 before the change, so a level remembered from then
        // would show up in the voice. Play must start at 0.5 without another step.
        run.Step();
        AudioListener.Volume = 0.5f;
        run.Step();

        source.Play();
        Assert.Equal(0.5f, Assert.Single(run.Audio.Playing).Volume);
        AudioListener.Volume = 1;
        run.Step();
        Assert.Equal(1f, Assert.Single(run.Audio.Playing).Volume);
    }
}
