/*
 * Checks the level pass, a list with one entry for each table row, completed by the area reached
 * and claimed one by one. The constructor gives two rows with fixed gem rewards before the game
 * starts. Claims are saved with the key of their row, so they must stay with it when the table
 * changes between two starts.
 */
namespace Sugarloft.Game.Tests;

public sealed class LevelPassTests : StartedRecords
{
    private const string TwoLevels =
        "LP_1: {_level: 2, _rewardBundleKey: 'Gems_5'}, LP_2: {_level: 4, _rewardBundleKey: 'Gems_7'}";

    public LevelPassTests()
    {
        Give("LevelPass", TwoLevels);
        Give("Reward", "Reward_Gem: {_rewardType: 0, _targetKey: 'Currency_Gem'}");
        // Minimum and maximum are equal, so the amounts are fixed. The second reward of 100 is
        // there to be left out of the total, which counts only first rewards: 5 + 7 = 12.
        Give("RewardBundle", """
            Gems_5: {_rewardKeyList: ['Reward_Gem', 'Reward_Gem'], _amountMinList: ['5', '100'], _amountMaxList: ['5', '100']},
            Gems_7: {_rewardKeyList: ['Reward_Gem'], _amountMinList: ['7'], _amountMaxList: ['7']}
            """);
        StartGame();
    }

    private static UserLevelPass LevelPass => Data.User.LevelPass!;

    [Fact]
    public void The_pass_lists_every_row_and_holds_the_sum_of_their_first_rewards()
    {
        Assert.Equal(["LP_1", "LP_2"], LevelPass.LevelPassList.Select(data => data.key));
        Assert.Equal(12.0, (double)LevelPass.TotalRewardAmount());
        Assert.Null(LevelPass.Get(2));
        Assert.Equal("LP_2", LevelPass.Get(1)!.key);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    public void An_entry_completes_when_the_area_reaches_its_level(int area, bool first, bool second)
    {
        // The rows ask for levels 2 and 4: area 3 is past the first only, and area 4 meets the
        // second exactly.
        GoToArea(area);

        Assert.Equal((first, second), (LevelPass.Get(0)!.IsComplete, LevelPass.Get(1)!.IsComplete));
    }

    [Fact]
    public void Claims_survive_a_restart_and_rows_added_later_join_the_end_of_the_pass()
    {
        LevelPass.Get(1)!.SetReward(true);
        // The new row is put first in the table, yet it must join at the end, and the claim must
        // stay with LP_2 instead of with its position.
        Give("LevelPass", "LP_0: {_level: 1, _rewardBundleKey: 'Gems_7'}, " + TwoLevels);

        Restart();

        Assert.Equal(["LP_1", "LP_2", "LP_0"], LevelPass.LevelPassList.Select(data => data.key));
        Assert.Equal([false, true, false], LevelPass.LevelPassList.Select(data => data.isRewarded));
    }
}
