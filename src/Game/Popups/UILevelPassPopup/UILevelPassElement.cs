/*
 * Draws one level pass entry in a recycled list row and answers its taps. OnEnter stores the
 * entry, and RefreshCellView fills the card and the area text, then shows the goal gauge, the
 * claim button or the claimed button. A claim pays nothing here: it is sent as OnReward to
 * UILevelPassPopupState, which checks the entry again before granting.
 */
using System.Globalization;

namespace Sugarloft.Game;

/// <summary>One entry of the level pass: its reward, the area that reaches it, and its goal, claim or claimed mark.</summary>
public sealed class UILevelPassElement : ListCell
{
    public const float Height = 190;

    public static readonly Func<SceneObject> Template = UILevelPassElementLayout.Build;

    public UIRewardSmallCard? rewardCard;
    public Label? textLevel;
    public SceneObject? goRewardButton;
    public SceneObject? goRewardedButton;
    public SceneObject? goRewardGoal;
    public Label? textGoal;
    public FillBar? sliderGoal;

    private LevelPassData? levelPassData;

    public void OnEnter(LevelPassData? data)
    {
        levelPassData = data;
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        if (levelPassData?.TableData is not { } row)
            return;

        rewardCard.OrNull()?.OnEnter(levelPassData.RewardBundleData.RewardData, true);
        rewardCard.OrNull()?.SetClickCallback(UIBaseRewardCard.ShowName);
        // An area's index is its number, the one the top bar shows.
        textLevel.OrNull()?.Text = Localize.Format(TableKeys.LOC_Popup_78, row.level);

        // Exactly one of the three shows, and claimed wins over complete: an entry both reached
        // and claimed shows only the mark.
        var (claimed, complete) = (levelPassData.isRewarded, levelPassData.IsComplete);
        goRewardButton.OrNull()?.SetActive(!claimed && complete);
        goRewardGoal.OrNull()?.SetActive(!claimed && !complete);
        goRewardedButton.OrNull()?.SetActive(claimed);
        if (claimed || complete)
            return;

        var area = Data.User.Area?.Current.Index ?? 0;
        textGoal.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", area, row.level);
        // At area 12 with a goal of 20 the text reads 12/20 and the bar stands at 0.6; a goal of 0
        // fills the bar and avoids a division by zero.
        sliderGoal.OrNull()?.Value = row.level > 0 ? Math.Clamp((float)area / row.level, 0, 1) : 1;
    }

    public void OnRewardClick()
    {
        if (levelPassData is null)
            return;

        // The claim button shows for a reached entry even without premium, so ownership is tested
        // at the tap.
        if (!UILevelPassPopupState.IsPremium)
            UIAreaContentsView.Toast(Localize.Get(TableKeys.LOC_Toast_28));
        else
            UIStateManager.Send(EventName.UILevelPassPopupState.OnReward, levelPassData);
    }

    public void OnRewardedClick() => UIAreaContentsView.Toast(Localize.Get(TableKeys.LOC_Toast_27));
}
