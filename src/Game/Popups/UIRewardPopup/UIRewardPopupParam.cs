namespace Sugarloft.Game;

/// <summary>The goods of one reward group to show.</summary>
public sealed class UIRewardPopupParam : Zentrik.UI.UIBasePopupParam<UIRewardPopupParam>
{
    public RewardKindData? rewardKind;

    public static UIRewardPopupParam Create(RewardKindData rewardKind)
    {
        var param = Create();
        param.rewardKind = rewardKind;
        return param;
    }

    public override void OnExit() => Dispose(this);
}
