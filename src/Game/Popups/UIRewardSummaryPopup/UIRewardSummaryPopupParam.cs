namespace Sugarloft.Game;

/// <summary>Every reward of a group, to be shown together once the player has tapped through them.</summary>
public sealed class UIRewardSummaryPopupParam : Zentrik.UI.UIPopupParam<UIRewardSummaryPopupParam>
{
    public const string PopupName = "UIRewardSummaryPopup";
    public const string PopupPath = "Popup/";

    public List<RewardData> rewardList = [];

    public static UIRewardSummaryPopupParam Create(List<RewardData> rewardList)
    {
        var param = Create();
        param.rewardList = rewardList;
        return param;
    }

    protected override void OnReset() => rewardList = [];
}
