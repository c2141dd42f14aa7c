namespace Sugarloft.Game;

/// <summary>A cell of the shop's list: a section title or a frame of products.</summary>
public class UIBaseShopFrame : ListCell
{
    public override void RefreshCellView()
    {
        base.RefreshCellView();
        OnRefresh();
    }

    public virtual void OnRefresh()
    {
    }
}

/// <summary>The title over a part of the shop, in the part's colour.</summary>
public sealed class UIShopSectionFrame : UIBaseShopFrame
{
    public Label? textSectionName;

    public void SetSectionText(string text) => textSectionName?.Text = text;
}

/// <summary>A cell of product tiles, whichever their kind.</summary>
public abstract class UIBaseShopContentFrame : UIBaseShopFrame
{
    public List<UIBaseShopElement> UIShopElements = [];

    /// <summary>The message a tap on a tile sends, with the tile's product; read at the tap.</summary>
    public string eventName = "";

    public virtual void SetEventName(string eventName) => this.eventName = eventName;

    /// <summary>Stops what every tile runs.</summary>
    public virtual void OnExit()
    {
        foreach (var element in UIShopElements)
            element.OnExit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnExit();
    }
}

/// <summary>
/// A cell of one or more products of one container, one tile each. A tap on a tile sends the frame's message with the
/// tile's product, typed as the frame's product kind.
/// </summary>
public abstract class UIBaseShopContentFrame<TMenu, TData, TElement> : UIBaseShopContentFrame
    where TMenu : ShopDataContainer<TData>
    where TData : BaseShopData, new()
    where TElement : UIBaseShopElement
{
    public TMenu? ShopSectionData;
    public List<TData> shopDatas = [];
    public virtual void OnEnter(TMenu shopContainer)
    {
        ShopSectionData = shopContainer;
        shopDatas = [.. shopContainer.shopDataDict.Values.OfType<TData>()];
        OnRefresh();
    }

    /// <summary>Shows the one product of the key; a key without a product shows no tile, so no other product can be bought here.</summary>
    public virtual void OnEnter(TMenu shopContainer, string key)
    {
        ShopSectionData = shopContainer;
        shopDatas = shopContainer.Get(key) is { } product ? [product] : [];
        OnRefresh();
    }

    public override void OnRefresh()
    {
        for (var i = 0; i < UIShopElements.Count; i++)
        {
            var element = UIShopElements[i];
            element.SceneObject.SetActive(i < shopDatas.Count);
            if (i < shopDatas.Count && element is TElement typed)
                OnRefreshElement(typed, shopDatas[i]);
        }
    }

    public virtual void OnRefreshElement(TElement element, TData shopData)
    {
        element.Initialize();
        element.OnEnter(shopData);
        element.SetEvent(() =>
        {
            if (!string.IsNullOrEmpty(eventName))
                UIStateManager.Send(eventName, shopData);
        });
    }
}
