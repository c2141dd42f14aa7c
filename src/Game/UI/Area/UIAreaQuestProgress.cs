/*
 * Shows how far the area's quests are done and leads on when they are cleared. OnRefresh sets the
 * whole display from the user data: map or event buttons by mode, then the bar or the next button
 * in its place, then the rank. OnNextAreaClick checks the data again before it opens anything, so
 * it does not rely on what the last refresh showed.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The bar of quests done over the area's quests, the map (or the event's pass and ranking), and the way to the next
/// area once the quests are cleared.
/// </summary>
public sealed class UIAreaQuestProgress : Component
{
    public SceneObject GoNextButton = null!;
    public SceneObject GoSlider = null!;
    public SceneObject goWorlMapButton = null!;
    public SceneObject goEventPassButton = null!;
    public SceneObject goEventRankButton = null!;
    public Label textEventRank = null!;
    public FillBar sliderProgress = null!;
    public Label TextProgress = null!;
    public Label textNext = null!;
    public SceneObject goNextArrow = null!;

    private static bool IsScenario => Data.User.Mode?.ModeType == ModeType.Scenario;

    public void OnEnter() => OnRefresh();

    public void OnRefresh()
    {
        goWorlMapButton.SetActive(IsScenario);
        goEventPassButton.SetActive(!IsScenario);
        goEventRankButton.SetActive(!IsScenario);

        var quests = Data.User.Quest;
        var (done, all) = (quests?.CompleteQuestCount ?? 0, quests?.QuestAllCount ?? 0);
        // 3 of 8 quests give 0.375. With no quests or no quest data the share is 0, and the
        // division is skipped.
        var share = all > 0 ? Math.Clamp((float)done / all, 0, 1) : 0;
        // Ends the tween of an earlier refresh, which would otherwise go on pulling the same bar
        // toward an old share.
        Tweens.Kill(sliderProgress);
        sliderProgress.TweenValue(share, 0.33f).SetTarget(sliderProgress);
        TextProgress.Text = $"{done}/{all}";

        var cleared = quests?.IsAllCleared == true;
        GoNextButton.SetActive(cleared);
        GoSlider.SetActive(!cleared);
        textNext.Text = Localize.Get(TableKeys.LOC_AreaState_2);

        // The arrow asks for more than the button does: no tutorial due or playing, and no quest
        // left in the current list. Missing quest data keeps it hidden.
        goNextArrow.SetActive(cleared && Data.User.Tutorial?.GetStartTutorialType() is null or TutorialType.None
            && Data.Game.Cach?.isPlayTutorial != true && quests?.CurrentQuestKeyList.Count == 0);
        OnRefreshRank();
    }

    /// <summary>
    /// IsRankingValid is what the two unchecked reads of the ranking rely on; without it the text
    /// is blank.
    /// </summary>
    public void OnRefreshRank() =>
        textEventRank.Text = Data.Game.Network is { IsRankingValid: true } network ? $"{network.RankingView!.PlayerRank!.Rank}" : "";

    public void OnExit() { }

    public void OnWorldMapClick() =>
        UIStateManager.Send(EventName.Popup.UIWorldMapPopupState, UIWorldMapPopupParam.Create(Data.User.Area?.Current.Index ?? 0));

    public void OnEventPassClick() => UIStateManager.Send(EventName.Popup.UIEventPopupState);

    public void OnEventRankClick()
    {
        // The popup is asked for first, since the second message is meant for it and picks its
        // rank tab.
        UIStateManager.Send(EventName.Popup.UIEventPopupState);
        UIStateManager.Send(EventName.UIEventPopupState.OnRankTab);
    }

    public void OnNextAreaClick()
    {
        if (Data.User.Quest?.IsAllCleared != true)
            return;

        if (Data.User.Area?.CanNext != true)
        {
            UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create(Localize.Get(TableKeys.LOC_Toast_21))
                .SetButtonType(PopupButtonFlags.Confirm));
            return;
        }

        UIStateManager.Send(EventName.Popup.UIAreaClearInfoPopupState);
        var index = Data.User.Area.Current.Index;
        // The rating popup follows the clear popup only in scenario mode, and only once the area
        // index has reached both limits. With limits of 2 and 4, areas 2 and 3 do not ask and area
        // 4 does.
        if (IsScenario && Define.Value(TableKeys.DV_REVIEW_AREA_INDEX) <= index && index >= (Data.User.Account?.ratingAreaIndex.Value ?? 0))
            UIStateManager.Send(EventName.Popup.UIRatingPopupState);
    }
}
