namespace Sugarloft.Game;

/// <summary>A tile of gems or fish: the amount it gives, which its frame writes.</summary>
public sealed class UIShopCurrencyElement : UIShopElement
{
    public Label? textCount;

    public void SetCount(BigNum amount) => textCount?.Text = "x" + amount.ToStringFull();
}

/// <summary>A package's tile: what it holds as small cards, each naming its reward when tapped, and its worth badge.</summary>
public class UIShopPackageElement : UIShopElement
{
    public UIRewardSmallCard[] rewardCards = [];

    public override void OnRefresh()
    {
        base.OnRefresh();
        if (ShopData is not { } package)
            return;

        ShopRewardPreview.Show(rewardCards, package.RewardBundleData, showAmount: false);
        ShowWorth(package);
    }
}

/// <summary>The head of a chain of packages: its description and worth badge; tapping it lists the chain's steps.</summary>
public sealed class UIShopPackageControllerElement : UIShopElement
{
    public Label? textDesc;

    public override void OnRefresh()
    {
        base.OnRefresh();
        if (ShopData is not { TableShopData: { } row } package)
            return;

        textDesc?.Text = Localize.Get(row.descKey);
        ShowWorth(package);

        // The chain itself costs nothing: its button opens the steps, each with its own price.
        uiPrice.OrNull()?.SetIcon(null);
        uiPrice.OrNull()?.ImageCoinFree?.SceneObject.SetActive(false);
        uiPrice.OrNull()?.SetPriceText(Localize.Get(TableKeys.LOC_Shop_Steps));
    }
}

/// <summary>What a package's small cards show: one reward each, the spare cards hidden, each naming its reward when tapped.</summary>
public static class ShopRewardPreview
{
    public static void Show(UIRewardSmallCard[] cards, RewardBundleData bundle, bool showAmount)
    {
        var rewards = bundle.rewardList;
        for (var i = 0; i < cards.Length; i++)
        {
            if (cards[i].OrNull() is not { } card)
                continue;

            card.SceneObject.SetActive(i < rewards.Count);
            if (i >= rewards.Count)
                continue;

            var reward = rewards[i];
            card.OnEnter(reward, showAmount);
            card.SetAmountActive(showAmount);
            card.SetClickCallback(_ => UIStateManager.Send(EventName.OnToolTip,
                UITooltipTextParam.Create(Localize.Get(reward.ToStringNameKey()))));
        }
    }
}
