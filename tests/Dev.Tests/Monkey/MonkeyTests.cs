using Sugarloft.Harness;

namespace Sugarloft.Dev.Tests;

public sealed class MonkeyTests
{
    /// <summary>A short run through every stage's save, the park among them, comes through clean.</summary>
    [Fact]
    public void Random_play_from_every_stage_finds_no_fault()
    {
        var monkey = new Monkey(seed: 1) { RoundActions = 500 };

        var fault = monkey.Run(2000);

        Assert.True(fault is null, fault?.ToString());
        Assert.Equal(2000, monkey.Actions);
        Assert.True(monkey.Restarts > 0, "the run restarted the game at least once");
    }

    /// <summary>The checks see what they are for: a balance below zero, a cover left up, an area lost on the way back.</summary>
    [Fact]
    public void The_checks_catch_a_negative_balance_a_cover_left_up_and_a_save_that_came_back_elsewhere()
    {
        using var player = MonkeyStages.Start(MonkeyStage.LateTower, seed: 3, _ => { });
        MonkeyChecks.Balances();
        Assert.False(MonkeyChecks.IsStuck(player));
        MonkeyChecks.SaveLoaded(MonkeyStages.LateArea);

        Data.User.Currency!.Hard.Sub(Data.User.Currency.Hard.Value + new BigNum(1));
        Assert.Throws<MonkeyBrokenException>(MonkeyChecks.Balances);

        UIManager.Instance.SetLockScreen(true);
        Assert.True(MonkeyChecks.IsStuck(player));
        UIManager.Instance.SetLockScreen(false);

        Assert.Throws<MonkeyBrokenException>(() => MonkeyChecks.SaveLoaded(MonkeyStages.LateArea + 1));
    }

    /// <summary>The replay line of a fault, read by the command itself, asks for the very run that found it.</summary>
    [Theory]
    [InlineData(500, false)]
    [InlineData(4000, true)]
    public void A_faults_replay_line_asks_for_the_same_run(int round, bool holds)
    {
        var monkey = new Monkey(seed: 9) { RoundActions = round, KeepsHolding = holds };
        var words = monkey.ReplayCommand(1234).Split(' ');

        Assert.Equal(["./dev", "monkey"], words[..2]);
        var parsed = MonkeyCommand.Create().Parse(words[2..]);
        Assert.Empty(parsed.Errors);
        Assert.Equal((9, 1234L, round, holds, false),
            (parsed.GetValue<int>("--seed"), parsed.GetValue<long>("--actions"), parsed.GetValue<int>("--round"), parsed.GetValue<bool>("--hold"),
                parsed.GetValue<bool>("--server")));
    }

    /// <summary>A quit between the clear's prize and the walk to the next town: the load completes the move, and the check expects it.</summary>
    [Fact]
    public void A_save_written_with_the_move_on_owed_comes_back_in_the_next_area()
    {
        using var player = MonkeyStages.Start(MonkeyStage.LateTower, seed: 5, _ => { });
        Data.User.Mode!.cachNext = true;
        var expected = MonkeyChecks.TowerAreaOnLoad();
        Assert.Equal(MonkeyStages.LateArea + 1, expected);

        Data.SaveForceData();
        player.Restart();
        MonkeyStages.Settle(player);
        MonkeyChecks.SaveLoaded(expected);
        Assert.Equal(expected, Data.User.AreaScenario.TableData?.areaIndex);
    }
}
