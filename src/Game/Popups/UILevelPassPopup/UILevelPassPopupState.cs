using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>One cell for each entry of the level pass.</summary>
public sealed class UILevelPassPopupModel : IndexListPopupModel
{
    protected override int Count => Data.User.LevelPass?.LevelPassList.Count ?? 0;
}

/// <summary>The premium track of area rewards: bought once, then each reached entry is claimed once.</summary>
[PopupRoute(EventName.Popup.UILevelPassPopupState)]
public sealed class UILevelPassPopupState : UIBasePopupState<UILevelPassPopupModel, UILevelPassPopupView>
{
    public const string PackageKey = TableKeys.Shop_Package_Scenario_LevelUp;

    /// <summary>Premium is owned once the package can no longer be bought.</summary>
    public static bool IsPremium => Data.User.Shop?.ShopPackageContainer.Get(PackageKey) is { } package && !package.CanPurchase();

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UILevelPassPopupParam>());
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.UILevelPassPopupState.OnReward when message.InParams.TryCast(out LevelPassData? entry) && entry is not null:
                Grant(entry);
                break;
            case EventName.Shop.OnReload:
                View.OrNull()?.OnRefresh();
                break;
        }
    }

    /// <summary>Only a reached, unclaimed entry of an owned pass pays, so a second tap or a stale cell grants nothing.</summary>
    private void Grant(LevelPassData entry)
    {
        if (entry.isRewarded || !entry.IsComplete || !IsPremium)
            return;

        entry.SetReward(true);
        RewardManager.Instance.AddRewardEffect(entry.RewardBundleData, Define.Name(TableKeys.DN_LOG_RSN_LEVELPASS_REWARD), null);
        NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.LevelPass);
        View.OrNull()?.OnRefresh();
    }
}
