using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The prizes for clearing the area being played, read as the popup opens.</summary>
public sealed class UIAreaClearInfoPopupModel : UIBasePopupModel
{
    public RewardBundleData RewardBundleData { get; private set; } = RewardBundleData.Empty();

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        RewardBundleData = Data.User.Area?.GetClearReward() ?? RewardBundleData.Empty();
    }
}

/// <summary>Between the last quest of an area and the next area: what moving on earns, and the button that moves on.</summary>
[PopupRoute(EventName.Popup.UIAreaClearInfoPopupState)]
public sealed class UIAreaClearInfoPopupState : UIBasePopupState<UIAreaClearInfoPopupModel, UIAreaClearInfoPopupView>
{
    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIAreaClearInfoPopupParam>());
    }
}
