/*
 * Covers the parts of Util that need no scene objects, such as weighted picks, bit and number
 * formulas, texts, copying and timed callbacks, together with the framework log. The random
 * helpers are judged by many draws against wide bounds, the others by exact results. Waits and
 * routines advance only when the test steps or waits on the inherited Run, so the order of those
 * calls decides what may have happened at each check.
 */
namespace Zentrik.Tests;

public sealed class UtilTests : HeadlessRunTest
{
    [Fact]
    public void Weighted_picks_follow_their_weights()
    {
        var picks = Enumerable.Range(0, 4000).Select(_ => Util.ProbabilityIndex([0, 30, 10, 0])).ToArray();
        Assert.Equal([1, 2], picks.Distinct().Order());
        // Index 1 holds 30 of 40, so about 3000 of 4000 draws; the margin of 150 is over five
        // standard deviations.
        Assert.InRange(picks.Count(pick => pick == 1), 2850, 3150);

        // The weights cover only half of the range. A quarter of the draws answer 1, which sums to
        // about 1000, and the uncovered half must add 0; scaling the weights up to a whole would
        // give about 2000.
        Assert.InRange(Enumerable.Range(0, 4000).Sum(_ => Util.Probability01Index([0.25f, 0.25f])), 850, 1150);
        Assert.InRange(Enumerable.Range(0, 4000).Sum(_ => Util.ProbabilityRateIndex([0.25f, 0.25f])), 850, 1150);
    }

    /// <summary>
    /// When the draw passes every share, the last positive weight answers, so the final case gives
    /// 1 and not the weightless index 2.
    /// </summary>
    [Fact]
    public void A_weighted_pick_fails_only_without_a_positive_weight()
    {
        Assert.Equal(-1, Util.ProbabilityIndex([]));
        Assert.Equal(-1, Util.ProbabilityIndex([0, 0]));

        // The sum overflows, so every share is 0 and the draw passes them all.
        Assert.Equal(1, Util.ProbabilityIndex([float.MaxValue, float.MaxValue, 0]));
    }

    /// <summary>
    /// Parts of zero are left out, so 2 split by 5 gives two parts. The result is sorted because
    /// the place of the larger part doesn't matter.
    /// </summary>
    [Theory]
    [InlineData(10, 3, new[] { 3, 3, 4 })]
    [InlineData(2, 5, new[] { 1, 1 })]
    [InlineData(0, 3, new int[0])]
    [InlineData(5, 0, new int[0])]
    public void An_amount_splits_into_whole_parts(int total, int divide, int[] parts) =>
        Assert.Equal(parts, Util.ProbabilityDivision(total, divide).Order());

    [Fact]
    public void Formulas_hold_at_their_edges()
    {
        Assert.Equal((0, 0, 2.5f), (Util.DivideByZero(0, 0), Util.DivideByZero(5, 0), Util.DivideByZero(5, 2)));
        Assert.Equal((2, 2), (Util.CalcValueToIncreaseToRate(1, 2.9f, 9, 9), Util.CalcValueToIncreaseToRate(3, 1.5f, 0.5f, 1)));
        // A negative left half must survive the packing, and setting the left half must leave the
        // right one alone.
        Assert.Equal((-2, 7), (Util.GetLParam(Util.GetParam(-2, 7)), Util.GetRParam(Util.SetLParam(7, -2))));
        // HasBitExact wants every bit of the mask and HasBit just one: 5 shares only the lowest
        // bit with 3. Layer 33 matches mask 2 because an int shift count wraps at 32, which makes
        // it layer 1.
        Assert.True(Util.HasBitExact(5, 0) && !Util.HasBitExact(5, 3) && Util.HasBit(5, 3) && Util.HasLayer(2, 33));
        Assert.True(Util.HasBit(TimeSpanFormatFlags.All, TimeSpanFormatFlags.Day));
        Assert.True(Util.HasBit(TimeSpanFormatFlags.All, eTimeSpanFlag.Day));
    }

    [Fact]
    public void Texts_are_written_and_read_the_same_everywhere()
    {
        Assert.Equal("st nd rd th th th th st th nd th", string.Join(' ', new[] { 1, 2, 3, 4, 11, 12, 13, 21, 112, 122, -1 }
            .Select(Util.OrdinalSuffixOf)));
        // The half cent in .125 is rounded up to .13, and an empty text counts as 0.
        Assert.Equal(("1,234,567.13", "0"), (Util.GetCommaThreeDigits(1234567.125), Util.GetCommaThreeDigits("")));
        // Case is ignored and digits are read as the enum's number, while unknown text and null
        // fall back to the zero value, Sunday.
        Assert.Equal(
            [DayOfWeek.Friday, DayOfWeek.Tuesday, DayOfWeek.Sunday, DayOfWeek.Sunday],
            new[] { "friDAY", "2", "Caturday", null }.Select(Util.ParseEnum<DayOfWeek>));
    }

    [Fact]
    public void Copies_share_nothing_when_deep_and_skip_what_refuses()
    {
        var basket = new Basket { cakes = [1, 2], gold = 1500, level = 3 };
        var clone = Util.DeepClone(basket)!;
        Assert.Equal([1, 2], clone.cakes);
        Assert.Equal(("1.5a", 3), (clone.gold.ToString(), clone.level.Value));
        Assert.NotSame(basket.cakes, clone.cakes);

        // CopyAllTo is shallow, so both baskets now hold the same list. It also has to get past
        // the setter of Sealed, which throws.
        Util.CopyAllTo(basket, clone);
        Assert.Same(basket.cakes, clone.cakes);

        var refusal = Assert.Throws<ArgumentException>("source", () => Util.DeepClone(new LocalSave()));
        Assert.StartsWith("The type must be serializable.", refusal.Message);
    }

    [Fact]
    public void Waits_call_back_on_their_own_clocks()
    {
        List<string> calls = [];
        // With game time stopped, only frame counts and the realtime segment move on. That holds
        // "game" back until the scale is 1 again, although its delay is the shortest.
        Time.Scale = 0;
        Util.WaitFrame(() => calls.Add("now"), 0);
        Util.WaitFrame(() => calls.Add("frames"), 2);
        Util.WaitFunc(() => calls.Contains("real"), () => calls.Add("condition"), Segment.LateUpdate);
        Util.WaitSecond(() => calls.Add("game"), 0.1f);
        Util.WaitSecond(() => calls.Add("real"), 0.5f, Segment.RealtimeUpdate);
        Util.WaitSecond(() => calls.Add("killed"), 0.5f, Segment.RealtimeUpdate, "fade");
        Routines.Kill("fade");

        Run.Step();
        Assert.Equal(["now"], calls);
        Run.Step();
        Assert.Equal(["now", "frames"], calls);
        Run.Wait(1);
        Time.Scale = 1;
        Run.Wait(1);
        Assert.Equal(["now", "frames", "real", "condition", "game"], calls);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0)]
    public void A_count_ends_exactly_at_its_destination(float duration)
    {
        List<float> shown = [];
        Routines.Run(Util.WaitCount(10, 40, duration, shown.Add));
        Run.Wait(1);

        Assert.Equal(40, shown[^1]);
        // Values on the way may step slightly past 40, hence the bound of 41; only the last one
        // has to be exact.
        Assert.All(shown, value => Assert.InRange(value, 10, 41));
    }

    [Fact]
    public void A_task_that_fails_still_ends_its_wait()
    {
        var request = new TaskCompletionSource();
        var wait = Routines.Run(request.Task.AsRoutine());
        Run.Step(3);
        Assert.True(wait.IsRunning);

        request.SetException(new IOException());
        // The exception must not escape from the step, or the test would fail here.
        Run.Step();
        Assert.False(wait.IsRunning);
    }

    [Fact]
    public void The_framework_log_is_silent_until_switched_on()
    {
        DebugEx.LogError("unheard");
        DebugEx.LogException(new IOException("unheard"));
        ZentrikPreferences.IsEnableLog = true;
        // A null message leaves the bare prefix, and braces are written as they are, not taken for
        // format items.
        DebugEx.Log(null);
        DebugEx.LogWarning("{braces}");

        Assert.Equal([new(LogLevel.Info, "[Zentrik] "), new LogEntry(LogLevel.Warning, "[Zentrik] {braces}")], Run.Log);
    }

    [Serializable]
    private sealed class Basket
    {
        /// <summary>
        /// The initial 9 must be replaced in a clone; a reader that adds to the existing list would
        /// give 9, 1, 2.
        /// </summary>
        public List<int> cakes = [9];
        public BigNum gold;
        public Protected<int> level;

        public int Sealed
        {
            get => cakes.Count;
            set => throw new InvalidOperationException();
        }
    }
}
