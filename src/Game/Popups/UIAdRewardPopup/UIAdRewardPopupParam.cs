using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The advert offer the popup shows: the drone's reward or the buff on offer.</summary>
public sealed class UIAdRewardPopupParam : UIPopupParam<UIAdRewardPopupParam>
{
    public AdRewardData? adRewardData;

    public static UIAdRewardPopupParam Create(AdRewardData? adRewardData)
    {
        var param = Create();
        param.adRewardData = adRewardData;
        return param;
    }

    protected override void OnReset() => adRewardData = null;
}
