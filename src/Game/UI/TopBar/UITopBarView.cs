/*
 * Builds the bar and keeps its counters in step with the user's purse and the model's masks. Build
 * makes the pieces and fills the fields; OnEnter then binds each counter to its currency and lists
 * it, and the refresh methods walk that list. Before the first OnEnter the list is empty, so those
 * walks do nothing. Amounts and visibility are refreshed apart: OnRefresh handles the area number
 * and amounts, OnRefreshState the masks.
 */
using System.Globalization;

namespace Sugarloft.Game;

/// <summary>
/// The bar along the top of a mode's screen: the area number on the player's button, the gold, fish, gem and heart
/// counters, and the settings button. Each tab says which of these show.
/// </summary>
public class UITopBarView : IUIBaseView<UITopBarModel>
{
    public const float Height = 112;

    public UITopBarCurrency currencyGold = null!;
    public UITopBarCurrency currencyGem = null!;
    public UITopBarCurrency currencyFish = null!;
    public UITopBarCurrency currencyHeart = null!;
    public SceneObject goUserLevel = null!;
    public SceneObject goOption = null!;
    public Label textArea = null!;
    public List<UITopBarCurrency>? currencyList;

    /// <summary>
    /// Reads as empty while the list is still null, so callers need no null check.
    /// </summary>
    public IReadOnlyList<UITopBarCurrency> Slots => currencyList ?? [];

    /// <summary>The bar across the top of its parent, on a layer of its own.</summary>
    public static SceneObject Build()
    {
        var view = new UITopBarView();
        var user = Kit.Button(Palette.Special, view.OnUserInfoClick, Kit.Caption().FontSize(52).Named("AreaNumber").Bind(out view.textArea))
            .Named("UserInfo").Padded(new Insets(Bottom: 10)).Sized(Height - 8, Height - 8)
            .Set<Plate>(plate => (plate.Radius, plate.Lip, plate.Gloss) = (30, 8, 12));
        var bar = Kit.Row(
                user,
                UITopBarCurrency.Build("Gold", CurrencyFlag.Soft, SpriteName.Gold, 280).Bind(out view.currencyGold),
                UITopBarCurrency.Build("Fish", CurrencyFlag.Upgrade, "Icon_Fish", 200).Bind(out view.currencyFish),
                UITopBarCurrency.Build("Gems", CurrencyFlag.Hard, SpriteName.Gem, 200).Bind(out view.currencyGem),
                UITopBarCurrency.Build("Hearts", CurrencyFlag.Heart, "Icon_Heart", 200).Bind(out view.currencyHeart),
                Kit.Spacer(),
                Kit.IconButton("Icon_Settings", view.OnSettingClick, Height - 8).Named("Settings"))
            .Named("Bar").Spaced(22).Aligned(Align.Center).Padded(new Insets(24, 0, 24, 0)).Filling();
        view.goUserLevel = user;
        // The settings button is found by its place as the last child, so anything added to the
        // row must go before it.
        view.goOption = bar.Children[^1];
        return Kit.Node("TopBar", bar).Pinned(Align.Top, 0, -28).Sized(Display.Width, Height)
            .With(new Canvas { SortOrder = 10 }).Bind(out view.Canvas).With(view);
    }

    public override void OnEnter(UITopBarModel model)
    {
        base.OnEnter(model);
        currencyList ??= [];
        // With no purse each counter is still entered, but with null data.
        var purse = Data.User.Currency;
        (UITopBarCurrency Slot, CurrencyBigNumData? Data)[] bindings =
        [
            (currencyGold, purse?.Soft), (currencyGem, purse?.Hard), (currencyFish, purse?.Upgrade), (currencyHeart, purse?.Heart),
        ];
        foreach (var (slot, data) in bindings)
        {
            slot.currency.OnEnter(data, 1);
            // The view can be entered again with the same counters; without this check each would
            // be listed, and refreshed, twice.
            if (!currencyList.Contains(slot))
                currencyList.Add(slot);
        }

        OnForceRefreshCurrency();
        OnRefreshState();
        OnRefresh();
    }

    public override void OnExit()
    {
        base.OnExit();
        foreach (var slot in Slots)
            slot.OnExit();
    }

    public void OnRefresh()
    {
        // Without an area or its table row the button shows 0.
        var areaIndex = Data.User.Area?.TableData?.areaIndex ?? 0;
        textArea.Text = string.Format(CultureInfo.InvariantCulture, "{0}", areaIndex);
        OnRefreshCurrency();
    }

    public void OnRefreshCurrency()
    {
        foreach (var slot in Slots)
        {
            // A counter with an empty key is passed over, here and in the forced refresh.
            if (slot.Key.Length > 0)
                slot.OnRefresh();
        }
    }

    /// <summary>
    /// Refreshes just the first counter with this key; an unknown key does nothing.
    /// </summary>
    public void OnRefreshCurrency(string currencyKey) => Slots.FirstOrDefault(slot => slot.Key == currencyKey)?.OnRefresh();

    public void OnForceRefreshCurrency()
    {
        foreach (var slot in Slots)
        {
            if (slot.Key.Length > 0)
                slot.OnForceRefresh();
        }
    }

    /// <summary>
    /// Applies the masks to the whole bar. The player's button and the settings button follow bits
    /// of the same active mask as the counters, so a mask holding only the Soft bit hides both of
    /// them.
    /// </summary>
    public void OnRefreshState()
    {
        goUserLevel.SetActive(Util.HasBit(Model.activeMask, CurrencyFlag.UserLevel));
        goOption.SetActive(Util.HasBit(Model.activeMask, CurrencyFlag.Option));
        foreach (var slot in Slots)
        {
            // A counter needs both a key and its bit in the active mask to show. The highlight
            // below follows its own mask and is set even on a hidden counter.
            var shown = slot.Key.Length > 0 && Model.HasCurrencyActiveBit(slot.Flag);
            slot.SetActive(shown);
            slot.SetHighlight(Model.HasCurrencyHighlightBit(slot.Flag));
        }
    }

    /// <summary>
    /// Gives null when no counter has the flag. Asking for None also gives null, even if some
    /// counter's flag is None.
    /// </summary>
    public UITopBarCurrency? GetUITopBarCurrency(CurrencyFlag flag) =>
        Slots.FirstOrDefault(slot => slot.Flag != CurrencyFlag.None && slot.Flag == flag);

    public void OnUserInfoClick() => UIStateManager.Send(EventName.Popup.UIUserInfoPopupState);

    public void OnSettingClick() => UIStateManager.Send(EventName.Popup.UIOptionPopupState);

    public void OnAddCashClick()
    {
    }

    public void OnAddGoldBarClick()
    {
    }

    public void OnAddGemClick()
    {
    }
}
