using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>One cell for each attendance day.</summary>
public sealed class UIAttendancePopupModel : IndexListPopupModel
{
    protected override int Count => Data.User.Attendance?.attendanceList.Count ?? 0;
}

/// <summary>The daily check-in: each reached day's gifts are claimed once, the premium ones after premium is bought.</summary>
[PopupRoute(EventName.Popup.UIAttendancePopupState)]
public sealed class UIAttendancePopupState : UIBasePopupState<UIAttendancePopupModel, UIAttendancePopupView>
{
    public const string PackageKey = TableKeys.Shop_Package_Scenario_Attendance;

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIAttendancePopupParam>());
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.Attendance.Reward when message.InParams.TryCast(out AttendanceRewardData? reward) && reward is not null:
                AttendanceClaim.Open(reward, OnClaimed);
                break;
            case EventName.UIAttendancePopupState.OnPremiumClick:
                OnPremium();
                break;
            case EventName.Shop.OnReload:
                View.OrNull()?.OnRefresh();
                break;
        }
    }

    private void OnClaimed()
    {
        View.OrNull()?.OnRefresh();
        NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.Attendance);
    }

    /// <summary>
    /// The package carries the premium property. It is marked bought as well, so that the shop does not sell it a second
    /// time for nothing.
    /// </summary>
    private void OnPremium()
    {
        if (Data.User.Shop?.ShopPackageContainer.Get(PackageKey) is not { } package || View.OrNull() is not { IsPaying: false } view)
            return;

        view.IsPaying = true;
        PurchaseManager.Instance.OnPurchaseShop(package, result =>
        {
            view.IsPaying = false;
            if (result != eResult.Success)
                return;

            package.OnPurchase();
            RewardManager.Instance.AddRewardEffect(package.RewardBundleData, package.TableShopData?.logRSN ?? "", null);
            OnClaimed();
        });
    }
}
