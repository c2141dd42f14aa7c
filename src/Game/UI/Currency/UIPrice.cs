using System.Globalization;

namespace Sugarloft.Game;

/// <summary>
/// What a purchase costs: an amount of a currency with its icon, a store price, "Free", or an advert to watch. An amount
/// that the player cannot pay turns red.
/// </summary>
public class UIPrice : Component
{
    public const string AdvertSkipIcon = "IconPackage_AdSkip";
    /// <summary>"Free" in the player's language.</summary>
    public static string FreeText => Localize.Get(TableKeys.LOC_Common_101);

    public string currencyKey = "";
    public Label? TextPriceText;
    public Image? ImageCoinFree;
    public Action? CallbackEvent;
    public Control? ImageButton;
    public UIFontStyleType fontStyleType;
    public Color colorPossibility = Palette.White;
    public Color colorImpossibility = Palette.Alert.Lighter(0.25f);
    public bool isReposition = true;
    public float spaceIconAndText = 10;

    // "Free" and an advert's price are words: a language chosen while they show rewrites them.
    protected override void OnEnable() => Localize.onChangeLocalize += OnLanguageChanged;

    protected override void OnDisable() => Localize.onChangeLocalize -= OnLanguageChanged;

    private void OnLanguageChanged()
    {
        if (currencyKey is TableKeys.Currency_Free or TableKeys.Currency_Ads && TextPriceText.OrNull() is { } label)
        {
            label.Text = FreeText;
            Reposition();
        }
    }

    public void SetPrice(string currencyKey, BigNum price, string? inappKey, bool isLack)
    {
        this.currencyKey = currencyKey;
        if (Table.Currency.GetData(currencyKey) is not { } row || TextPriceText.OrNull() is not { } label)
            return;

        label.SceneObject.SetActive(true);
        ImageCoinFree.OrNull()?.SceneObject.SetActive(true);
        label.Color = colorPossibility;
        switch (currencyKey)
        {
            case TableKeys.Currency_IAP:
                SetIconActive(false);
                var storeText = InAppManager.Instance.GetProductLocalizedPriceName(inappKey ?? "");
                label.Text = string.IsNullOrEmpty(storeText) ? "$ " + price.ToStringFull() : SpacedAfterSign(storeText);
                break;
            case TableKeys.Currency_Ads:
                var hasTicket = Data.User.Currency is { } purse && purse.AdTicket >= 1;
                SetIcon(Resource.GetSprite(hasTicket ? AdvertSkipIcon : row.iconName));
                label.Text = FreeText;
                break;
            case TableKeys.Currency_Free:
                SetIconActive(false);
                label.Text = FreeText;
                break;
            default:
                AmountText.Write(label, price, IsCountedWhole(currencyKey));
                if (isLack)
                    label.Color = Balance(currencyKey) >= price ? colorPossibility : colorImpossibility;
                SetIcon(Resource.GetSprite(row.iconName));
                break;
        }

        label.SetFontStyle(fontStyleType);
        Reposition();
    }

    /// <summary>
    /// A blank between a leading currency sign and the amount, as in "$ 1.99". A price that starts with its amount, such as
    /// "1,99 €", or that has the blank already, is left as the store wrote it.
    /// </summary>
    public static string SpacedAfterSign(string storeText)
    {
        var startsWithSign = storeText.Length > 1 && CharUnicodeInfo.GetUnicodeCategory(storeText, 0) == UnicodeCategory.CurrencySymbol;
        return startsWithSign && !char.IsWhiteSpace(storeText[1]) ? storeText.Insert(1, " ") : storeText;
    }

    public void SetPriceText(string text)
    {
        TextPriceText.OrNull()?.Text = text;
        Reposition();
    }

    public void Reposition()
    {
        if (isReposition)
            RepositionElement();
    }

    public void SetIcon(Sprite? sprite)
    {
        if (ImageCoinFree.OrNull() is { } icon)
            icon.Sprite = sprite;
    }

    public void SetEvent(Action? action) => CallbackEvent = action;

    public void OnFrameClick() => CallbackEvent?.Invoke();

    public void RefreshButton()
    {
    }

    /// <summary>Centres the icon and the label as a pair, with a gap that grows with the tag.</summary>
    private void RepositionElement()
    {
        if (TextPriceText.OrNull() is not { } label)
            return;

        var labelWidth = label.PreferredWidth;
        label.CanvasRect.Width = labelWidth;
        if (ImageCoinFree.OrNull() is { SceneObject.IsActive: true } icon)
        {
            var gap = SceneObject.GetOrAdd<CanvasRect>().Height / 60 * spaceIconAndText * 0.5f;
            var iconSize = Math.Min(icon.CanvasRect.Width, icon.CanvasRect.Height);
            icon.CanvasRect.AnchoredPosition = icon.CanvasRect.AnchoredPosition with { X = -gap - (labelWidth / 2) };
            label.CanvasRect.AnchoredPosition = label.CanvasRect.AnchoredPosition with { X = (iconSize / 2) + gap };
            FitWidth(iconSize + (2 * gap) + labelWidth);
        }
        else
        {
            label.CanvasRect.AnchoredPosition = label.CanvasRect.AnchoredPosition with { X = 0 };
            FitWidth(labelWidth);
        }
    }

    // A tag in a row of a button takes the room of what it shows; a stretched one keeps its anchors.
    private void FitWidth(float width)
    {
        var rect = SceneObject.GetOrAdd<CanvasRect>();
        if (rect.AnchorMin.X == rect.AnchorMax.X)
            rect.Width = width;
    }

    private void SetIconActive(bool active) => ImageCoinFree.OrNull()?.SceneObject.SetActive(active);

    private static bool IsCountedWhole(string key) => key == TableKeys.Currency_Gem || key == Data.User.Mode?.UpgradeCurrencyKey;

    private static BigNum Balance(string key) => Data.User.Currency?.GetCurrencyData(key).Value.Value ?? new BigNum(0);
}
