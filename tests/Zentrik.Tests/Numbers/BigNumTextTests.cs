/*
 * Checks how BigNum is read from and written to text: unit letters, the short, full and whole
 * forms, JSON, and the rounding used for prices. Expected texts are compared character by
 * character, so each also pins whether digits are cut or rounded. The rounding methods depend on
 * BigNumSetting's LiveDigit, which one test sets to 0 to show the other behaviour.
 */
namespace Zentrik.Tests;

public sealed class BigNumTextTests : HeadlessRunTest
{
    /// <summary>
    /// Letters count like digits from 1 to 26 with no zero: "ba" is 2 * 26 + 1 = 53 and "zz" is 26
    /// * 26 + 26 = 702, so "aaa" follows at 703. Each row checks both directions.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "a")]
    [InlineData(26, "z")]
    [InlineData(27, "aa")]
    [InlineData(53, "ba")]
    [InlineData(702, "zz")]
    [InlineData(703, "aaa")]
    public void Units_and_letters_turn_into_each_other(uint unit, string letters) =>
        Assert.Equal((unit, letters), (BigNum.ParseUnit(letters), BigNum.GetUnitStr(unit)));

    /// <summary>
    /// Text without a leading number gives zero rather than an exception. Spaces and thousands
    /// commas are skipped, "ab" is unit 26 + 2 = 28, a capital letter is no unit, and an exponent
    /// such as "e3" is ignored.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0)]
    [InlineData("abc", 0, 0)]
    [InlineData("1.5ab", 1.5, 28)]
    [InlineData("-2.5c", -2.5, 3)]
    [InlineData(" 1,500 ", 1.5, 1)]
    [InlineData("2Z", 2, 0)]
    [InlineData("1e3", 1, 0)]
    public void Any_text_reads_as_an_amount(string? text, double mantissa, uint unit)
    {
        var amount = new BigNum(text);
        Assert.Equal((mantissa, unit), (amount.v, amount.u));
    }

    /// <summary>
    /// Digits beyond the second decimal are dropped: 999,999 stays "999.99a" and never rolls over
    /// to the next unit. 1000 is written "1a", but 1004 keeps its cut zeros as "1.00a". Below 1000
    /// the short form shows no fraction.
    /// </summary>
    [Theory]
    [InlineData(0.5, "0", "0.5", "0")]
    [InlineData(12.7, "12", "12.7", "12")]
    [InlineData(-5, "-5", "-5", "-5")]
    [InlineData(999, "999", "999", "999")]
    [InlineData(1000, "1a", "1000", "1000")]
    [InlineData(1004, "1.00a", "1004", "1004")]
    [InlineData(1239.56789, "1.23a", "1239.56789", "1239")]
    [InlineData(999_999, "999.99a", "999999", "999999")]
    [InlineData(-1500, "-1.5a", "-1500", "-1500")]
    [InlineData(1.5e21, "1.5g", "1500000000000000000000", "1500000000000000000000")]
    public void Texts_are_cut_not_rounded(double value, string shortForm, string fullForm, string wholeForm)
    {
        BigNum amount = value;
        Assert.Equal((shortForm, fullForm, wholeForm), (amount.ToString(), amount.ToStringFull(), amount.ToStringLong()));
    }

    [Fact]
    public void The_short_form_goes_into_a_span_without_making_a_string()
    {
        Span<char> room = stackalloc char[16];
        BigNum amount = 1239.56789;
        // A first call outside the measurement takes the one-off costs.
        amount.TryFormat(room, out _);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var fits = amount.TryFormat(room, out var written);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((true, "1.23a"), (fits, room[..written].ToString()));
        // "1.23a" needs five characters, so a span of three makes the call return false.
        Assert.False(amount.TryFormat(room[..3], out _));
    }

    [Fact]
    public void The_other_forms_follow_their_arguments()
    {
        Assert.Equal("1a", new BigNum(1999).ToString(0, true));
        Assert.Equal("1.9", new BigNum(1999).ToString(1, false));
        // The amount is shown one unit lower than normal: 1.2345 at unit 2 reads as 1234.5 at unit
        // 1.
        Assert.Equal("1234.5a", new BigNum(1.2345, 2).ToStringUpperDigit());
        Assert.Equal("1.50_2", new BigNum(1.5, 2).ToLogString());
        // A positive count is the number of decimals; a negative one counts trailing zeros, five
        // of them in 1,500,000.
        Assert.Equal((2, -5), (new BigNum(1234.56).GetDecimalPointCount(), new BigNum(1.5, 2).GetDecimalPointCount()));
        // Counts the digits ahead of the point in the mantissa: 1.234 has one, 123.456 has three.
        Assert.Equal((1, 3), (BigNum.GetLeadDigit(1234), BigNum.GetLeadDigit(123_456)));
    }

    [Fact]
    public void Json_holds_the_mantissa_and_the_unit()
    {
        Assert.Equal("""{"v":1.5,"u":2}""", JsonConvertHelper.SerializeObject((BigNum)1_500_000));
        // Reading normalises the pair, so 1500 at unit 1 arrives as 1.5 at unit 2.
        Assert.Equal("1.5b", JsonConvertHelper.DeserializeObject<BigNum>("""{"v":1500,"u":1}""").ToString());
        Assert.Equal("{}", new BigNum(5).ToJson());
        Assert.Equal(0, BigNum.FromJson("""{"v":5,"u":1}""").v);
    }

    /// <summary>
    /// 12,360 is 12.36 at unit 1 and goes to 12.3 or 12.4. Halves round to the even neighbour, 2.5
    /// to 2 and 13.5 to 14, and rounding 999.6 up carries into the next unit as 1,000,000.
    /// </summary>
    [Theory]
    [InlineData(2.5, "2", "2", "3")]
    [InlineData(12.34, "12", "12", "12.4")]
    [InlineData(13.5, "13", "14", "13.5")]
    [InlineData(1001, "1000", "1000", "1100")]
    [InlineData(12_360, "12300", "12400", "12400")]
    [InlineData(123_456, "123000", "123000", "124000")]
    [InlineData(999_600, "999000", "1000000", "1000000")]
    public void Prices_round_to_three_live_digits(double value, string floor, string round, string ceil) => Assert.Equal(
        (floor, round, ceil),
        (BigNum.Floor(value).ToStringFull(), BigNum.Round(value).ToStringFull(), BigNum.Ceil(value).ToStringFull()));

    [Fact]
    public void Without_live_digits_nothing_is_cut_and_prices_round_to_whole_mantissas()
    {
        BigNum amount = 1234.56;
        // Works on the variable itself, so the steps below start from 1234.
        amount._CutOff();
        Assert.Equal("1234", amount.ToStringFull());

        BigNumSetting.Instance.LiveDigit = 0;
        amount._CutOffLiveDigit();
        Assert.Equal("1234", amount.ToStringFull());
        // With no live digits the mantissa 1.234 is raised to the next whole number, 2, at the
        // same unit.
        Assert.Equal("2a", BigNum.Ceil(amount).ToString());
        Assert.Throws<ArgumentOutOfRangeException>("type", () => amount.CutOff(0, (CUTOFF_TYPE)3));
    }

    /// <summary>
    /// 2.999995 counts as 3 because it is that close to a whole number, and 1.001 at unit 1 must
    /// not slip to 1000 through floating-point error.
    /// </summary>
    [Theory]
    [InlineData(2.999995, 0, "3")]
    [InlineData(1.2345, 1, "1234")]
    [InlineData(1.001, 1, "1001")]
    [InlineData(1.5, 11, "1500000000000000000000000000000000")]
    public void Truncating_drops_only_the_fraction(double mantissa, uint unit, string expected) =>
        Assert.Equal(expected, new BigNum(mantissa, unit).Truncate().ToStringFull());
}
