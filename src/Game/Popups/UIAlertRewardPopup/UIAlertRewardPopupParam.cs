namespace Sugarloft.Game;

/// <summary>One reward to claim, the advert multiple that may raise it, and which extra buttons show.</summary>
public sealed class UIAlertRewardPopupParam : Zentrik.UI.UIPopupParam<UIAlertRewardPopupParam>
{
    public const string PopupName = "UIAlertRewardPopup";
    public const string PopupPath = "Popup/";

    public RewardBundleData rewardBundleData;

    /// <summary>How many times over an advert pays; below 2 no advert is offered.</summary>
    public int rewardRate;

    /// <summary>The analytics reason of the grant, either way it is claimed.</summary>
    public string rsn = "";

    /// <summary>The advert placement of the multiplied claim and of its impression.</summary>
    public string adsRSN = "";

    public PopupButtonFlags ButtonType { get; private set; }

    public static UIAlertRewardPopupParam Create(RewardBundleData bundle, string rsn, int rewardRate, string adsRSN)
    {
        var param = Create();
        (param.rewardBundleData, param.rsn, param.rewardRate, param.adsRSN) = (bundle, rsn, rewardRate, adsRSN);
        return param;
    }

    public UIAlertRewardPopupParam SetButtonType(PopupButtonFlags flags)
    {
        ButtonType = flags;
        return this;
    }

    protected override void OnReset()
    {
        (rewardBundleData, rewardRate, rsn, adsRSN) = (RewardBundleData.Empty(), 0, "", "");
        ButtonType = PopupButtonFlags.None;
    }
}
