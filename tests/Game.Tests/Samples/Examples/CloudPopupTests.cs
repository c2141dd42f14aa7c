/*
 * These tests follow the player's record between the device and the example game service, which
 * stands in for a cloud. The option popup's save and load buttons synchronise first and then open
 * the cloud popup, where CloudAction carries out the copy. A save writes the record as JSON and
 * stamps CloudSaveTime, which starts the cool-down; a load replaces the local values and stamps
 * CloudLoadTime. Tests that need a cloud copy beforehand put it there through the service
 * directly.
 */
using Zentrik.UserData;
using Sugarloft.Samples.Examples;

namespace Sugarloft.Game.Tests.Samples.Examples;

public sealed class CloudPopupTests
{
    /// <summary>
    /// Read through the property so that each use gets the current instance, as a new run may bring
    /// another.
    /// </summary>
    private static ExampleGameService Cloud => ExampleGameService.Instance;

    [Fact]
    public void Saving_asks_first_then_uploads_the_record_and_starts_the_cool_down()
    {
        using var player = ExampleStage.Start();
        ExampleUserDataManager.User.level = 7;
        player.Open(ExampleEventName.OpenOptionPopup).Tap("CloudSave");
        player.Wait(0.5);
        Assert.NotNull(ExampleStage.Popup<ExampleUICloudDataPopupState>());
        // Nothing has been uploaded yet, so the popup must say so and offer only the local level
        // for comparison.
        Assert.True(player.Sees("NoCloud"));
        Assert.Equal(("7", "Save"), (player.Read("LocalLevel"), player.Read("CloudAction")));

        player.Tap("CloudAction").Wait(0.3);
        // Parses the stored text back, which proves that the record itself reached the cloud under
        // the expected file name.
        Assert.Equal(7, ExampleUserDatas.Parse(Cloud.GetCloudString(ExampleUserDatas.FILE_NAME))!.user.level);
        // The stamp is taken a little before this line runs, so the ticks may differ by up to one
        // second.
        Assert.Equal(ExampleClock.LocalNow.Ticks, ExampleGlobalData.CloudSaveTime, TimeSpan.FromSeconds(1).Ticks);
        Assert.IsType<ExampleUIOptionPopupState>(ExampleStage.Popups[^1]);

        player.Tap("CloudSave").Wait(0.5);
        // About 0.8 seconds have passed since the upload (0.3 and 0.5), and the button shows the
        // time left instead of Save.
        Assert.Equal(("00:04", Palette.Disabled), (player.Read("CloudAction"), Top().View!.imageConfirmButton!.Color));
        Assert.Equal("7", player.Read("CloudLevel"));
        // During the cool-down the tap must do nothing; a save would have closed the popup, as the
        // first one did.
        player.Tap("CloudAction").Wait(0.3);
        Assert.NotNull(ExampleStage.Popup<ExampleUICloudDataPopupState>());
    }

    [Fact]
    public void The_cloud_times_outlast_a_restart_among_the_samples_own_settings()
    {
        // Starts from SampleRuns because this test has to restart the run and keep its data
        // folder.
        using var run = SampleRuns.Open(Zentrik.Demo.DemoScene.Name);
        Assert.Equal((0L, 0L), (ExampleGlobalData.CloudSaveTime, ExampleGlobalData.CloudLoadTime));
        run.Runtime.Invoke(() => (ExampleGlobalData.CloudSaveTime, ExampleGlobalData.CloudLoadTime) = (1234, 5678));

        SampleRuns.Reopen(run, Zentrik.Demo.DemoScene.Name);
        Assert.Equal((1234L, 5678L), (ExampleGlobalData.CloudSaveTime, ExampleGlobalData.CloudLoadTime));
        // Finding the value in the samples' own file, and no such key in the game's preferences,
        // shows which store was written.
        Assert.Contains("1234", File.ReadAllText(Path.Combine(SampleSave.Folder, SamplePreferences.FileName)));
        Assert.False(Preferences.Has(Zentrik.Demo.ExamplePlayerPrefsName.CLOUD_SAVE_TIME));
        Assert.Empty(SampleRuns.GameFiles(run));
    }

    [Fact]
    public void A_save_that_fails_leaves_no_cool_down_and_a_failed_synchronisation_opens_nothing()
    {
        using var player = ExampleStage.Start();
        Cloud.CanSave = false;
        player.Open(ExampleEventName.OpenOptionPopup).Tap("CloudSave");
        player.Wait(0.5);
        player.Tap("CloudAction").Wait(0.3);
        // A failed upload must not stamp the time, or the player would have to wait before trying
        // again.
        Assert.Equal(0, ExampleGlobalData.CloudSaveTime);

        // With synchronising off the button must stop before the popup, since there is no cloud
        // state to compare.
        Cloud.CanSynchronise = false;
        player.Tap("CloudSave").Wait(0.5);
        Assert.Null(ExampleStage.Popup<ExampleUICloudDataPopupState>());
    }

    [Fact]
    public void Loading_puts_the_cloud_copy_in_place_and_stamps_it()
    {
        using var player = ExampleStage.Start();
        ExampleUserDataManager.User.gold = 900;
        // ToJson fixes the gold at 900 in the stored text, so setting it to 5 afterwards leaves
        // the cloud copy different from the local record. The two steps let the upload finish
        // first.
        Cloud.SaveToCloud(ExampleUserDatas.FILE_NAME, ExampleUserDataManager.UserData!.ToJson(), null);
        player.Step(2);
        ExampleUserDataManager.User.gold = 5;

        player.Open(ExampleEventName.OpenOptionPopup).Tap("CloudLoad");
        player.Wait(0.5);
        Assert.Equal(("5", "900", "Load", ""), (player.Read("LocalGold"), player.Read("CloudGold"), player.Read("CloudAction"), player.Read("CloudTime")));
        player.Tap("CloudAction").Wait(0.3);

        Assert.Equal(900, ExampleUserDataManager.User.gold);
        Assert.NotEqual(0, ExampleUserDataManager.User.cloudLoadTime.Ticks);
        // The same stamp is kept in the loaded record and in the global settings, and the two must
        // agree to the tick.
        Assert.Equal(ExampleGlobalData.CloudLoadTime, ExampleUserDataManager.User.cloudLoadTime.Ticks);
    }

    [Fact]
    public void Loading_without_a_cloud_copy_keeps_the_record()
    {
        using var player = ExampleStage.Start();
        var record = ExampleUserDataManager.UserData!;
        player.Open(ExampleEventName.OpenOptionPopup).Tap("CloudLoad");
        player.Wait(0.5);
        player.Tap("CloudAction").Wait(0.3);

        // Same compares the reference, so even an equal but newly built record would fail here.
        Assert.Same(record, ExampleUserDataManager.UserData!);
        Assert.Equal(0, ExampleGlobalData.CloudLoadTime);
    }

    /// <summary>
    /// The warning depends on the direction of the copy. Saving level 3 over a cloud level 5 loses
    /// progress, and so does loading 3 over a local 5; the two opposite cases bring newer progress
    /// and stay quiet.
    /// </summary>
    [Theory]
    [InlineData(CloudPopupType.Save, 3, 5, true)]
    [InlineData(CloudPopupType.Load, 3, 5, false)]
    [InlineData(CloudPopupType.Save, 5, 3, false)]
    [InlineData(CloudPopupType.Load, 5, 3, true)]
    public void Older_progress_over_newer_is_told(CloudPopupType type, int local, int cloud, bool older)
    {
        using var player = ExampleStage.Start();
        ExampleUserDataManager.User.level = local;
        Cloud.SaveToCloud(ExampleUserDatas.FILE_NAME, Copy(cloud).ToJson(), null);
        player.Step(2);
        player.Open(ExampleEventName.OpenCloudDataPopup, ExampleUICloudDataPopupParam.Create(type));

        Assert.Equal(older, Top().Model.IsLagacyData());
    }

    [Fact]
    public void The_sign_in_button_signs_in_and_out_of_the_examples_game_service()
    {
        using var player = ExampleStage.Start();
        player.Open(ExampleEventName.OpenOptionPopup);
        Assert.Equal("Sign in", player.Read("GameService"));

        player.Tap("GameService").Wait(0.2);
        Assert.Equal(("Sign out", true), (player.Read("GameService"), Cloud.IsAuthenticated));
        player.Tap("GameService").Wait(0.2);
        Assert.Equal(("Sign in", false), (player.Read("GameService"), Cloud.IsAuthenticated));
    }

    private static ExampleUserDatas Copy(int level)
    {
        var copy = ExampleUserDatas.CreateFresh();
        copy.user.level = level;
        return copy;
    }

    /// <summary>
    /// Fails with a null reference when no cloud popup is open, so call it only after opening one.
    /// </summary>
    private static ExampleUICloudDataPopupState Top() => ExampleStage.Popup<ExampleUICloudDataPopupState>()!;
}
