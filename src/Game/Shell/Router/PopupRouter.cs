using System.Collections.Frozen;
using System.Reflection;

namespace Sugarloft.Game;

/// <summary>
/// Turns a message "Popup." and a popup state's name into the opening of that popup on the running screen. The table
/// says how each opens; a popup state joins it by carrying <see cref="PopupRouteAttribute"/>. A message whose popup
/// has not joined opens nothing.
/// </summary>
public static class PopupRouter
{
    /// <summary>Every popup that the modes may open, and how.</summary>
    public static readonly FrozenDictionary<string, PopupOpening> Openings = new Dictionary<string, PopupOpening>
    {
        [EventName.Popup.UIAdTicketPopupState] = PopupOpening.Single,
        [EventName.Popup.UIAreaClearInfoPopupState] = PopupOpening.Single,
        [EventName.Popup.UIAttendancePopupState] = PopupOpening.Single,
        [EventName.Popup.UIBoosterPopupState] = PopupOpening.Single,
        [EventName.Popup.UIBusinessInfoPopupState] = PopupOpening.Single,
        [EventName.Popup.UICardEmploymentPopupState] = PopupOpening.Single,
        [EventName.Popup.UICardInfoPopupState] = PopupOpening.Single,
        [EventName.Popup.UICardSkinInfoPopupState] = PopupOpening.Single,
        [EventName.Popup.UICloudDataPopupState] = PopupOpening.Single,
        [EventName.Popup.UIEventEndPopupState] = PopupOpening.Single,
        [EventName.Popup.UIEventPopupState] = PopupOpening.Single,
        [EventName.Popup.UIEventRankRewardInfoPopupState] = PopupOpening.Single,
        [EventName.Popup.UIEventRankRewardPopupState] = PopupOpening.Single,
        [EventName.Popup.UIEventRewardPopupState] = PopupOpening.Single,
        [EventName.Popup.UIHeartExchangePopupState] = PopupOpening.Single,
        [EventName.Popup.UILabCompleteEffectPopupState] = PopupOpening.Single,
        [EventName.Popup.UILanguagePopupState] = PopupOpening.Single,
        [EventName.Popup.UILevelPassPopupState] = PopupOpening.Single,
        [EventName.Popup.UINickNameEditPopupState] = PopupOpening.Single,
        [EventName.Popup.UIOfflineRewardPopupState] = PopupOpening.Single,
        [EventName.Popup.UIOptionPopupState] = PopupOpening.Single,
        [EventName.Popup.UIPiggyBankPopupState] = PopupOpening.Single,
        [EventName.Popup.UIQuestInfoPopupState] = PopupOpening.Single,
        [EventName.Popup.UIRatingPopupState] = PopupOpening.Single,
        [EventName.Popup.UIShopControllerPurchasePopupState] = PopupOpening.Single,
        [EventName.Popup.UIShopGachaInfoPopupState] = PopupOpening.Single,
        [EventName.Popup.UIShopGachaPurchasePopupState] = PopupOpening.Single,
        [EventName.Popup.UIShopOfferPopupState] = PopupOpening.Single,
        [EventName.Popup.UIShopPackagePurchasePopupState] = PopupOpening.Single,
        [EventName.Popup.UIShopPurchasePopupState] = PopupOpening.Single,
        [EventName.Popup.UITermsPopupState] = PopupOpening.Single,
        [EventName.Popup.UIUserInfoPopupState] = PopupOpening.Single,
        [EventName.Popup.UIWorldMapPopupState] = PopupOpening.Single,
        [EventName.Popup.UIAdRewardPopupState] = PopupOpening.Stacked,
        [EventName.Popup.UIAlertPopupState] = PopupOpening.Stacked,
        [EventName.Popup.UIAlertRewardPopupState] = PopupOpening.Stacked,
        [EventName.Popup.UICardUpgradePopupState] = PopupOpening.Stacked,
        [EventName.Popup.UILockContentsEffectPopupState] = PopupOpening.Stacked,
        [EventName.Popup.UINewBusinessPopupState] = PopupOpening.Stacked,
        [EventName.Popup.UINewCardPopupState] = PopupOpening.Stacked,
        [EventName.Popup.UIPurchaseMissingPopupState] = PopupOpening.Stacked,
        [EventName.Popup.UIRewardPopupState] = PopupOpening.Stacked,
        [EventName.Popup.UIRewardSummaryPopupState] = PopupOpening.Stacked,
        [EventName.Popup.UIRoulettePopupState] = PopupOpening.Stacked,
    }.ToFrozenDictionary();

    /// <summary>The only popups the title opens, both stacked.</summary>
    public static readonly FrozenSet<string> TitleRoutes = new[]
    {
        EventName.Popup.UIAlertPopupState,
        EventName.Popup.UITermsPopupState,
    }.ToFrozenSet();

    private static readonly RunLocal<Dictionary<string, Type>> extra = new(() => []);
    private static readonly Lazy<FrozenDictionary<string, Type>> marked = new(FindMarked);

    /// <summary>The popup state that a message opens, or null while none has joined.</summary>
    public static Type? StateOf(string message) =>
        extra.Value.GetValueOrDefault(message) ?? marked.Value.GetValueOrDefault(message);

    /// <summary>Puts a popup state in the router for this run, as the attribute does for good.</summary>
    public static void Register(string message, Type stateType)
    {
        if (!Openings.ContainsKey(message))
            throw new ArgumentException($"\"{message}\" is not a popup of the router's table.", nameof(message));

        extra.Value[message] = stateType;
    }

    /// <summary>Opens the popup that the message asks for on a mode's running screen. True when the message was one.</summary>
    public static bool Route(UIState state, EventMessage message)
    {
        if (!Openings.TryGetValue(message.Msg, out var opening) || StateOf(message.Msg) is not { } type)
            return false;

        _ = opening == PopupOpening.Single ? state.AddSinglePopup(type, message.InParams) : state.AddPopup(type, message.InParams);
        return true;
    }

    /// <summary>The title's router: only its own few popups, each stacked.</summary>
    public static void RouteOn(UIState state, EventMessage message, FrozenSet<string> allowed)
    {
        if (allowed.Contains(message.Msg) && StateOf(message.Msg) is { } type)
            state.AddPopup(type, message.InParams);
    }

    private static FrozenDictionary<string, Type> FindMarked() =>
        typeof(PopupRouter).Assembly.GetTypes()
            .Select(type => (type, mark: type.GetCustomAttribute<PopupRouteAttribute>()))
            .Where(each => each.mark is not null && Openings.ContainsKey(each.mark.Message))
            .ToFrozenDictionary(each => each.mark!.Message, each => each.type);
}
