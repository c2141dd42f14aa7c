using Sugarloft.Harness;
using Zentrik.Table;

namespace Sugarloft.Dev.Tests;

public sealed class BenchGameTests
{
    /// <summary>
    /// The tower the bench measures gives back the garbage of each build on the frame that asked, as the window does, instead
    /// of leaving the request for whichever frame the bench happens to measure first.
    /// </summary>
    [Fact]
    public void The_benchs_tower_collects_each_build_on_the_frame_that_asked()
    {
        using var tower = BenchGame.InTower();
        Assert.False(tower.Runtime.IsMemoryReclaimRequested, "the area's first build was collected when it was made");

        var (asked, left) = (0, 0);
        var collect = tower.AfterFrame!;
        tower.AfterFrame = run =>
        {
            asked += run.IsMemoryReclaimRequested ? 1 : 0;
            collect(run);
            left += run.IsMemoryReclaimRequested ? 1 : 0;
        };
        tower.BuildNineFloors();

        Assert.Equal(1, asked);
        Assert.Equal(0, left);
    }

    [Fact]
    public void The_finished_game_stands_on_the_last_area_with_its_floors_grown()
    {
        using var finished = BenchGame.Finished();
        var mode = Data.User.Mode!.Current.Key;
        var area = Data.User.Area!.Current;
        Assert.NotNull(Table.Area.GetData(mode, area.Index));
        Assert.Null(Table.Area.GetData(mode, area.Index + 1));
        Assert.All(Data.User.Business!.BusinessDic.Values, business => Assert.True(business.Level >= 400, business.key));
    }
}
