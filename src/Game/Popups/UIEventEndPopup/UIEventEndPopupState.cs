using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// Pays the closed event's pass once: the claim grants every reached step's reward, the premium ones with the premium
/// pass, and buying that pass from here claims everything in the same step. The popup leaves only by the claim.
/// </summary>
[PopupRoute(EventName.Popup.UIEventEndPopupState)]
public sealed class UIEventEndPopupState : UIBasePopupState<UIEventEndPopupModel, UIEventEndPopupView>
{
    public const string PackageKey = TableKeys.Shop_Package_All_EventPass;

    /// <summary>Set while the store is asked for the premium pass: a claim then would leave the pass it pays for unclaimed.</summary>
    private bool isPaying;

    public static bool IsPremium => Data.User.Property?.IsProperty(TableKeys.Property_EventPass_All) == true;

    public static ShopPackageData? PremiumPackage => Data.User.Shop?.ShopPackageContainer.Get(PackageKey);

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        isPaying = false;
        Model.OnEnter(ParamOrDefault<UIEventEndPopupParam>());
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.UIEventEndPopupState.OnReward when !isPaying:
                OnReward();
                break;
            case EventName.UIEventEndPopupState.OnPremiumClick:
                OnPremium();
                break;
            case EventName.Shop.OnReload:
                View.OrNull()?.OnRefresh();
                break;
        }
    }

    /// <summary>
    /// The claim flag is set with the grant and saved with it. A pass already claimed pays nothing more, so a second
    /// claim message, or a popup opened again over a claimed pass, only goes on with the end of the event.
    /// </summary>
    private void OnReward()
    {
        if (Model?.Param is not { } param || Data.User.EventPass is not { } pass)
            return;

        var bundle = pass.isRewarded ? RewardBundleData.Empty() : Model.GetRewardBundleData();
        var confirm = param.OnConfirmCallback;
        param.OnConfirmCallback = null;
        param.IsLockClose = false;
        pass.isRewarded = true;
        PopupClose.Only<UIEventEndPopupState>();
        RewardManager.Instance.AddRewardEffect(bundle, Define.Name(TableKeys.DN_LOG_RSN_EVENTPASS_REWARD), () => confirm?.Invoke());
    }

    /// <summary>The package carries the premium property; it is granted quietly, as the claim that follows shows it all.</summary>
    private void OnPremium()
    {
        if (isPaying || IsPremium || PremiumPackage is not { } package)
            return;

        isPaying = true;
        UIShopPurchaseState.OnPurchaseProcess(package, result =>
        {
            isPaying = false;
            if (result != eResult.Success)
                return;

            RewardManager.Instance.AddReward(package.RewardBundleData, package.TableShopData?.logRSN ?? "");
            package.OnPurchase();
            package.ResetRewardData();
            NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.ShopTab);
            UIStateManager.Send(EventName.UIEventEndPopupState.OnReward);
            NetworkManager.UploadInBackground("the event pass");
        });
    }
}
