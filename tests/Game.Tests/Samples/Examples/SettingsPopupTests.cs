/*
 * These tests work the settings popup and the language and rating popups. Taps change the example
 * options, and the tests compare the label or colour on screen with the stored value, so that the
 * two cannot drift apart. The language popup opens on top of the settings and applies a choice at
 * once, while the rating popup holds its stars in its model until they are sent.
 */
using Zentrik.UserData;
using Sugarloft.Samples.Examples;

namespace Sugarloft.Game.Tests.Samples.Examples;

public sealed class SettingsPopupTests
{
    [Fact]
    public void The_switches_flip_the_example_options_and_say_so()
    {
        using var player = ExampleStage.Start();
        player.Open(ExampleEventName.OpenOptionPopup);
        // Both switches start as On, which the flips below are measured against.
        Assert.Equal(("On", "On"), (player.Read("MusicSwitch"), player.Read("SoundSwitch")));

        player.Tap("SoundSwitch").Wait(0.2);
        Assert.Equal(("On", "Off"), (player.Read("MusicSwitch"), player.Read("SoundSwitch")));
        Assert.False(ExampleUserDataManager.Option.isSFX);

        // Music goes off while sound comes back on, so a switch wired to the wrong option would
        // show up.
        player.Tap("MusicSwitch").Tap("SoundSwitch").Wait(0.2);
        Assert.Equal(("Off", "On"), (player.Read("MusicSwitch"), player.Read("SoundSwitch")));
        Assert.Equal((false, true), (ExampleUserDataManager.Option.isBGM, ExampleUserDataManager.Option.isSFX));
    }

    [Fact]
    public void The_restore_and_help_buttons_can_be_pressed_and_leave_the_settings_open_as_they_were()
    {
        using var player = ExampleStage.Start();
        player.Open(ExampleEventName.OpenOptionPopup);

        player.Tap("Restore").Tap("Help").Wait(0.5);

        // Single makes sure that neither button opened or closed a popup.
        Assert.IsType<ExampleUIOptionPopupState>(Assert.Single(ExampleStage.Popups));
        Assert.Equal(("On", "On"), (player.Read("MusicSwitch"), player.Read("SoundSwitch")));
    }

    [Fact]
    public void The_language_popup_opens_over_the_settings_and_changes_the_language_there_and_then()
    {
        using var player = ExampleStage.Start();
        player.Open(ExampleEventName.OpenOptionPopup);
        player.Tap("LanguageChoice").Wait(0.5);
        var popup = ExampleStage.Popup<ExampleUILanguagePopupState>()!;
        Assert.Equal(2, ExampleStage.Popups.Count);
        // The colour Go marks the language in use, which is English at the start.
        Assert.Equal(Palette.Go, Frame(popup, SystemLanguage.English).imageButton!.Color);

        // Tapping the language already in use must keep it marked and not toggle it off.
        player.Tap("English").Wait(0.2);
        Assert.Equal(Palette.Go, Frame(popup, SystemLanguage.English).imageButton!.Color);

        player.Tap("Korean").Wait(0.2);
        // The choice has to reach both the running context and the stored example settings.
        Assert.Equal((SystemLanguage.Korean, SystemLanguage.Korean), (ZentrikContext.SystemLanguage, ExampleUserDataManager.System.systemLanguage));
        Assert.Equal((Palette.Disabled, Palette.Go),
            (Frame(popup, SystemLanguage.English).imageButton!.Color, Frame(popup, SystemLanguage.Korean).imageButton!.Color));
        // Two popups with a title are open, and Read joins their texts with a bar, so the last
        // piece belongs to the upper one. It is already in Korean without reopening.
        Assert.Equal("언어 선택", player.Read("Title").Split(" | ")[^1]);
        Assert.Same(popup, ExampleStage.Popups[^1]);
    }

    [Fact]
    public void A_rating_is_sent_only_with_a_star_chosen_and_then_once()
    {
        using var player = ExampleStage.Start();
        var sent = 0;
        player.Open(ExampleEventName.OpenRatingUsPopup, ExampleUIRatingUsPopupParam.Create().SetConfirmCallback(() => sent++));
        var view = ExampleStage.Popup<ExampleUIRatingUsPopupState>()!.View!;

        // Without a star the button is greyed out, and tapping it neither sends nor closes.
        player.Tap("Send").Wait(0.2);
        Assert.Equal((0, Palette.Disabled), (sent, view.imageSubmissionButton!.Color));
        Assert.NotEmpty(ExampleStage.Popups);

        player.Tap("Star3").Wait(0.2);
        // Choosing star 3 lights stars 1 to 3 and leaves 4 and 5 dark.
        Assert.Equal([true, true, true, false, false], view.goStars.Select(star => star.IsActive));
        Assert.Equal(Palette.Go, view.imageSubmissionButton.Color);

        player.Tap("Send").Wait(0.3);
        Assert.Equal(1, sent);
        Assert.Empty(ExampleStage.Popups);
    }

    [Fact]
    public void A_rating_opened_again_starts_with_no_star()
    {
        using var player = ExampleStage.Start();
        // Leaves by Later with five stars chosen, so a model that kept its old value would show 5
        // below.
        player.Open(ExampleEventName.OpenRatingUsPopup).Tap("Star5").Tap("Later");
        player.Wait(0.3);
        player.Open(ExampleEventName.OpenRatingUsPopup);

        Assert.Equal(0, ExampleStage.Popup<ExampleUIRatingUsPopupState>()!.Model.star);
    }

    /// <summary>
    /// Expects exactly one frame per language and throws otherwise.
    /// </summary>
    private static ExampleUILanguageFrame Frame(ExampleUILanguagePopupState popup, SystemLanguage language) =>
        popup.View!.languageFrames.Single(frame => frame.systemLanguage == language);
}
