using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>A package's title, picture, description, one row per reward, its worth badge and the button that pays for it.</summary>
public class UIShopPackagePurchasePopupView : UIBasePopupView<UIShopPackagePurchasePopupModel>
{
    public Label? textTitle;
    public Image? imageIcon;
    public Label? textDesc;
    public UIShopPackageInfoRewardItemElement[] itemElements = [];
    public UIPrice? uiPrice;
    public UIShopWorth? uIShopWorth;

    // Set from the tap until the payment answers, so a second tap cannot pay twice.
    private bool isPaying;

    public override void OnEnter(UIShopPackagePurchasePopupModel model)
    {
        base.OnEnter(model);
        isPaying = false;
        OnRefresh();
    }

    public override void OnRefresh()
    {
        if (Model.ShopPackageData is not { TableShopData: { } row } package)
            return;

        textTitle?.Text = Localize.Get(row.nameKey);
        imageIcon?.Sprite = Resource.GetSprite(row.iconName);
        textDesc?.Text = Localize.Get(row.descKey);
        var rewards = package.RewardBundleData.rewardList;
        for (var i = 0; i < itemElements.Length; i++)
        {
            itemElements[i].SceneObject.SetActive(i < rewards.Count);
            if (i < rewards.Count)
                itemElements[i].OnEnter(rewards[i]);
        }

        uiPrice.OrNull()?.SetPrice(row.priceCurrencyKey, row.priceCurrencyValue, row.inappKey, true);
        uIShopWorth.OrNull()?.SetWorthValue(row.worthMark);
        uIShopWorth.OrNull()?.SetWorthCount(0);
    }

    /// <summary>
    /// Pays for the package held from the tap. A paid package is granted even when the popup has gone meanwhile, as when its
    /// window ended during the payment, and then only this popup closes.
    /// </summary>
    public void OnBuyClick()
    {
        if (isPaying || Model.ShopPackageData is not { TableShopData: not null } package || Model.Self is not { } self)
            return;

        isPaying = true;
        UIShopPurchaseState.OnPurchaseProcess(package, result =>
        {
            isPaying = false;
            if (result != eResult.Success)
                return;

            self.Close();
            UIStateManager.Send<ShopPackageData>(EventName.Shop.OnPurchasePackage, package);
        });
    }
}

/// <summary>The package popup of a lasting package.</summary>
public sealed class UIShopPackageNormalPurchasePopupView : UIShopPackagePurchasePopupView;

/// <summary>The package popup of a time-limited package: the same, with the countdown to the end of its window.</summary>
public sealed class UIShopPackageSpecialPurchasePopupView : UIShopPackagePurchasePopupView
{
    public SceneObject? goTimer;
    public Label? textTimer;

    private readonly OwnTimer timer = new();

    public override void OnRefresh()
    {
        base.OnRefresh();
        if (Model.ShopPeriodPackageData is not { } period)
        {
            goTimer?.SetActive(false);
            return;
        }

        goTimer?.SetActive(true);
        timer.Start("Period", period.GetRemainTime(), remain => textTimer?.Text = remain.ToString2Depth(),
            () => UIStateManager.Send(EventName.UIShopPackagePurchasePopupState.OnPeriodTimeEnd));
    }

    public override void OnExit()
    {
        timer.Stop();
        base.OnExit();
    }
}

/// <summary>One reward of a package: its small card, name and amount.</summary>
public sealed class UIShopPackageInfoRewardItemElement : Component
{
    public UIRewardSmallCard? rewardCard;
    public Label? textName;
    public Label? textAmount;

    public void OnEnter(RewardData reward)
    {
        rewardCard.OrNull()?.OnEnter(reward, false);
        rewardCard.OrNull()?.SetAmountActive(false);
        textName?.Text = Localize.Get(reward.ToStringNameKey());
        textAmount?.Text = reward.ToStringAmountMinPlus();
    }
}
