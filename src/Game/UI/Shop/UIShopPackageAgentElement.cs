using System.Globalization;

namespace Sugarloft.Game;

/// <summary>One step of a chain of packages: its rewards with their amounts, a lock while an earlier step is unbought, an arrow to the next.</summary>
public sealed class UIShopPackageAgentElement : UIShopElement
{
    private static readonly string[] TicketProperties = [TableKeys.Property_AdTicket_1_All, TableKeys.Property_AdTicket_2_All];

    public UIRewardSmallCard[] rewardCards = [];
    public Label? textDesc;
    public SceneObject? goLock;
    public SceneObject? goLockMark;
    public SceneObject? goArrow;

    public ShopPackageData? ShopPackageData => BaseShopData as ShopPackageData;

    public override void OnRefresh()
    {
        base.OnRefresh();
        if (ShopData is not { TableShopData: { } row } package)
            return;

        textDesc?.Text = Localize.Get(row.descKey);
        var bundle = package.RewardBundleData;
        ShopRewardPreview.Show(rewardCards, bundle, showAmount: true);
        if (bundle.rewardList.Count > 0 && rewardCards.Length > 0 && rewardCards[0].OrNull() is { } first
            && bundle.rewardList[0] is { RewardType: RewardType.Property, TargetKey: { } target }
            && TicketProperties.Contains(target) && Table.Property.GetData(target) is { } property)
        {
            first.textAmount?.Text = string.Format(CultureInfo.InvariantCulture, "x {0}", property.value.ToText());
        }
    }

    public void SetLock(bool isLock)
    {
        goLock.OrNull()?.SetActive(isLock);
        goLockMark.OrNull()?.SetActive(isLock);
    }

    public void SetArrowActive(bool isActive) => goArrow.OrNull()?.SetActive(isActive);

    /// <summary>A step waits for the ones before it; tapping it early only says so.</summary>
    public override void OnFrameClick()
    {
        if (ShopPackageData?.IsLock() == true)
        {
            UIStateManager.Send(EventName.OnToast, ToastParam.Create(Localize.Get(TableKeys.LOC_Toast_26)));
            return;
        }

        base.OnFrameClick();
    }
}
