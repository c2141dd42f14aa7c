/*
 * Turns the player's shop data into one flat list of cells, in which a section cell is followed by
 * the content cells that belong under it. OnEnter starts a new list and OnRefreshFrameMainData
 * refills the current one. Cells carry only a tab, a section and, for packages, a key, so they are
 * a snapshot that must be rebuilt when what is on sale changes.
 */
namespace Sugarloft.Game;

/// <summary>
/// The shop's list, top to bottom: the packages of the mode that are on sale, the boxes of cards, then fish and gems,
/// each part under its title.
/// </summary>
public sealed class UIShopModel : UIModel
{
    public List<CellData> CellDataList { get; private set; } = [];

    public override void OnEnter()
    {
        // Entering replaces the list object, while a later refresh clears and refills the same
        // one, so a list kept from before OnEnter no longer follows the model.
        CellDataList = [];
        OnRefreshFrameMainData();
    }

    public void OnRefreshFrameMainData()
    {
        CellDataList.Clear();
        // With no shop data or no active container the package title is left out too, and the list
        // is just the 6 fixed cells added below.
        if (Data.User.Shop is { } shop && (shop.ShopPackageContainer.IsActive() || shop.ShopPeriodPackageContainer.IsActive()))
        {
            CellDataList.Add(new CellDataSection(ShopTab.Package, Localize.Get(TableKeys.LOC_ShopSection_2), SectionColorType.Pink));
            // Time-limited packages go ahead of the lasting ones whatever their order values,
            // since each container is sorted on its own. Shown drops entries without a row before
            // sorting, which is what lets the sort read the row's order.
            foreach (var period in Shown(shop.ShopPeriodPackageContainer))
                CellDataList.Add(new CellDataContentPeriodPackage(period.key));
            // IsController is read once here and stored in the cell.
            foreach (var package in Shown(shop.ShopPackageContainer))
                CellDataList.Add(new CellDataContentPackage(package.key, package.IsController()));
        }

        CellDataList.Add(new CellDataSection(ShopTab.Card, Localize.Get(TableKeys.LOC_ShopSection_4), SectionColorType.Base));
        CellDataList.Add(new CellDataContentCard());
        // Only the title depends on the mode; the cell below it is CurrencyUpgrade either way.
        var upgradeTitle = GlobalData.ModeType == ModeType.Scenario ? TableKeys.LOC_ShopSection_6 : TableKeys.LOC_ShopSection_8;
        CellDataList.Add(new CellDataSection(ShopTab.Currency, Localize.Get(upgradeTitle), SectionColorType.Mint));
        CellDataList.Add(new CellDataContentCurrency(ShopSection.CurrencyUpgrade));
        // Shares the Currency tab with the section above, so that tab covers two titles and a
        // search by tab meets the upgrade section first.
        CellDataList.Add(new CellDataSection(ShopTab.Currency, Localize.Get(TableKeys.LOC_ShopSection_7), SectionColorType.Yellow));
        CellDataList.Add(new CellDataContentCurrency(ShopSection.Gem));
    }

    /// <summary>The products of the mode that are on sale, by their row's order; equal orders keep the container's.</summary>
    private static IEnumerable<T> Shown<T>(ShopDataContainer<T> container)
        where T : ShopData, new() =>
        container.shopDataDict.Values
            .Where(data => data?.TableShopData is { } row && Data.User.Mode?.HasMode(row.modeType) == true && data.IsActive())
            .OrderBy(data => data.TableShopData!.order);

    public enum SectionColorType
    {
        Base = 0,
        Mint = 1,
        Pink = 2,
        Yellow = 3,
    }

    public class CellData(ShopTab shopTab)
    {
        public ShopTab shopTab = shopTab;
    }

    public sealed class CellDataSection(ShopTab shopTab, string sectionName, SectionColorType colorType) : CellData(shopTab)
    {
        public string sectionName = sectionName;
        public SectionColorType colorType = colorType;
    }

    public class CellDataContent(ShopTab shopTab, ShopSection sectionType) : CellData(shopTab)
    {
        public ShopSection sectionType = sectionType;
    }

    /// <summary>
    /// The tab and section are fixed by the type, so a caller can't pair a package key with the
    /// wrong section.
    /// </summary>
    public sealed class CellDataContentPackage(string key, bool isController) : CellDataContent(ShopTab.Package, ShopSection.Package)
    {
        public string key = key;
        public bool isController = isController;
    }

    public sealed class CellDataContentPeriodPackage(string key) : CellDataContent(ShopTab.Package, ShopSection.PeriodPackage)
    {
        public string key = key;
    }

    public sealed class CellDataContentCard() : CellDataContent(ShopTab.Card, ShopSection.Gacha);

    public sealed class CellDataContentCurrency(ShopSection sectionType) : CellDataContent(ShopTab.Currency, sectionType);
}
