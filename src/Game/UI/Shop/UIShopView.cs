/*
 * Shows the model's CellDataList as one scrolling list and moves that list to the part a tab asks
 * for. The page is its own list source: the list asks it for the number of cells, the size of each
 * and the cell itself, and all three answers come from the same CellDataList. Content cells pass
 * through Entered, which clears, fills and wires a recycled frame. UIShopState drives the jumps,
 * refreshes and reloads, and updates the model before it asks for a reload.
 */
namespace Sugarloft.Game;

/// <summary>
/// The Shop tab's page: three tabs that glide the list to packages, boxes or currencies, over one long list of section
/// titles and product frames, between the top bar and the menu bar.
/// </summary>
public sealed partial class UIShopView : IUIBaseView<UIShopModel>, IListSource
{
    public const string TemplateName = "UI/UIShop";

    private const float JumpSeconds = 0.3f;
    /// <summary>
    /// Used for jumps to a tab; the jump to the gems passes 0 instead.
    /// </summary>
    private const float JumpViewOffset = 0.3f;

    public UISelectorGroupSubMenuTab selectorGroup = null!;
    public UISubMenuTab menuTabPackage = null!;
    public UISubMenuTab menuTabCard = null!;
    public UISubMenuTab menuTabCurrency = null!;
    public RecyclingList list = null!;

    /// <summary>
    /// The sizes that GetCellViewSize reports to the list, one for each kind of cell. They are set
    /// apart from the templates, so a template that grows needs its number here changed as well.
    /// </summary>
    public float UIShopSectionFrameSize = 170;
    public float UIShopPackageControllerFrameSize = 440;
    public float UIShopPackageFrameSize = 440;
    public float UIShopPeriodPackageFrameSize = 440;
    public float UIShopGachaFrameSize = 440;
    public float UIShopCurrencyUpgradeFrameSize = 440;
    public float UIShopCurrencyGemFrameSize = 920;

    public RecyclingList List => list;

    public override void OnEnter(UIShopModel model)
    {
        base.OnEnter(model);
        // The tabs join the group on the first entry only. A later entry finds three of them and
        // skips this, as adding them again would list each tab twice.
        if (selectorGroup.Count == 0)
        {
            selectorGroup.AddSelector(menuTabPackage);
            selectorGroup.AddSelector(menuTabCard);
            selectorGroup.AddSelector(menuTabCurrency);
        }

        // Each entry starts on the package tab, whichever was chosen before. The source is set
        // before the reload, because the reload relies on it for its cells.
        selectorGroup.OnSelectForce(menuTabPackage);
        list.Source = this;
        OnReloadData();
    }

    /// <summary>Each frame stops its tiles' countdowns before the page goes, so none writes to a tile that is gone.</summary>
    public override void OnExit()
    {
        foreach (var frame in list.ActiveCells.OfType<UIBaseShopContentFrame>())
            frame.OnExit();

        base.OnExit();
    }

    public override void OnActive() => SceneObject.SetActive(true);

    public override void OnInactive() => SceneObject.SetActive(false);

    public void OnTabClick(string eventName) => UIStateManager.Send(eventName, true);

    /// <summary>Glides the first cell of the tab to near the top; a tab without cells leaves the list where it is.</summary>
    public void OnJumpScroll(ShopTab tab)
    {
        // Index -1 covers both a missing model and a tab without cells. With cells tabbed Package,
        // Package, Card, Card, a jump to Card goes to index 2, the first of its two.
        var index = Model?.CellDataList.FindIndex(cell => cell.shopTab == tab) ?? -1;
        if (index >= 0)
            list.JumpTo(index, JumpSeconds, Ease.OutExpo, JumpViewOffset, useSpacing: true);
    }

    /// <summary>Glides to the gems, as the alert for too few gems asks.</summary>
    public void OnJumpScrollGem()
    {
        // Aims at the cell before the gem tiles, so that what stands above them is in view: gems
        // at index 5 give a jump to 4. At index 0 there is no cell before them and -1 means no
        // gems, so both leave the list where it is.
        var index = Model?.CellDataList.FindIndex(cell => cell is UIShopModel.CellDataContentCurrency { sectionType: ShopSection.Gem }) ?? -1;
        if (index > 0)
            list.JumpTo(index - 1, JumpSeconds, Ease.OutExpo, 0, useSpacing: true);
    }

    /// <summary>
    /// Goes through the source again, so a changed CellDataList shows up here, whereas OnRefresh
    /// only redraws the cells now active.
    /// </summary>
    public void OnReloadData() => list.Reload();

    public void OnRefresh() => list.RefreshActiveCells();

    public int GetNumberOfCells() => Model?.CellDataList.Count ?? 0;

    /// <summary>
    /// The controller and gem patterns stand before the general pattern of their type, which would
    /// otherwise take their cells. A missing model or an index outside the list gives 1.
    /// </summary>
    public float GetCellViewSize(int index) => Model?.CellDataList.ElementAtOrDefault(index) switch
    {
        UIShopModel.CellDataSection => UIShopSectionFrameSize,
        UIShopModel.CellDataContentPackage { isController: true } => UIShopPackageControllerFrameSize,
        UIShopModel.CellDataContentPackage => UIShopPackageFrameSize,
        UIShopModel.CellDataContentPeriodPackage => UIShopPeriodPackageFrameSize,
        UIShopModel.CellDataContentCard => UIShopGachaFrameSize,
        UIShopModel.CellDataContentCurrency { sectionType: ShopSection.Gem } => UIShopCurrencyGemFrameSize,
        UIShopModel.CellDataContentCurrency => UIShopCurrencyUpgradeFrameSize,
        _ => 1,
    };

    /// <summary>
    /// Gives null while the user has no shop data, for an index outside the list and for an unknown
    /// kind of cell. The kinds told apart here must match those in GetCellViewSize, or a cell gets
    /// the size of another kind.
    /// </summary>
    public ListCell? GetCellView(int index)
    {
        if (Data.User.Shop is not { } shop)
            return null;

        switch (Model?.CellDataList.ElementAtOrDefault(index))
        {
            // Titles bypass Entered, since they need just a text and send no purchase event.
            case UIShopModel.CellDataSection section:
                var title = list.GetCell<UIShopSectionFrame>(UIShopSectionFrames.Of(section.colorType));
                title.SetSectionText(section.sectionName);
                return title;
            case UIShopModel.CellDataContentPackage { isController: true } controller:
                return Entered(list.GetCell<UIShopPackageControllerFrame>(UIShopPackageControllerFrame.Template),
                    frame => frame.OnEnter(shop.ShopPackageContainer, controller.key), EventName.Shop.OnPackageClick);
            case UIShopModel.CellDataContentPackage package:
                return Entered(list.GetCell<UIShopPackageFrame>(UIShopPackageFrame.Template),
                    frame => frame.OnEnter(shop.ShopPackageContainer, package.key), EventName.Shop.OnPackageClick);
            case UIShopModel.CellDataContentPeriodPackage period:
                return Entered(list.GetCell<UIShopPeriodPackageFrame>(UIShopPeriodPackageFrame.Template),
                    frame => frame.OnEnter(shop.ShopPeriodPackageContainer, period.key), EventName.Shop.OnPeriodPackageClick);
            case UIShopModel.CellDataContentCard:
                return Entered(list.GetCell<UIShopGachaFrame>(UIShopGachaFrame.Template),
                    frame => frame.OnEnter(shop.ShopGachaContainer), EventName.Shop.OnGachaClick);
            // Gems and upgrades share one frame class and differ in template, container and event,
            // so all three must change together.
            case UIShopModel.CellDataContentCurrency { sectionType: ShopSection.Gem }:
                return Entered(list.GetCell<UIShopCurrencyFrame>(UIShopCurrencyFrame.GemTemplate),
                    frame => frame.OnEnter(shop.ShopCurrencyGemContainer), EventName.Shop.OnCurrencyGemClick);
            case UIShopModel.CellDataContentCurrency:
                return Entered(list.GetCell<UIShopCurrencyFrame>(UIShopCurrencyFrame.UpgradeTemplate),
                    frame => frame.OnEnter(shop.ShopCurrencyUpgradeContainer), EventName.Shop.OnCurrencyUpgradeClick);
            default:
                return null;
        }
    }

    /// <summary>
    /// Readies a frame in a fixed order: stop the old content, fill in the new, then set the event
    /// its taps send. OnExit runs on a new frame too, so it must bear being called before any
    /// OnEnter.
    /// </summary>
    private static T Entered<T>(T frame, Action<T> enter, string eventName)
        where T : UIBaseShopContentFrame
    {
        // A recycled frame may still run the countdowns of what it showed before.
        frame.OnExit();
        enter(frame);
        frame.SetEventName(eventName);
        return frame;
    }
}
