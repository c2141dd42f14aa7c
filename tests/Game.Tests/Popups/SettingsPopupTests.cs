/*
 * Runs the settings popup, the language popup and the choice between saved progresses in a started
 * lobby, and checks what is shown against what is stored. A test sends a popup's event, steps
 * frames until it has come in, then taps and reads by name. Two tests restart the game on the same
 * player to see what was kept, and must wait for the data or the lobby to be back before they
 * read.
 */
using System.Reflection;
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.Popups;

/// <summary>The settings screen and the language popup in the running game.</summary>
public sealed class SettingsPopupTests
{
    /// <summary>
    /// Goes through Data.User at every read, so after a restart it gives the newly loaded options.
    /// It throws while the data is not loaded, which is why the restart test waits first.
    /// </summary>
    private static UserOption Option => Data.User.Datas!.option!;

    [Fact]
    public void Each_switch_toggles_its_setting_at_every_tap_and_the_sound_follows()
    {
        using var player = InLobby.Start();
        Open(player, EventName.Popup.UIOptionPopupState);

        player.Tap("LOC_Option_SFX").Step(20);
        player.Tap("LOC_Option_BGM").Step(20);
        player.Tap("LOC_Option_Vibration").Step(20);
        // Push was not tapped and stays on, which shows that each switch changes its own setting
        // alone.
        Assert.Equal((false, false, true, false), (Option.isSFX, Option.isBGM, Option.isPush, Option.isVibration));
        Assert.True(SoundManager.Instance.IsBGMMute() && SoundManager.Instance.IsSoundEffectMute());
        Assert.Equal("OFF", player.Read("LOC_Option_BGM"));

        player.Tap("LOC_Option_BGM").Step(20);
        Assert.True(Option.isBGM);
        Assert.False(SoundManager.Instance.IsBGMMute());
        Assert.Equal("ON", player.Read("LOC_Option_BGM"));

        // Playing without the network, there is no account to link.
        Assert.False(player.Sees("SignIn"));

        // The game's version, the same that the title shows, not the framework's.
        var version = typeof(UIOptionPopupView).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
        Assert.Equal("Ver : " + version, player.Read("Version"));

        // The version record that the error alerts, the support mail and the update check read holds the same version.
        Assert.Equal(version, ZentrikVersion.VersionName);
    }

    [Fact]
    public void A_switch_turned_just_before_the_game_is_closed_stays_turned()
    {
        using var player = InLobby.Start();
        Open(player, EventName.Popup.UIOptionPopupState);

        // The periodic write has just been made, so only the switches themselves can write the change in time.
        Data.SaveData(0);
        // The short steps keep the restart within ten frames of the save above: two here and two
        // after each of the four taps.
        player.Step(2);
        player.Tap("LOC_Option_SFX").Step(2);
        player.Tap("LOC_Option_BGM").Step(2);
        player.Tap("LOC_Option_Push").Step(2);
        player.Tap("LOC_Option_Vibration").Step(2);
        player.Restart();
        player.WaitUntil(() => Data.User.Datas?.option is not null);

        Assert.Equal((false, false, false, false), (Option.isSFX, Option.isBGM, Option.isPush, Option.isVibration));
    }

    [Fact]
    public void The_progress_choice_tells_when_each_was_last_played_by_the_players_own_clock()
    {
        using var player = InLobby.Start();
        player.Clock.LocalOffset = TimeSpan.FromHours(9);
        // The trip through JSON gives a separate copy, so the save times set below do not touch
        // the player's own account.
        var cloud = Data.User.Datas!.ToData(Data.User.Datas.ToJson())!;
        // With the nine-hour offset, 20:05 becomes 29:05, that is 05:05 on the next day, which
        // here also turns the month.
        cloud.account!.updateTime = new DateTime(2026, 11, 30, 20, 5, 0, DateTimeKind.Utc);
        UIStateManager.Send(EventName.Popup.UICloudDataPopupState, UICloudDataPopupParam.Create(cloud));
        player.Step(30);

        // Saved in UTC, the evening of the 30th is the next morning nine hours east.
        Assert.Equal("12/01/2026\n05:05", player.Read("Cloud/Time"));
        player.Tap("CancelChoice").Step(30);

        // A copy that was never saved has no time; west of Greenwich its empty moment would fall before the calendar.
        player.Clock.LocalOffset = TimeSpan.FromHours(-5);
        cloud.account.updateTime = default;
        UIStateManager.Send(EventName.Popup.UICloudDataPopupState, UICloudDataPopupParam.Create(cloud));
        player.Step(30);
        Assert.Equal("", player.Read("Cloud/Time"));
    }

    [Fact]
    public void A_language_is_chosen_in_its_own_words_and_kept_after_a_restart()
    {
        using var player = InLobby.Start();
        Open(player, EventName.Popup.UIOptionPopupState);
        player.Tap("Language");
        player.Step(30);
        // Read before any choice, to compare once German is on: the list must not be translated
        // along with the rest.
        var labels = player.Read("Languages");

        // Choosing English first makes German a real change, whatever language the game started
        // in.
        player.Tap("Language_English").Step(10);
        Assert.Equal(SystemLanguage.English, GlobalData.SystemLanguage);

        player.Tap("Language_German").Step(20);
        Assert.Equal(SystemLanguage.German, GlobalData.SystemLanguage);
        Assert.Equal(labels, player.Read("Languages"));
        Assert.True(player.Sees("Einstellungen"));
        // Finds the marked buttons by their colour, so a mark left behind on English would show up
        // as a second entry.
        var selected = Buttons().Where(button => button.imageButton!.Color == button.colorSelect).Select(button => button.systemLanguage);
        Assert.Equal([SystemLanguage.German], selected);

        player.Restart();
        // The lobby state alone is not enough: the transition and the lock screen must be gone too
        // before the screen is read.
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive);
        player.Wait(0.4);
        Assert.Equal(SystemLanguage.German, GlobalData.SystemLanguage);
        Assert.True(player.Sees("Turm"));
    }

    /// <summary>
    /// Works only while the language popup is open; otherwise there is no view to find and it
    /// throws.
    /// </summary>
    private static UILanguageButton[] Buttons() => Scenes.FindActive<UILanguagePopupView>()!.languageButtons;

    private static void Open(Player player, string popup)
    {
        // Sending only asks for the popup; the thirty frames let it come in before a test taps it.
        UIStateManager.Send(popup);
        player.Step(30);
    }

    [Fact]
    public void The_account_link_is_hidden_while_a_tutorial_that_holds_the_save_is_to_be_played()
    {
        using var player = InLobby.Start();
        // The link is hidden without the network, so it is switched on and the link seen first.
        // Its absence later can then come only from the tutorial.
        GlobalData.Data.IsNetwork = true;
        Open(player, EventName.Popup.UIOptionPopupState);
        Assert.True(player.Sees("SignIn"));
        player.Tap("Close").Step(30);

        Data.User.Tutorial!.ResetTutorial(TutorialType.Area_Scenario_1_1);
        // Guards the test's own premise: if the table no longer let this tutorial hold the save,
        // the check below would prove nothing.
        Assert.True(Data.User.Tutorial.GetTutorialData(TutorialType.Area_Scenario_1_1)!.TableData!.isLockSave);
        Open(player, EventName.Popup.UIOptionPopupState);
        var view = Scenes.FindActive<UIOptionPopupView>()!;
        Assert.False(view.goSignInButton!.IsActive || view.goSignInDivid!.IsActive);
    }
}
