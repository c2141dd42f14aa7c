/*
 * These tests check the global switches and preferences over a restart of the headless run.
 * Switches return to their shipped values, while preferences are read back from storage.
 */
using Zentrik;

namespace Sugarloft.Game.Tests;

public sealed class GlobalDataTests
{
    [Fact]
    public void The_shipped_build_is_a_real_game_and_a_changed_switch_lasts_only_for_the_run()
    {
        using var run = new HeadlessRun();
        // Changed only to show that the restart undoes it.
        GlobalData.Data.IsAds = false;
        Assert.False(GlobalData.IsAds);
        run.Restart();

        Assert.True(GlobalData.IsAds && GlobalData.IsContentLock && GlobalData.IsNextArea && GlobalData.IsEventLog);
        Assert.False(GlobalData.IsTestMode || GlobalData.IsDestroyData);
        Assert.NotEmpty(NetworkServerData.NetworkProjectID);
    }

    [Fact]
    public void Preferences_have_their_defaults_and_survive_a_restart()
    {
        // The host's language tag decides the default language, here Traditional Chinese.
        using var run = new HeadlessRun(adjust: host => host with { LanguageTag = "zh-Hant" });
        Assert.Equal((false, ModeType.Scenario), (GlobalData.IsTerms, GlobalData.ModeType));
        Assert.Equal(SystemLanguage.ChineseTraditional, GlobalData.SystemLanguage);
        Assert.Equal(UtilTime.Now.AddDays(-1).Ticks, GlobalData.CloudSaveTime.Ticks);
        var (guid, saved) = (GlobalData.Guid, GlobalData.CloudSaveTime);
        GlobalData.IsTerms = true;
        GlobalData.SystemLanguage = SystemLanguage.Korean;

        // Coming back 60 seconds later would shift a freshly computed default, so an equal
        // CloudSaveTime proves that it was stored.
        run.Restart(secondsAway: 60);

        Assert.Equal((true, SystemLanguage.Korean, guid), (GlobalData.IsTerms, GlobalData.SystemLanguage, GlobalData.Guid));
        // Pins the stored form, a JSON object with a single Ticks number.
        Assert.Equal($"{{\"Ticks\":{saved.Ticks}}}", Preferences.GetString("CloudSaveTime"));
        Assert.Equal(saved.Ticks, GlobalData.CloudSaveTime.Ticks);
    }
}
