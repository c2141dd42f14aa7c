namespace Sugarloft.Game;

/// <summary>The advert offer the popup shows: the drone's reward or the buff on offer.</summary>
public sealed class UIAdRewardPopupParam : ShopPopupParam<UIAdRewardPopupParam>
{
    public AdRewardData? adRewardData;

    protected override string PopupName => "UIAdRewardPopup";

    public static UIAdRewardPopupParam Create(AdRewardData? adRewardData)
    {
        var param = Create();
        param.adRewardData = adRewardData;
        return param;
    }

    protected override void Clear() => adRewardData = null;
}
