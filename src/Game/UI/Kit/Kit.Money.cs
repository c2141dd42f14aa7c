namespace Sugarloft.Game;

// Money: balances and prices. Each piece carries the component that fills it, for a view to bind.
public static partial class Kit
{
    public const float CounterHeight = 76;

    /// <summary>A balance on a dark capsule whose left end the currency's icon covers; bind its <see cref="UICurrencyWithIcon"/>.</summary>
    public static SceneObject Counter(string? icon = null, float width = 300, float height = CounterHeight)
    {
        var iconSize = height * 1.22f;
        var number = Caption().OnOneLine().Filling(new Insets(iconSize * 0.62f, 0, 18, 4)).Named("Amount");
        var capsule = Node("Capsule", number).Filling(new Insets(Left: iconSize * 0.3f))
            .With(new Box { Color = Palette.Smoke, Radius = 999, BlocksPointer = false });
        var picture = Icon(icon, iconSize).CenteredOn(Align.Left, iconSize / 2).Named("CurrencyIcon");
        var counter = Node("Counter", capsule, picture).Sized(width, height);
        return counter.With(new UICurrencyWithIcon { textCurrency = number.Get<Label>(), imageCurrency = picture.Get<Image>() });
    }

    /// <summary>A value over a maximum, written on a gauge that fills by their ratio; bind its <see cref="UICurrencySlider"/>.</summary>
    public static SceneObject CounterGauge(Color? color = null, float height = 48)
    {
        var gauge = Gauge(SmallCaption().Named("Amount"), color, height).Named("CounterGauge");
        return gauge.With(new UICurrencySlider { textCurrency = gauge.GetInChildren<Label>(), slider = gauge.Get<FillBar>() });
    }

    /// <summary>
    /// What something costs, an icon and an amount centred as a pair, for a button or a tag; bind its <see cref="UIPrice"/>.
    /// Unless stretched, it takes the width of what it shows.
    /// </summary>
    public static SceneObject PriceTag(float height = 64)
    {
        var amount = Caption().OnOneLine().Named("Price").CenteredOn(Align.Center).Sized(height: height);
        var coin = Icon(size: height * 0.92f).CenteredOn(Align.Center).Named("PriceIcon");
        var tag = Node("PriceTag", coin, amount).Sized(height * 3, height);
        return tag.With(new UIPrice { TextPriceText = amount.Get<Label>(), ImageCoinFree = coin.Get<Image>() });
    }

}
