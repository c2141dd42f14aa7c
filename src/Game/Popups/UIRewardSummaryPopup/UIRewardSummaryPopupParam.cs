namespace Sugarloft.Game;

/// <summary>Every reward of a group, to be shown together once the player has tapped through them.</summary>
public sealed class UIRewardSummaryPopupParam : Zentrik.UI.UIBasePopupParam<UIRewardSummaryPopupParam>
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

    public override void Initialize()
    {
        base.Initialize();
        popupRoot = UIManager.UIPopupRoot;
        (popupName, popupPath, rewardList) = (PopupName, PopupPath, []);
    }

    public override void OnExit()
    {
        base.OnExit();
        Dispose(this);
    }
}
