/*
 * Checks how a currency counter and its gauge turn a balance into text, movement and colour. A
 * test sets a balance in the purse, enters it on the counter, changes it and calls OnRefresh, then
 * runs the screen for exact times and reads the label. OnEnter writes the value at once; OnRefresh
 * rolls from the balance before to the one now, within one second in these tests. The screen,
 * counter and label are built anew for each test by the constructor and closed by Dispose.
 */
namespace Sugarloft.Game.Tests;

public sealed class CounterTests : IDisposable
{
    private readonly HudScreen hud = new();
    private readonly UICurrencyWithIcon counter;
    private readonly Label label;

    public CounterTests()
    {
        counter = hud.Show(() => Kit.Counter()).Get<UICurrencyWithIcon>()!;
        label = counter.textCurrency!;
    }

    /// <summary>
    /// The purse hangs on the type, not on this test's screen, so each test that uses gold sets it
    /// first.
    /// </summary>
    private static CurrencyBigNumData Gold => HudScreen.Purse.Gold;

    public void Dispose() => hud.Dispose();

    [Fact]
    public void A_rise_rolls_up_within_the_duration_with_a_jump_and_a_flash()
    {
        Gold.Set(100);
        counter.OnEnter(Gold, 1);
        Assert.Equal("100", label.Text);

        Gold.Add(900);
        counter.OnRefresh();
        hud.Run.Wait(0.1);
        // Read a tenth of a second in, while the jump and the flash are still going on.
        Assert.NotEqual(Vector3.One, label.SceneObject.LocalScale);
        Assert.NotEqual(TextStyles.OnColor.Color, label.Color);
        hud.Run.Wait(0.4);
        // The label is parsed back because it may hold the short form. Any value strictly between
        // the ends will do, so the curve of the roll is free to change.
        var halfway = BigNum.FromString(label.Text);
        Assert.True(halfway > 100 && halfway < 1000, $"Half a second in it reads {label.Text}.");

        // Brings the total to 1.05 seconds, just past the roll. By then 1000 reads 1a, and size
        // and colour must be back.
        hud.Run.Wait(0.55);
        Assert.Equal("1a", label.Text);
        Assert.Equal(Vector3.One, label.SceneObject.LocalScale);
        Assert.Equal(TextStyles.OnColor.Color, label.Color);
    }

    [Fact]
    public void Three_quick_refreshes_end_on_the_last_value_in_the_time_of_one_roll()
    {
        Gold.Set(0);
        counter.OnEnter(Gold, 1);
        // Refreshes fall at 0, 0.2 and 0.4 seconds, and the loop ends at 0.6. The wait after it
        // reaches 1.05, so a roll that began again at each refresh, ending at 1.4, would fail.
        foreach (var amount in (int[])[300, 200, 400])
        {
            Gold.Add(amount);
            counter.OnRefresh();
            hud.Run.Wait(0.2);
        }

        hud.Run.Wait(0.45);
        Assert.Equal("900", label.Text);
    }

    [Fact]
    public void A_refresh_after_the_roll_time_is_used_up_ends_a_tenth_of_a_second_later()
    {
        Gold.Set(0);
        counter.OnEnter(Gold, 1);
        Gold.Add(100);
        counter.OnRefresh();
        hud.Run.Step();
        // Moves the start five seconds back, as if the roll time were long over. The next refresh
        // then gets a short roll of its own, which 0.12 seconds must cover.
        counter.startTime -= 5;
        Gold.Add(100);
        counter.OnRefresh();
        hud.Run.Wait(0.12);
        Assert.Equal("200", label.Text);
    }

    [Fact]
    public void A_fall_rolls_down_without_the_jump_or_the_flash()
    {
        Gold.Set(500);
        counter.OnEnter(Gold, 1);
        // 500 falls to 100. Halfway through the roll, size and colour must be those of a label at
        // rest.
        Gold.Sub(400);
        counter.OnRefresh();
        hud.Run.Wait(0.5);
        Assert.Equal(Vector3.One, label.SceneObject.LocalScale);
        Assert.Equal(TextStyles.OnColor.Color, label.Color);
        hud.Run.Wait(0.6);
        Assert.Equal("100", label.Text);
    }

    [Fact]
    public void A_change_that_was_taken_before_the_refresh_is_written_without_the_effect()
    {
        Gold.Set(10);
        counter.OnEnter(Gold, 1);

        // Two changes in a row leave nothing between the balance before and now.
        Gold.Add(5);
        // The first change leaves 10 before and 15 now; adding nothing makes both 15, so there is
        // no distance to roll.
        Gold.Add(0);
        counter.OnRefresh();
        Assert.Equal("15", label.Text);
        Assert.Equal(Vector3.One, label.SceneObject.LocalScale);

        // A marker text: a refresh that finds nothing new must not write to the label at all.
        label.Text = "untouched";
        counter.OnRefresh();
        Assert.Equal("untouched", label.Text);
    }

    /// <summary>
    /// The same 1234 goes in each time. Only gold is shortened, to thousands with two decimals:
    /// 1.234 becomes 1.23a.
    /// </summary>
    [Theory]
    [InlineData(TableKeys.Currency_Gem, "1234")]
    [InlineData(TableKeys.Currency_Fish, "1234")]
    [InlineData(TableKeys.Currency_Heart, "1234")]
    [InlineData(TableKeys.Currency_Gold, "1.23a")]
    public void Gems_fish_and_hearts_are_whole_numbers_and_gold_is_short(string key, string shown)
    {
        var balance = HudScreen.Purse.GetCurrencyData(key);
        balance.Set(1234);
        counter.OnEnter(balance, 1);
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void A_counter_with_an_icon_shows_the_currencys_own_and_hides_it_for_a_currency_without_one()
    {
        counter.OnEnter(HudScreen.Purse.Hard, 1);
        Assert.Equal(SpriteName.Gem, counter.imageCurrency!.Sprite?.Name);
        // The same counter is used again, so the gem icon from before has to be switched off, not
        // just left without a sprite.
        counter.OnEnter(HudScreen.Purse.GetCurrencyData(TableKeys.Currency_Free), 1);
        Assert.False(counter.imageCurrency.SceneObject.IsActive);
    }

    [Fact]
    public void A_counter_without_a_balance_has_no_key_and_no_flag()
    {
        // OnEnter is never called on this one. The closing OnRefresh has no check after it: it
        // passes by not throwing.
        var bare = hud.Show(() => Kit.Counter()).Get<UICurrencyWithIcon>()!;
        Assert.Equal(("", CurrencyFlag.None), (bare.Key, bare.Flag));
        bare.OnRefresh();
    }

    [Fact]
    public void A_gauge_reads_value_over_maximum_and_an_empty_maximum_leaves_the_bar_empty()
    {
        var gauge = hud.Show(() => Kit.CounterGauge().Sized(300, 48)).Get<UICurrencySlider>()!;
        var heard = new List<float>();
        // Listening starts before anything is drawn. The maximum set next is not heard, as the
        // first value in the list is the 0.4 from OnEnter.
        gauge.SetCallback(heard.Add);
        gauge.SetMax(50);
        HudScreen.Purse.Fish.Set(20);
        gauge.OnEnter(HudScreen.Purse.Fish, 1);
        Assert.Equal("20/50", gauge.textCurrency!.Text);
        Assert.Equal(0.4f, gauge.slider!.Value, 3);

        HudScreen.Purse.Fish.Set(0);
        // Nothing out of nothing has no ratio, so the gauge must give 0 here and not the result of
        // a division by zero.
        gauge.SetMax(0);
        gauge.OnForceRefresh();
        Assert.Equal(0, gauge.slider.Value);

        // The new maximum redraws the bar at once, and the forced refresh draws it again.
        Assert.Equal([0.4f, 0, 0], heard, new FloatNear());
    }

    /// <summary>
    /// {0} is the value and {1} the maximum, and either may be left out. Doubled braces are literal
    /// ones, so three around the 0 print the value inside a single pair.
    /// </summary>
    [Theory]
    [InlineData("{0}", "20")]
    [InlineData("{1} left", "50 left")]
    [InlineData("{0} of {1}", "20 of 50")]
    [InlineData("{{{0}}}", "{20}")]
    public void A_gauge_writes_its_format_with_the_value_and_the_maximum(string format, string shown)
    {
        var gauge = hud.Show(() => Kit.CounterGauge().Sized(300, 48)).Get<UICurrencySlider>()!;
        gauge.SetFormat(format);
        gauge.SetMax(50);
        HudScreen.Purse.Fish.Set(20);
        gauge.OnEnter(HudScreen.Purse.Fish, 1);
        Assert.Equal(shown, gauge.textCurrency!.Text);
    }

    /// <summary>
    /// Lets the list of heard values be compared with a tolerance, since 20 / 50 as a float need
    /// not match 0.4f to the last bit.
    /// </summary>
    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 1e-3;

        /// <summary>
        /// Values that count as equal must share a hash, and near floats would not, so all get the
        /// same one.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
