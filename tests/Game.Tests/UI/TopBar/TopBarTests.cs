/*
 * Tests the top bar of a HudScreen: which counters and buttons a mask shows, which counter is
 * highlighted, how amounts are refreshed and where other parts of the interface find a counter's
 * icon. The tests send the bar's events or change the purse, let time pass where something moves,
 * and read the bar's own fields.
 */
namespace Sugarloft.Game.Tests;

public sealed class TopBarTests : IDisposable
{
    private readonly HudScreen hud = new();

    public void Dispose() => hud.Dispose();

    [Fact]
    public void Each_tab_shows_its_own_counters_and_buttons()
    {
        Assert.Equal(["Gold", "Gems", "Fish"], Shown());
        Assert.False(hud.Bar.goOption.IsActive);

        UIStateManager.Send(EventName.TopBar.SetCurrencyActiveMask, CurrencyFlag.Lab);
        Assert.Equal(["Hearts"], Shown());
        Assert.False(hud.Bar.goUserLevel.IsActive || hud.Bar.goOption.IsActive);

        UIStateManager.Send(EventName.TopBar.SetCurrencyActiveMask, CurrencyFlag.Area);
        Assert.Equal(["Gold", "Gems", "Fish"], Shown());
        Assert.True(hud.Bar.goUserLevel.IsActive && hud.Bar.goOption.IsActive);
        Assert.True(hud.Run.CanTap("Settings"));

        // A mask that is not a currency flag is no mask.
        UIStateManager.Send(EventName.TopBar.SetCurrencyActiveMask, 8);
        // The payload 8 is a plain number, not a CurrencyFlag, so the counters stay as the area
        // mask left them.
        Assert.Equal(["Gold", "Gems", "Fish"], Shown());
    }

    [Fact]
    public void A_highlight_lifts_one_counter_above_everything_and_none_puts_it_back()
    {
        UIStateManager.Send(EventName.TopBar.SetCurrencyHighlightMask, CurrencyFlag.Hard);
        // The counter's own canvas is what lifts it: it overrides the sorting while highlighted
        // and must stop doing so when the mask is cleared.
        var gem = hud.Bar.currencyGem.Canvas!;
        Assert.True(gem.OverrideSorting);
        Assert.Equal(UITopBarCurrency.HighlightSortOrder, gem.SortOrder);
        Assert.False(hud.Bar.currencyGold.Canvas!.OverrideSorting);

        UIStateManager.Send(EventName.TopBar.SetCurrencyHighlightMask, CurrencyFlag.None);
        Assert.False(gem.OverrideSorting);
    }

    [Fact]
    public void A_refresh_for_one_currency_rolls_every_counter_and_writes_the_area_number()
    {
        HudScreen.Purse.Gold.Add(500);
        HudScreen.Purse.Hard.Add(1234);
        // Emptied first, so the "1" read below can only have been written by the refresh.
        hud.Bar.textArea.Text = "";
        // The event names gems alone, yet gold must be up to date too. The wait lets the numbers
        // finish rolling; the gems start from nothing, so they end at exactly 1234.
        UIStateManager.Send(EventName.OnRefreshCurrency, TableKeys.Currency_Gem);
        hud.Run.Wait(1.1);

        Assert.Equal("1", hud.Bar.textArea.Text);
        Assert.Equal(HudScreen.Purse.Gold.Value.Value.ToString(), hud.Bar.currencyGold.currency.textCurrency!.Text);
        Assert.Equal("1234", hud.Bar.currencyGem.currency.textCurrency!.Text);
    }

    [Fact]
    public void Tapping_a_counters_icon_names_the_currency_in_a_tooltip()
    {
        hud.Run.Tap(hud.Bar.currencyFish.OffsetIcon!).Wait(0.3);
        Assert.Equal("Fish", hud.Run.Read("UIToolTipText"));
    }

    [Fact]
    public void Flying_coins_aim_at_the_counters_icon()
    {
        var anchor = Effect.Sequence.GetCurrencyOffsetTransform(TableKeys.Currency_Gem);
        Assert.Same(hud.Bar.currencyGem.OffsetIcon, anchor);
        // The bar offers no counter for this currency, so the effect's own object serves as the
        // target.
        Assert.Same(Effect.Instance.SceneObject, Effect.Sequence.GetCurrencyOffsetTransform(TableKeys.Currency_AdTicket));
    }

    /// <summary>
    /// Names come in the order of the bar's slots, so the tests check the order of the counters
    /// along with their visibility.
    /// </summary>
    private List<string> Shown() =>
        [.. hud.Bar.Slots.Where(slot => slot.SceneObject.IsActive).Select(slot => slot.SceneObject.Name)];
}
