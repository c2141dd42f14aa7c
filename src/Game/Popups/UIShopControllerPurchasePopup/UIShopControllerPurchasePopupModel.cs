using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The steps of the chain that can still be bought, in order, one cell each.</summary>
public sealed class UIShopControllerPurchasePopupModel : UIBasePopupModel
{
    private const int SlideBlanks = 4;

    public List<CellData> CellDataList { get; } = [];

    public UIShopControllerPurchasePopupParam? Param => BaseParam as UIShopControllerPurchasePopupParam;

    public ShopPackageData? ShopPackageData => Param?.shopPackageData;

    public PopupSelf? Self { get; set; }

    public void OnRefreshDataList()
    {
        CellDataList.Clear();
        if (ShopPackageData?.Controller is not { } controller || Data.User.Shop?.ShopPackageContainer is not { } packages)
            return;

        foreach (var key in controller.AgentShopKeys)
        {
            if (packages.Get(key) is { } agent && agent.CanPurchase())
                CellDataList.Add(new CellData(agent, isView: true));
        }
    }

    /// <summary>The list as it slides: the bought step blank in first place, and blanks after, so the next step can reach the top.</summary>
    public void OnRefreshDataListEffect()
    {
        OnRefreshDataList();
        if (CellDataList.Count > 0)
            CellDataList[0].isView = false;
        for (var i = 0; i < SlideBlanks; i++)
            CellDataList.Add(new CellData(null, isView: false));
    }

    public sealed class CellData(ShopPackageData? data, bool isView)
    {
        public ShopPackageData? data = data;
        public bool isView = isView;
    }
}
