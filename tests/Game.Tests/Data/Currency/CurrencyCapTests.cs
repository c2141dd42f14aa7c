/*
 * Checks the arithmetic of a single currency balance: the cap on adding and setting, the running
 * total, the value before the last change and the conversion to int. Each test starts the game
 * records, takes a balance by key or by its named member, changes it and compares the result
 * through Full as text, digit by digit. That exact text matters because amounts run up to 31
 * digits, where a rounded comparison would hide a lost unit.
 */
namespace Sugarloft.Game.Tests;

public sealed class CurrencyCapTests : TownAndParkRecords
{
    /// <summary>
    /// The letters scale by thousands, so 4c is 4,000,000,000 and adding 1 must show in the last
    /// digit. Gems stop at 100: 98 + 5 would be 103 and is cut to 100, while 0 + 100 just fits.
    /// </summary>
    [Theory]
    [InlineData(Gem, "98", "5", "100")]
    [InlineData(Gem, "0", "100", "100")]
    [InlineData("Currency_Fish", "4c", "1", "4000000001")]
    [InlineData("Currency_Fish", "4999999999", "1", "5000000000")]
    [InlineData("Currency_Fish", "4999999999", "2", "5000000000")]
    [InlineData("Currency_Heart", "1j", "0.5j", "1500000000000000000000000000000")]
    [InlineData("Currency_Heart", "1.9j", "1j", "2000000000000000000000000000000")]
    [InlineData("Currency_Gold", "1c", "1", "1000000001")]
    [InlineData("Currency_Unknown", "7", "5", "12")]
    public void An_addition_counts_in_full_up_to_the_cap_and_no_further(string key, string start, string add, string result)
    {
        Start();
        var balance = Currency.GetCurrencyData(key);
        balance.Set(BigNum.FromString(start));

        balance.Add(BigNum.FromString(add));

        Assert.Equal(result, Full(balance.Value));
    }

    /// <summary>
    /// 16777217 is 2^24 + 1, the first whole number a float cannot hold, so this row fails if the
    /// amount passes through one.
    /// </summary>
    [Theory]
    [InlineData(Gem, "150", "100")]
    [InlineData(Gem, "100", "100")]
    [InlineData(Gem, "99", "99")]
    [InlineData("Currency_Heart", "7j", "2000000000000000000000000000000")]
    [InlineData("Currency_Heart", "16777217", "16777217")]
    public void A_set_amount_is_held_exactly_below_the_cap(string key, string amount, string result)
    {
        Start();
        var balance = Currency.GetCurrencyData(key);

        balance.Set(BigNum.FromString(amount));

        Assert.Equal(result, Full(balance.Value));
    }

    [Fact]
    public void The_total_ever_added_is_capped_too_and_ignores_sets_and_spending()
    {
        Start();
        var gems = Currency.Hard;

        gems.Add(60);
        gems.Sub(50);
        gems.Add(60);
        gems.Set(3);

        // Additions of 60 and 60 make 120, which the total cuts to the gem cap of 100. The
        // spending and the set change the value alone.
        Assert.Equal(("3", "100"), (Full(gems.Value), Full(gems.Accumulation)));
    }

    [Fact]
    public void Spending_more_than_the_balance_leaves_it_below_zero()
    {
        Start();
        var gems = Currency.Hard;
        gems.Set(3);

        // Sub has no floor at zero, so 3 - 5 gives -2; a caller that must not overspend has to
        // compare first.
        gems.Sub(5);

        Assert.Equal(("-2", "3", "0"), (Full(gems.Value), Full(gems.Before), Full(gems.Accumulation)));
        Assert.True(gems < 0);
        Assert.True(gems >= new BigNum(-2));
    }

    [Fact]
    public void Every_change_remembers_the_value_it_replaced()
    {
        Start();
        var gold = Currency.Gold;

        gold.Add(25);
        Assert.Equal(("75", "50"), (Full(gold.Value), Full(gold.Before)));

        gold.Set(10);
        Assert.Equal(("10", "75"), (Full(gold.Value), Full(gold.Before)));
    }

    /// <summary>
    /// 4c is above the int range and is held at int.MaxValue instead of wrapping round. -5.7
    /// becomes -5, cut toward zero and not rounded down to -6.
    /// </summary>
    [Theory]
    [InlineData("1234", 1234)]
    [InlineData("4c", int.MaxValue)]
    [InlineData("-5.7", -5)]
    public void A_balance_reads_as_its_whole_part(string amount, int whole)
    {
        Start();
        var gold = Currency.Gold;
        gold.Set(BigNum.FromString(amount));

        Assert.Equal(whole, (int)gold);
        Assert.Equal(whole, ((Protected<int>)gold).Value);
    }
}
