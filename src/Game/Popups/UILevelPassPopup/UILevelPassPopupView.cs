using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The level pass: the whole pass's gems, the entries in a scrolling list that opens at the first unclaimed one, and the
/// premium purchase, or its owned mark once bought.
/// </summary>
public sealed class UILevelPassPopupView : UIBasePopupView<UILevelPassPopupModel>, IListSource
{
    public const float ListHeight = 860;

    public RecyclingList list = null!;
    public Label? textTotalGem;
    public SceneObject? goPremiumLabel;
    public SceneObject? goPremiumButton;
    public SceneObject? goPremiumUse;
    public UIPrice? price;
    public float UILevelPassElementSize = UILevelPassElement.Height;

    /// <summary>Set while the payment is out, so a second tap starts no second one.</summary>
    private bool isPaying;

    public RecyclingList List => list;

    public override void OnEnter(UILevelPassPopupModel model)
    {
        base.OnEnter(model);
        isPaying = false;
        list.Source = this;
        list.Reload();
        var first = Data.User.LevelPass?.LevelPassList.FindIndex(static entry => !entry.isRewarded) ?? -1;
        list.JumpTo(first, 0.2f, Ease.OutCubic);
        OnSubRefresh();
    }

    public override void OnRefresh()
    {
        list.RefreshActiveCells();
        OnSubRefresh();
    }

    public int GetNumberOfCells() => Model?.CellDataList.Count ?? 0;

    public float GetCellViewSize(int index) => UILevelPassElementSize;

    public ListCell? GetCellView(int index)
    {
        if (Model?.CellDataList.ElementAtOrDefault(index) is not { } cell)
            return null;

        var row = list.GetCell<UILevelPassElement>(UILevelPassElement.Template);
        row.OnEnter(Data.User.LevelPass?.Get(cell.Index));
        return row;
    }

    public void OnSubRefresh()
    {
        var total = Data.User.LevelPass?.TotalRewardAmount() ?? new BigNum(0);
        textTotalGem.OrNull()?.Text = Localize.Format(TableKeys.LOC_Popup_29, BigNumEx.ToStringLong(total));
        var canBuy = !UILevelPassPopupState.IsPremium;
        goPremiumLabel.OrNull()?.SetActive(canBuy);
        goPremiumButton.OrNull()?.SetActive(canBuy);
        goPremiumUse.OrNull()?.SetActive(!canBuy);
        OfferPrice.Show(price, ShopProductType.LevelUp);
    }

    /// <summary>The purchase layer grants the package and marks it bought; the pass reads premium from that mark.</summary>
    public void OnPurchaseClick()
    {
        if (isPaying || Data.User.Shop?.ShopPackageContainer.Get(UILevelPassPopupState.PackageKey) is not { } package)
            return;

        isPaying = true;
        UIShopPurchaseState.OnPurchaseProcess(package, result =>
        {
            isPaying = false;
            if (result != eResult.Success)
                return;

            UIStateManager.Send<ShopPackageData>(EventName.Shop.OnPurchasePackage, package);
            this.OrNull()?.OnSubRefresh();
        });
    }
}
