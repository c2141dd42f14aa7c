/*
 * Checks BigNum, a double mantissa v with a unit u that together stand for v times 1000 to the
 * power u, against exact BigInteger results and hand-picked cases. CsCheck draws random amounts
 * for the properties that must hold everywhere, while the theories pin edges such as tiny,
 * infinite and saturated values. Most comparisons go through Pair or AssertNear, because BigNum's
 * own equality has a tolerance and would hide small errors.
 */
using CsCheck;

namespace Zentrik.Tests;

public class BigNumArithmeticTests
{
    private const long Trillion = 1_000_000_000_000;

    /// <summary>Twelve-digit mantissas at units where the amount is whole, so that integers can check the result.</summary>
    private static readonly Gen<(BigNum Big, BigInteger Exact)> Amounts =
        Gen.Select(Gen.Long[1_000_000_000, Trillion - 1], Gen.Bool, Gen.OneOf(Gen.Int[3, 9], Gen.Int[3, 400]))
            .Select((digits, isNegative, unit) => (Digits: isNegative ? -digits : digits, Unit: unit))
            .Select(a => (new BigNum(a.Digits / 1e9, (uint)a.Unit), a.Digits * BigInteger.Pow(1000, a.Unit - 3)));

    /// <summary>
    /// Integer division by a power of ten spreads the amounts over all lengths up to twelve digits:
    /// 123456789012 with a cut of 9 becomes 123.
    /// </summary>
    private static readonly Gen<long> WholeAmounts =
        Gen.Select(Gen.Long[1 - Trillion, Trillion - 1], Gen.Int[0, 11], (digits, cut) => digits / (long)Math.Pow(10, cut));

    /// <summary>
    /// A normal pair has a mantissa from 1 up to but not including 1000, or unit 0 when the amount
    /// is smaller: 0.25 at unit 2 becomes 250 at unit 1. Mantissas of 0.00001 or less, infinities
    /// and NaN become zero at unit 0.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0, 0.5, 0)]
    [InlineData(0.00001, 0, 0, 0)]
    [InlineData(-0.00001, 7, 0, 0)]
    [InlineData(0.00002, 0, 0.00002, 0)]
    [InlineData(999.9999, 0, 999.9999, 0)]
    [InlineData(1000, 0, 1, 1)]
    [InlineData(-1500, 0, -1.5, 1)]
    [InlineData(0.25, 2, 250, 1)]
    [InlineData(double.PositiveInfinity, 0, 0, 0)]
    [InlineData(double.NaN, 3, 0, 0)]
    public void Pairs_are_normalised(double value, uint unit, double mantissa, uint normalUnit)
    {
        Assert.Equal((mantissa, normalUnit), Pair(new BigNum(value, unit)));
        // The initializer sets the mantissa first and the unit second, and must end on the same
        // pair as the constructor.
        Assert.Equal((mantissa, normalUnit), Pair(new BigNum { v = value, u = unit }));
    }

    [Fact]
    public void Arithmetic_and_order_agree_with_exact_integers() => Gen.Select(Amounts, Amounts).Sample((a, b) =>
    {
        var larger = BigInteger.Max(BigInteger.Abs(a.Exact), BigInteger.Abs(b.Exact));
        // A difference is cut to zero when its mantissa at the larger unit is at most 0.00001. The
        // larger operand is at least 1 at that unit, so the loss stays within a hundred-thousandth
        // of it; 99,999 leaves a little slack. Other results must agree to about fourteen digits.
        foreach (var (exact, result) in new[] { (a.Exact + b.Exact, a.Big + b.Big), (a.Exact - b.Exact, a.Big - b.Big) })
            AssertNear(exact, result, result.v == 0 ? larger / 99_999 : larger / (100 * Trillion));

        AssertNear(a.Exact * b.Exact, a.Big * b.Big, BigInteger.Abs(a.Exact * b.Exact) / (100 * Trillion));
        AssertNear(a.Exact, a.Big * b.Big / b.Big, BigInteger.Abs(a.Exact) / (100 * Trillion));
        Assert.Equal(a.Exact.CompareTo(b.Exact), a.Big.CompareTo(b.Big));
    }, iter: 20_000, threads: 1);

    [Fact]
    public void Whole_amounts_add_and_subtract_exactly() => Gen.Select(WholeAmounts, WholeAmounts).Sample((a, b) =>
    {
        BigNum left = (double)a;
        BigNum right = (double)b;
        // The largest difference that vanishes. With 2 as the larger unit it is 1,000,000 /
        // 100,000 = 10; up to unit 1 the integer division gives 0, so only a true zero counts as
        // zero.
        var zeroLimit = (long)Math.Pow(1000, Math.Max(left.u, right.u)) / 100_000;
        foreach (var (exact, result) in new[] { (a + b, left + right), (a - b, left - right) })
        {
            var expected = Math.Abs(exact) <= zeroLimit ? 0 : exact;
            Assert.Equal(Pair((double)expected), Pair(result));
            Assert.Equal(expected.ToString(), result.ToStringLong());
        }
    }, iter: 50_000, threads: 1);

    [Fact]
    public void A_balance_can_be_spent_to_the_last_coin()
    {
        Assert.Equal((500, 0u), Pair((BigNum)1000 - 500));
        // 11 and 10 lie on either side of the zero limit for unit 2.
        Assert.Equal((11, 0u), Pair((BigNum)1_000_011 - 1_000_000));
        Assert.Equal((0, 0u), Pair((BigNum)1_000_010 - 1_000_000));
        Assert.Equal((1, 19u), Pair(new BigNum(1.001, 20) - new BigNum(1, 20)));
        // At unit 20 an added 5 is far below the precision of a double, so the mantissa doesn't
        // move.
        Assert.Equal((1, 20u), Pair(new BigNum(1, 20) + 5));
    }

    [Fact]
    public void Any_amount_survives_json() => Gen.Select(Gen.Double, Gen.UInt[0, 100_000]).Sample((value, unit) =>
    {
        var amount = new BigNum(value, unit);
        // The mantissa must come back bit for bit, so raw pairs are compared and no tolerance is
        // allowed.
        Assert.Equal(Pair(amount), Pair(JsonConvertHelper.DeserializeObject<BigNum>(JsonConvertHelper.SerializeObject(amount))));
    }, iter: 5_000, threads: 1);

    [Fact]
    public void Arithmetic_allocates_nothing()
    {
        using var run = new HeadlessRun();
        // The first call takes up one-off costs such as JIT compilation, so the two readings
        // enclose only the arithmetic.
        Work();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var total = Work();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(total.u > 0);

        static BigNum Work()
        {
            BigNum total = 0;
            for (var level = 1; level < 500; level++)
            {
                var price = BigNum.Ceil(BigNum.Pow(1.15, level) * 1.5f * 3e20f);
                total += BigNum.Lerp(price / level, price - 1, 0.25f).Truncate();
                total = total >= price ? total : BigNum.Max(BigNum.Log(total, 10), BigNum.RandomRange(price, total));
            }

            return total;
        }
    }

    [Fact]
    public void Equality_has_a_tolerance_and_order_has_none()
    {
        BigNum one = 1;
        // The millionth is within the tolerance of ==, yet the greater-than still sees it.
        // Less-or-equal holds too, because it accepts what == accepts.
        Assert.True((BigNum)1.000001 == one && (BigNum)1.000001 > one && (BigNum)1.000001 <= one);
        // These two differ by even less, but they are normalised to different units, 999.9999999
        // at unit 0 and 1 at unit 1, and count as unequal.
        Assert.True((BigNum)999.9999999 != 1000);
        // Both -2 and -2000 have mantissa -2, so for negative amounts the higher unit has to mean
        // the smaller value.
        Assert.True((BigNum)0 > -1 && (BigNum)(-2) > -2000);
        Assert.Equal(one, BigNum.Clamp(-5000, 1, 9));
        Assert.Equal(one, BigNum.Clamp(5000, -9, 1));
    }

    [Fact]
    public void Floats_and_integers_keep_seven_digits()
    {
        // Widening 0.1f straight to double would give about 0.100000001; cutting to seven digits
        // brings back 0.1.
        Assert.Equal(0.1, (double)(BigNum)0.1f);
        Assert.Equal(123456800, (double)(BigNum)123456789);
        Assert.Equal(123456800, (double)(BigNum)new Protected<int>(123456789));
        Assert.Equal((1.1, 6u), Pair(1.1e18f));
        // 1000 to the power 13 is 1e39, above the largest float of about 3.4e38.
        Assert.Equal(float.PositiveInfinity, (float)new BigNum(1, 13));
    }

    /// <summary>
    /// The fraction is dropped towards zero. 2147483646 lies one below int.MaxValue and would show
    /// a limit that sets in too early.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(-2.5, -2)]
    [InlineData(1004, 1004)]
    [InlineData(2147483646, 2147483646)]
    [InlineData(3e9, int.MaxValue)]
    [InlineData(1e300, int.MaxValue)]
    [InlineData(-1e300, int.MinValue)]
    public void Integers_are_truncated_and_saturate_only_out_of_range(double amount, int expected) =>
        Assert.Equal(expected, BigNum.ConvertToInt(amount));

    /// <summary>
    /// Taking the logarithm of the power must give the exponent back, even for 999 to the 500th,
    /// which has about 1500 digits where a double ends near 1.8e308. The third column is the
    /// exponent that counts: 10.5 keeps its fraction, 5000.9 is used as 5000.
    /// </summary>
    [Theory]
    [InlineData(1.15, 10, 10)]
    [InlineData(1.15, 10.5, 10.5)]
    [InlineData(1.15, 5000.9, 5000)]
    [InlineData(9.99, 1000, 1000)]
    [InlineData(999, 500, 500)]
    public void Powers_reach_beyond_a_double(double x, double y, double effectiveY) =>
        Assert.Equal(effectiveY, BigNum.Log(BigNum.Pow(x, y), x), 1e-8);

    [Fact]
    public void Undefined_and_vanishing_results_are_zero()
    {
        BigNum one = 1;
        // Division by zero and logarithms of zero or less give zero instead of throwing, and a
        // millionth falls under the smallest mantissa kept.
        BigNum[] results = [one / 0, (BigNum)0 / 0, BigNum.Log(0, 10), BigNum.Log(-5, 10), one / 1_000_000];
        Assert.All(results, result => Assert.Equal((0, 0u), Pair(result)));
        Assert.Equal((0.001, 0u), Pair(one / 1000));
        // Base 1 has no logarithm; the amount itself comes back.
        Assert.Equal((5, 1u), Pair(BigNum.Log(5000, 1)));
    }

    private static (double, uint) Pair(BigNum amount) => (amount.v, amount.u);

    private static void AssertNear(BigInteger exact, BigNum result, BigInteger tolerance)
    {
        // Scaling by 2 to the power 52 keeps the fraction bits of the mantissa while it becomes an
        // integer; the factor is divided out after the unit is applied. The extra 1 in the
        // tolerance covers what integer division drops.
        const long precision = 1L << 52;
        var error = new BigInteger(result.v * precision) * BigInteger.Pow(1000, (int)result.u) / precision - exact;
        Assert.True(BigInteger.Abs(error) <= tolerance + 1, $"{result.v} at unit {result.u} is not {exact}");
    }
}
