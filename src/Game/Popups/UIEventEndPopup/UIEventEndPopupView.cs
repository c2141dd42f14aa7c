using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The event's closing pay-out: the reached pass steps' normal and premium rewards in two grids, the claim, and while the
/// premium pass is not owned its purchase at the store's price.
/// </summary>
public sealed class UIEventEndPopupView : UIBasePopupView<UIEventEndPopupModel>
{
    public UIEventEndRewardScrollFrame? normalFrame;
    public UIEventEndRewardScrollFrame? premiumFrame;
    public SceneObject? goPremiumButton;
    public UIPrice? pricePremium;
    public SceneObject? goPremiumLock;

    /// <summary>Greys the premium track while its rewards are locked.</summary>
    public CanvasGroup? premiumGroup;

    public override void OnEnter(UIEventEndPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnRefresh()
    {
        normalFrame.OrNull()?.OnEnter(Model.CellRewardNormalDatas);
        premiumFrame.OrNull()?.OnEnter(Model.CellRewardPremiumDatas);

        // Both grids stand as tall as the longer one needs, so that a short pass leaves no empty wells under its prizes.
        var rows = Math.Max(1, Math.Max(normalFrame.OrNull()?.GetNumberOfCells() ?? 0, premiumFrame.OrNull()?.GetNumberOfCells() ?? 0));
        foreach (var frame in (ReadOnlySpan<UIEventEndRewardScrollFrame?>)[normalFrame, premiumFrame])
        {
            if (frame.OrNull() is { } grid)
                grid.SceneObject.Sized(height: grid.HeightFor(rows, UIEventEndPopupLayout.GridHeight));
        }

        var owned = UIEventEndPopupState.IsPremium;
        goPremiumButton.OrNull()?.SetActive(!owned);
        goPremiumLock.OrNull()?.SetActive(!owned);
        premiumGroup.OrNull()?.Grey = !owned;
        // The store's own price text wins; until the store has answered, the row's list price stands in, never a price of 0.
        if (!owned && UIEventEndPopupState.PremiumPackage?.TableShopData is { } row)
            pricePremium.OrNull()?.SetPrice(TableKeys.Currency_IAP, row.priceCurrencyValue, row.inappKey, true);
    }

    public void OnRewardClick() => UIStateManager.Send(EventName.UIEventEndPopupState.OnReward);

    public void OnPremiumRewardClick() => UIStateManager.Send(EventName.UIEventEndPopupState.OnPremiumClick);
}
