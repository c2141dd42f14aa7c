namespace Sugarloft.Game.Tests;

public sealed class FitsAboveTests
{
    // Seven buttons 728 high in all hang from 1400, over the camera buttons at the floor given.
    [Theory]
    [InlineData(1400f, 500f, 728f, 7, 22f)]
    [InlineData(1400f, 800f, 728f, 7, 4f)]
    [InlineData(1400f, 600f, 728f, 7, 12f)]
    [InlineData(1400f, 1300f, 104f, 1, 22f)]
    public void The_gaps_close_up_only_as_far_as_the_room_under_the_column_asks_and_never_below_the_tightest(
        float top, float floor, float tall, int shown, float gap) =>
        Assert.Equal(gap, FitsAbove.Fit(top, floor, tall, shown, spacing: 22, tightest: 4), 3);
}
