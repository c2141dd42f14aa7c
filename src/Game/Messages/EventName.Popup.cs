/*
 * Names the messages that ask for a popup, one constant for each popup state. Each value is
 * "Popup." followed by the constant's name, with UIAdRewardPopupState the one exception. Some of
 * these names are also classes nested directly in EventName: the string here opens the popup,
 * while the class of the same name holds the messages exchanged once it is concerned.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages that open a popup.</summary>
    public static class Popup
    {
        public const string UIAlertPopupState = "Popup.UIAlertPopupState";
        public const string UIAlertRewardPopupState = "Popup.UIAlertRewardPopupState";
        public const string UIWorldMapPopupState = "Popup.UIWorldMapPopupState";
        public const string UIAreaClearInfoPopupState = "Popup.UIAreaClearInfoPopupState";
        public const string UICardInfoPopupState = "Popup.UICardInfoPopupState";
        public const string UICardSkinInfoPopupState = "Popup.UICardSkinInfoPopupState";
        public const string UIBusinessInfoPopupState = "Popup.UIBusinessInfoPopupState";
        public const string UICardEmploymentPopupState = "Popup.UICardEmploymentPopupState";
        public const string UIPurchaseMissingPopupState = "Popup.UIPurchaseMissingPopupState";
        /// <summary>
        /// The messages for clicks in the reward popup are grouped under EventName.RewardPopup, not
        /// under a class with this constant's name.
        /// </summary>
        public const string UIRewardPopupState = "Popup.UIRewardPopupState";
        public const string UIRewardSummaryPopupState = "Popup.UIRewardSummaryPopupState";
        public const string UIAttendancePopupState = "Popup.UIAttendancePopupState";
        public const string UILevelPassPopupState = "Popup.UILevelPassPopupState";
        public const string UIPiggyBankPopupState = "Popup.UIPiggyBankPopupState";
        public const string UIBoosterPopupState = "Popup.UIBoosterPopupState";
        public const string UIAdTicketPopupState = "Popup.UIAdTicketPopupState";
        public const string UIQuestInfoPopupState = "Popup.UIQuestInfoPopupState";
        /// <summary>
        /// The value stops at "Popup" without "State", so "Popup." plus the constant's name would
        /// give a different string and miss it.
        /// </summary>
        public const string UIAdRewardPopupState = "Popup.UIAdRewardPopup";
        public const string UIOfflineRewardPopupState = "Popup.UIOfflineRewardPopupState";
        public const string UIRoulettePopupState = "Popup.UIRoulettePopupState";
        public const string UIShopPackagePurchasePopupState = "Popup.UIShopPackagePurchasePopupState";
        public const string UIShopControllerPurchasePopupState = "Popup.UIShopControllerPurchasePopupState";
        public const string UIShopGachaPurchasePopupState = "Popup.UIShopGachaPurchasePopupState";
        public const string UIShopGachaInfoPopupState = "Popup.UIShopGachaInfoPopupState";
        /// <summary>
        /// A message of its own, not a common form of the package, controller and gacha purchase
        /// messages above.
        /// </summary>
        public const string UIShopPurchasePopupState = "Popup.UIShopPurchasePopupState";
        public const string UIHeartExchangePopupState = "Popup.UIHeartExchangePopupState";
        public const string UIEventRankRewardInfoPopupState = "Popup.UIEventRankRewardInfoPopupState";
        /// <summary>
        /// Inside this class the bare name means this string; elsewhere in EventName it means the
        /// nested class UIEventPopupState. Write EventName.UIEventPopupState in full to reach that
        /// class from here.
        /// </summary>
        public const string UIEventPopupState = "Popup.UIEventPopupState";
        public const string UIEventEndPopupState = "Popup.UIEventEndPopupState";
        /// <summary>
        /// Do not derive the popup's own message from this name:
        /// EventName.UIEventRankRewardPopupState.OnReward has a value that begins with
        /// "UIEventRankRewardPopupModel".
        /// </summary>
        public const string UIEventRankRewardPopupState = "Popup.UIEventRankRewardPopupState";
        public const string UIEventRewardPopupState = "Popup.UIEventRewardPopupState";
        public const string UIUserInfoPopupState = "Popup.UIUserInfoPopupState";
        public const string UIOptionPopupState = "Popup.UIOptionPopupState";
        public const string UICloudDataPopupState = "Popup.UICloudDataPopupState";
        public const string UILanguagePopupState = "Popup.UILanguagePopupState";
        public const string UITermsPopupState = "Popup.UITermsPopupState";
        public const string UIRatingPopupState = "Popup.UIRatingPopupState";
        /// <summary>
        /// Opens the nickname editor; its input and change messages are in
        /// EventName.UINickNameEditPopupState.
        /// </summary>
        public const string UINickNameEditPopupState = "Popup.UINickNameEditPopupState";
        public const string UIShopOfferPopupState = "Popup.UIShopOfferPopupState";
        public const string UILabCompleteEffectPopupState = "Popup.UILabCompleteEffectPopupState";
        public const string UICardUpgradePopupState = "Popup.UICardUpgradePopupState";
        public const string UINewBusinessPopupState = "Popup.UINewBusinessPopupState";
        public const string UINewCardPopupState = "Popup.UINewCardPopupState";
        public const string UILockContentsEffectPopupState = "Popup.UILockContentsEffectPopupState";
    }
}
