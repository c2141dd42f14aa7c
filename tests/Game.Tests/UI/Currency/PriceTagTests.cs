/*
 * Checks what a price tag writes, which icon it shows and how it lays out the two. One tag is
 * built on a fresh screen for each test, and nearly everything goes through SetPrice, which takes
 * the currency key, the amount, a store product and whether a short balance should show. The purse
 * is filled before the call, since the tag picks icon and colour from the balance at that moment.
 */
namespace Sugarloft.Game.Tests;

public sealed class PriceTagTests : IDisposable
{
    private readonly HudScreen hud = new();
    private readonly UIPrice price;

    public PriceTagTests() => price = hud.Show(() => Kit.PriceTag()).Get<UIPrice>()!;

    public void Dispose() => hud.Dispose();

    /// <summary>
    /// Only a sign in first place with something other than a blank behind it gets one. US$ begins
    /// with a letter, the trailing euro is not first, and a lone $ has nothing to set apart.
    /// </summary>
    [Theory]
    [InlineData("$1.99", "$ 1.99")]
    [InlineData("£0.99", "£ 0.99")]
    [InlineData("₩1,200", "₩ 1,200")]
    [InlineData("1,99 €", "1,99 €")]
    [InlineData("€ 2,49", "€ 2,49")]
    [InlineData("US$1.99", "US$1.99")]
    [InlineData("$", "$")]
    public void A_blank_goes_only_after_a_leading_currency_sign(string store, string shown) =>
        Assert.Equal(shown, UIPrice.SpacedAfterSign(store));

    [Fact]
    public void A_store_price_that_the_store_does_not_know_reads_dollars_and_every_digit()
    {
        // With no store text to show, the amount itself is written after a dollar sign, in full
        // and not in the short form gold uses.
        price.SetPrice(TableKeys.Currency_IAP, 1234567, "NoSuchProduct", isLack: false);
        Assert.Equal("$ 1234567", price.TextPriceText!.Text);
        Assert.False(price.ImageCoinFree!.SceneObject.IsActive);
    }

    [Fact]
    public void An_advert_shows_the_skip_ticket_while_the_player_holds_one()
    {
        HudScreen.Purse.AdTicket.Set(0);
        price.SetPrice(TableKeys.Currency_Ads, 0, null, isLack: false);
        Assert.Equal((SpriteName.Ads, "Free"), (price.ImageCoinFree!.Sprite?.Name, price.TextPriceText!.Text));

        // The ticket alone does not redraw the tag; SetPrice is called again to choose the icon
        // anew.
        HudScreen.Purse.AdTicket.Set(1);
        price.SetPrice(TableKeys.Currency_Ads, 0, null, isLack: false);
        Assert.Equal(UIPrice.AdvertSkipIcon, price.ImageCoinFree.Sprite?.Name);
    }

    [Fact]
    public void A_free_price_on_screen_follows_a_change_of_language()
    {
        // The language is shared by the whole process, so it is put back in the finally block even
        // when the check fails; otherwise later tests would read German.
        var was = GlobalData.SystemLanguage;
        try
        {
            price.SetPrice(TableKeys.Currency_Free, 0, null, isLack: false);
            // SetPrice is not repeated: the tag on screen must hear of the change itself.
            Localize.ChangeLanguage(SystemLanguage.German);
            Assert.Equal("Gratis", price.TextPriceText!.Text);
        }
        finally
        {
            Localize.ChangeLanguage(was);
        }
    }

    [Fact]
    public void A_price_turns_red_only_when_asked_to_and_the_balance_is_short()
    {
        HudScreen.Purse.Hard.Set(100);
        price.SetPrice(TableKeys.Currency_Gem, 1500, null, isLack: true);
        Assert.Equal(("1500", price.colorImpossibility), (price.TextPriceText!.Text, price.TextPriceText.Color));

        // Exactly 100 against a balance of 100 is enough, so only a price above the balance turns
        // red.
        price.SetPrice(TableKeys.Currency_Gem, 100, null, isLack: true);
        Assert.Equal(price.colorPossibility, price.TextPriceText.Color);

        // With isLack false the colour stays normal whatever the balance; 5000 gold is written
        // short, as 5a.
        price.SetPrice(TableKeys.Currency_Gold, 5000, null, isLack: false);
        Assert.Equal(("5a", price.colorPossibility), (price.TextPriceText.Text, price.TextPriceText.Color));
        Assert.Equal(SpriteName.Gold, price.ImageCoinFree!.Sprite?.Name);
    }

    [Fact]
    public void Icon_and_amount_are_centred_as_a_pair_and_a_free_price_stands_alone()
    {
        price.SetPrice(TableKeys.Currency_Gold, 820, null, isLack: false);
        var (icon, label) = (price.ImageCoinFree!.CanvasRect, price.TextPriceText!.CanvasRect);
        // Positions are centres, so half a width is taken off or added to reach an edge. The
        // result is the label's left edge minus the icon's right edge.
        var gap = label.AnchoredPosition.X - (label.Width / 2) - (icon.AnchoredPosition.X + (icon.Width / 2));
        // Works out to about 10.67, compared to two decimals.
        Assert.Equal(2 * (64 / 60f) * 10 * 0.5f, gap, 2);
        // The pair's left edge, mirrored, equals its right edge: a pair from -50 to 50 is centred
        // on 0, however wide each half is.
        Assert.Equal(-(icon.AnchoredPosition.X - (icon.Width / 2)), label.AnchoredPosition.X + (label.Width / 2), 2);

        price.SetPrice(TableKeys.Currency_Free, 0, null, isLack: false);
        Assert.Equal(("Free", 0f), (price.TextPriceText.Text, label.AnchoredPosition.X));
        Assert.False(price.ImageCoinFree.SceneObject.IsActive);
    }

    [Fact]
    public void A_currency_without_a_row_changes_nothing_but_the_key()
    {
        price.SetPrice(TableKeys.Currency_Gold, 10, null, isLack: false);
        // The key is taken over although no row matches; the text stays at 10 and does not become
        // 99.
        price.SetPrice("Currency_Nowhere", 99, null, isLack: true);
        Assert.Equal(("Currency_Nowhere", "10"), (price.currencyKey, price.TextPriceText!.Text));
    }
}
