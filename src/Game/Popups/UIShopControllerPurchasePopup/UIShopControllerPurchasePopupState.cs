using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// Sells a chain of packages one step at a time. A paid step is counted and granted; then the list slides the next step
/// into first place, with the screen and the close button held for the slide, or the popup closes when no step is left.
/// </summary>
[PopupRoute(EventName.Popup.UIShopControllerPurchasePopupState)]
public sealed class UIShopControllerPurchasePopupState
    : UIBasePopupState<UIShopControllerPurchasePopupModel, UIShopControllerPurchasePopupView>
{
    // Set from a tap until its payment answers, so a second tap cannot pay twice.
    private bool isPaying;

    public override void OnExit()
    {
        Model?.Self?.Closed();
        base.OnExit();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.UIShopControllerPurchasePopupState.OnPurchaseClick
            && message.InParams.TryCast(out ShopPackageData? agent))
            OnPurchaseClick(agent);
    }

    /// <summary>With the chain that ends adverts, the tickets are filled to their most as well; says whether they were.</summary>
    public bool ExceptionAdTicket() => ExceptionAdTicket(Model.ShopPackageData);

    public void Exception() => ExceptionAdTicket();

    // A purchase's answer passes the chain it held from the tap, since by then the popup may have closed.
    private static bool ExceptionAdTicket(ShopPackageData? controller)
    {
        if (controller?.key != TableKeys.Shop_Package_All_AdSkip || Data.User.AdTicket is not { } tickets)
            return false;

        tickets.SetFull();
        Data.SaveData(0);
        LockContentsManager.Instance.OnLockContentsProcess(LockContentsType.AdTicket);
        return true;
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        isPaying = false;
        Model.OnEnter(ParamOrDefault<UIShopControllerPurchasePopupParam>());
        Model.Self = new PopupSelf(this);
        Model.OnRefreshDataList();
    }

    private void OnPurchaseClick(ShopPackageData agent)
    {
        if (isPaying || Model.Self is not { IsOpen: true } self)
            return;

        isPaying = true;

        // Held from the tap: by the answer the popup may have closed and its parameter gone back to the pool.
        var controller = Model.ShopPackageData;
        UIShopPurchaseState.OnPurchaseProcess(agent, result =>
        {
            isPaying = false;
            if (result != eResult.Success)
                return;

            var bundle = agent.RewardBundleData;
            if (self.IsOpen)
            {
                Model.OnRefreshDataListEffect();
                View.OrNull()?.OnRefresh();
            }

            agent.OnPurchase();
            agent.ResetRewardData();
            RewardManager.Instance.AddRewardEffect(bundle, agent.TableShopData?.logRSN ?? "", () => OnRewardShown(self, controller));
            ExceptionAdTicket(controller);
            UIStateManager.Send(EventName.Shop.OnReload);
            NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.ShopTab);
        });
    }

    /// <summary>The popup may have gone while the rewards showed; then nothing slides and nothing is locked.</summary>
    private void OnRewardShown(PopupSelf self, ShopPackageData? controller)
    {
        if (!self.IsOpen)
            return;

        if (controller?.CanPurchase() == true)
            View.OrNull()?.SetEffect(Model);
        else
            self.Close();
    }
}
