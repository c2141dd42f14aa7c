/*
 * Fills the area-clear popup from the user's current area and turns a press of Next into the run
 * of events that ends the area. Opening clears the press guard and then refreshes. The prizes come
 * from the model, while the income rates and the currency icon are read from user data at each
 * refresh.
 */
using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Shows the income now and in the next area and the area's prizes. Next closes it and starts the area's clearing.</summary>
public sealed class UIAreaClearInfoPopupView : UIBasePopupView<UIAreaClearInfoPopupModel>
{
    public UIImageWithText? uiITCurrentIncome;
    public UIImageWithText? uiITNextIncome;
    public UIRewardCard?[] rewardItemCards = [];
    public Image? imageUpgradeCurrency;

    private bool isNext;

    public override void OnEnter(UIAreaClearInfoPopupModel model)
    {
        base.OnEnter(model);
        isNext = false;
        OnRefresh();
    }

    public override void OnRefresh()
    {
        var upgrade = Data.User.Currency?.Upgrade?.TableCurrencyData?.iconName;
        // Without a next area the rates and cards keep what they last held, and only the currency
        // sprites below are set.
        if (Data.User.Area is { CanNext: true } area)
        {
            uiITCurrentIncome.OrNull()?.SetText(Times(area.GetIncomeRate()));
            uiITNextIncome.OrNull()?.SetText(Times(area.GetNextIncomeRate()));
            var rewards = Model.RewardBundleData.rewardList;
            for (var i = 0; i < rewardItemCards.Length; i++)
            {
                if (rewardItemCards[i].OrNull() is not { } card)
                    continue;

                // Spare cards are hidden: with 2 prizes and 4 cards, cards 0 and 1 are filled and
                // 2 and 3 are switched off. Prizes beyond the last card are not shown.
                card.SceneObject.SetActive(i < rewards.Count);
                if (i < rewards.Count)
                    card.OnEnter(rewards[i], false);
            }
        }

        imageUpgradeCurrency.OrNull()?.Sprite = Sprites.Find(upgrade);
        uiITCurrentIncome.OrNull()?.SetSprite(Sprites.Find(upgrade));
        uiITNextIncome.OrNull()?.SetSprite(Sprites.Find(upgrade));
    }

    /// <summary>Once per opening: a second press in the frame of the first would clear the area twice.</summary>
    public void OnNextClick()
    {
        if (isNext)
            return;

        isNext = true;
        // Read before the close and the events below, so that the log names the area that was on
        // when Next was pressed.
        var areaKey = Data.User.Area?.Current.Key ?? "";
        OnCloseClick();
        LogHelper.PLAY.SCENARIO_END(areaKey, (Data.User.Account?.GetPlayTime(areaKey) ?? 0) / 60);
        UIStateManager.Send(EventName.Area.OnInactiveAreaUI);
        UIStateManager.Send(EventName.UI.OnMenuTabInactive);
        UIStateManager.Send(EventName.TopBar.SetCurrencyActiveMask, CurrencyFlag.Default);
        EventStateManager.Send(EventName.Area.OnCompleteReward);
    }

    private static string Times(float rate) => string.Format(CultureInfo.InvariantCulture, "x{0}", rate);
}
