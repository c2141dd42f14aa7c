/*
 * Checks that reading the save ahead of the start has no visible effect: no record is bound, and
 * the file is neither changed, created nor moved. Loading in Start still does its own work
 * afterwards, including setting an unreadable save aside.
 */
namespace Sugarloft.Game.Tests;

public sealed class SaveReadAheadTests : WholeGame
{
    [Fact]
    public void Reading_the_save_ahead_leaves_the_run_and_the_file_as_they_were()
    {
        Start();
        var floor = LevelUp(Data.User.Business!.BusinessKeyList[0], 3);
        Data.SaveForceData();
        // Ends the run without starting a new one, so no record is bound while the file is read.
        Run.Restart();
        var saved = File.ReadAllBytes(SavePath);

        var reading = UserDatas.ReadAhead();
        Assert.True(SpinWait.SpinUntil(() => reading.IsCompleted, TimeSpan.FromSeconds(20)));
        Assert.True(reading.IsCompletedSuccessfully);
        Assert.Null(Data.User.Datas);
        Assert.Equal(saved, File.ReadAllBytes(SavePath));

        Start();
        Assert.Equal(floor.Level, Data.User.Business!.BusinessDic[floor.key].Level);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_or_unreadable_save_is_left_to_loading(bool unreadable)
    {
        if (unreadable)
            File.WriteAllText(SavePath, "not a save");

        var reading = UserDatas.ReadAhead();
        Assert.True(SpinWait.SpinUntil(() => reading.IsCompleted, TimeSpan.FromSeconds(20)));
        Assert.True(reading.IsCompletedSuccessfully);
        // Without the text written above there is no file, and reading ahead must not create one.
        Assert.Equal(unreadable, File.Exists(SavePath));

        Start();
        Assert.Equal(unreadable, Data.MovedAsideSave is not null);
    }
}
