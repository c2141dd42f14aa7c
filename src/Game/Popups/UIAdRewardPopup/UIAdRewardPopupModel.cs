/*
 * Turns the offer in the popup's parameter into what depends on its kind: the message that starts
 * it, the log reason of the grant and the advert placement. Each is worked out anew from the
 * parameter at every read, so they all change once the offer is cleared.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The offer, the message that starts it on the area screen, and the names it is logged under.</summary>
public sealed class UIAdRewardPopupModel : UIBasePopupModel
{
    public UIAdRewardPopupParam? Param => BaseParam as UIAdRewardPopupParam;

    public AdRewardData? AdRewardData => Param?.adRewardData;

    /// <summary>
    /// An offer without a table row counts as Fixed, which uses the plain start message and has
    /// neither log reason nor placement.
    /// </summary>
    public AdRewardType Type => AdRewardData?.TableData?.adRewardType ?? AdRewardType.Fixed;

    public bool IsGem => AdRewardData?.TableData?.category == Define.Key.AdRewardCategory.Gem;

    public string EventNameStart => Type == AdRewardType.Dron ? EventName.AdReward.StartDron : EventName.AdReward.Start;

    public PopupSelf? Self { get; set; }

    public string GetRSN() => Type == AdRewardType.Dron
        ? Define.ModeName(IsGem ? TableKeys.DNL_MODE_LOG_RNS_BALLOON_GEM_REWARD : TableKeys.DNL_MODE_LOG_RNS_BALLOON_REWARD)
        : "";

    public string GetAdPlacement() => Type switch
    {
        AdRewardType.Dron => Define.ModeName(IsGem ? TableKeys.DNL_MODE_LOG_RNS_ADS_BALLOON_GEM_REWARD : TableKeys.DNL_MODE_LOG_RNS_ADS_BALLOON_REWARD),
        AdRewardType.Random => Define.Name(TableKeys.DN_LOG_RSN_ADS_BUFF),
        _ => "",
    };
}
