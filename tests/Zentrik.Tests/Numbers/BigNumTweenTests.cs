/*
 * Runs tweens over a BigNum in a headless run and looks at the values they hand out. Count starts
 * a linear tween from amount; its setter stores each value in amount and adds it to shown, so a
 * test can check both the number of steps and where they lead. A tween with an id acts as a
 * counter with fifteen steps a second, one without an id sets a value every frame.
 */
namespace Zentrik.Tests;

public sealed class BigNumTweenTests : IDisposable
{
    private readonly HeadlessRun run = new();
    private readonly List<BigNum> shown = [];
    private BigNum amount;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_counter_shows_fifteen_steps_a_second_and_a_plain_tween_every_frame()
    {
        Count(to: 1500, 1, "gold");
        run.Step(3);
        Assert.Empty(shown);
        run.Wait(1);
        Assert.Equal((15, "1.5a"), (shown.Count, amount.ToString()));

        shown.Clear();
        Count(to: 0, 1, id: null);
        run.Step(30);
        Assert.Equal(30, shown.Count);
    }

    /// <summary>
    /// 0.05 s is shorter than one step of 1/15 s, 0.1 s is no whole number of steps, and 0 leaves
    /// no time at all. Starting from 1 at unit 9 makes any leftover of the start value visible
    /// beside the 7.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.05f)]
    [InlineData(0)]
    public void A_counter_always_ends_on_its_end_value(float duration)
    {
        amount = new BigNum(1, 9);
        Count(to: 7, duration, "gold");
        run.Wait(1);
        Assert.Equal("7", amount.ToStringFull());
    }

    [Fact]
    public void A_moved_target_starts_a_fresh_run_of_steps()
    {
        var tween = Count(to: 100, 1, "gold");
        run.Wait(0.9);
        var before = amount;

        tween.RetargetFromHere(5000);
        run.Wait(0.2);
        // A fifth of a fresh one-second run covers about 980 of the way to 5000, so the value must
        // have moved clearly without having arrived.
        Assert.True(amount > before + 500 && amount < 5000);
    }

    [Fact]
    public void A_turned_tween_runs_from_its_end_to_the_value_shown()
    {
        amount = 10;
        // Relative: the tween starts at 10 + 5 = 15, which is shown at once, and runs back to the
        // 10 it found.
        BigNumPlugin.Instance.SetFrom(Count(to: 5, 1, "gold"), isRelative: true);
        Assert.Equal(15, amount.v);
        run.Wait(1.1);
        Assert.Equal(10, amount.v);

        // Both ends are shifted by the 10 shown, so it runs from 110 to 15 and passes 62.5
        // halfway. Without setImmediately the amount stays at 10 until the first frame.
        BigNumPlugin.Instance.SetFrom(Count(to: 5, 1, null), fromValue: 100, setImmediately: false, isRelative: true);
        Assert.Equal(10, amount.v);
        run.Wait(0.5);
        Assert.Equal(62.5, amount.v, 0.01);
    }

    private ValueTween<BigNum> Count(BigNum to, float duration, string? id) =>
        BigNumTween.To(() => amount, value => shown.Add(amount = value), to, duration, id).SetEase(Ease.Linear);
}
