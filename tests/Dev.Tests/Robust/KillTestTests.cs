using Sugarloft.Harness;

namespace Sugarloft.Dev.Tests;

/// <summary>A short round of the kill test: the real game in processes of its own, each killed while it saves.</summary>
public sealed class KillTestTests
{
    [Fact]
    public void Every_start_after_a_kill_loads_the_save_and_loses_at_most_one_turn_of_the_save_cycle()
    {
        using var folder = new TempFolder();
        var test = new KillTest(folder.Path, kills: 10, lanes: 5, seed: 7, longest: 6, TextWriter.Null);
        test.Run();

        Assert.Equal(10, test.Results.Count);
        Assert.All(test.Results, result => Assert.Null(result.Problem));
        Assert.All(test.Results, result => Assert.InRange(result.Lost, double.MinValue, RobustCommand.LongestLoss));
        Assert.True(RobustCommand.Report(test.Results, TextWriter.Null));
    }
}
