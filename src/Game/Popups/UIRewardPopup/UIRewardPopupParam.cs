/*
 * Carries one reward group to the popup, whose state joins PopupPath with BoxName for a gacha
 * group and SingleName otherwise.
 */
namespace Sugarloft.Game;

/// <summary>The goods of one reward group to show.</summary>
public sealed class UIRewardPopupParam : Zentrik.UI.UIPopupParam<UIRewardPopupParam>
{
    public const string PopupPath = "Popup/";
    public const string SingleName = "UIRewardSinglePopup";
    public const string BoxName = "UIRewardBoxPopup";

    public RewardKindData? rewardKindData;

    public static UIRewardPopupParam Create(RewardKindData rewardKindData)
    {
        var param = Create();
        param.rewardKindData = rewardKindData;
        return param;
    }

    /// <summary>
    /// Once reset, the model reads an empty reward list.
    /// </summary>
    protected override void OnReset() => rewardKindData = null;
}
