/*
 * Builds the piggy bank popup's scene tree around one new UIPiggyBankPopupView. Bind and Marker's
 * out parameter fill the view's fields, and the view's OnRefresh then writes the gem count, the
 * limits, the price and the gray state into those pieces. A tap on the buy button goes to the
 * view's OnPurchaseClick.
 */
namespace Sugarloft.Game;

/// <summary>The piggy bank as it looks: the pig in a lit well, the gems on a marked gauge, and the button that buys it.</summary>
internal static class UIPiggyBankPopupLayout
{
    [Template(UIPiggyBankPopupParam.DefaultPopupPath + UIPiggyBankPopupParam.Name)]
    private static SceneObject Build()
    {
        var view = new UIPiggyBankPopupView();
        // 0.3 is only where the minimum starts: OnRefresh pins it at minimum / maximum, so 600 of
        // 1200 moves it to 0.5.
        var markers = Kit.Node("Markers",
                Marker("Zero", out view.uiIT1).Pinned(Align.Left),
                Marker("Minimum", out view.uiIT2).CenteredOn(new Vector2(0.3f, 0.5f)),
                Marker("Maximum", out view.uiIT3).Pinned(Align.Right))
            .Sized(height: 56);
        // Graying follows CanPurchase, and OnPurchaseClick checks it again.
        var buy = Kit.Button(Palette.Go, view.OnPurchaseClick, Kit.PriceTag().Bind(out view.uiPrice)).Named("Buy")
            .With(new UIGrayScaleKeepText()).Bind(out view.grayGroup)
            .Holding(UIShopWorth.Build().Bind(out view.uiWorth).CenteredOn(Align.Right, 70, 0));

        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Contents_PiggyBank), Kit.CloseButton(view.OnCloseClick),
            Kit.Text(TableKeys.LOC_Popup_PiggyBank_Desc).Aligned(Align.Center),
            Kit.Well(
                    Kit.Rays(300, Palette.Pink.WithAlpha(0.5f)),
                    Kit.Icon("Icon_Area_PiggyBank", 220).Moving(new Idle { Bob = 6, Seconds = 2.4f }))
                .Aligned(Align.Center),
            Kit.Column(
                    Kit.Gauge(Kit.SmallCaption().OnOneLine().Named("Gems").Bind(out view.textGem), Palette.Special, 52)
                        .Named("GemGauge").Bind(out view.sliderGem),
                    markers)
                .Spaced(6),
            Kit.ButtonRow(buy));
    }

    private static SceneObject Marker(string name, out UIImageWithText? marker)
    {
        // With puts the piece on the row itself, whose CanvasRect the view pins to move the
        // marker.
        var piece = new UIImageWithText();
        marker = piece;
        return Kit.Row(Kit.Icon("Icon_ImageIcon_Gem01_s", 44).Bind(out piece.image), Kit.Text().OnOneLine().Bind(out piece.text))
            .Named(name).Spaced(4).Sized(130, 56).Aligned(Align.Center).With(piece);
    }
}
