using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The summary's rows of three rewards.</summary>
public sealed class UIRewardSummaryPopupModel : UIBasePopupModel
{
    public const int PerRow = 3;

    public readonly List<int> CellDataList = [];

    public List<RewardData> RewardList => (BaseParam as UIRewardSummaryPopupParam)?.rewardList ?? [];

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        CellDataList.Clear();
        for (var row = 0; row * PerRow < RewardList.Count; row++)
            CellDataList.Add(row);
    }
}

/// <summary>All the rewards of a group at a glance. Closing it continues what the rewards interrupted.</summary>
[PopupRoute(EventName.Popup.UIRewardSummaryPopupState)]
public sealed class UIRewardSummaryPopupState : UIBasePopupState<UIRewardSummaryPopupModel, UIRewardSummaryPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIRewardSummaryPopupParam>());
    }
}
