namespace Sugarloft.Game;

/// <summary>The button that builds a floor which can be bought now, bobbing to be noticed while the player can pay.</summary>
public sealed class UIBusinessBuild : Component, ITutorialTargetObject
{
    public BusinessData? businessData;
    public Image? imageIcon;
    public UIPrice price = null!;
    public AnimatorPlayer? player;

    public string? TutorialTargetKey => businessData?.key;

    public void OnRefresh()
    {
        if (businessData is not { } data)
            return;

        if (imageIcon.OrNull() is { } icon)
        {
            icon.Sprite = Resource.GetSprite(data.TableBusiness?.iconName);
            icon.SceneObject.SetActive(icon.Sprite is not null);
        }

        var (currency, cost) = Price(data);
        price.SetPrice(currency, cost, string.Empty, isLack: true);
        if (currency != TableKeys.Currency_Free && UIBusinessButton.Balance < cost)
            player.OrNull()?.OnStop();
        else
            player.OrNull()?.OnPlay();
    }

    public void OnBuildClick()
    {
        if (businessData is not { } data)
            return;

        // A free floor still goes through the payment, at nothing, in the mode's own coin.
        var (_, cost) = Price(data);
        PurchaseManager.Instance.OnPurchaseCurrency(PurchaseData.Create(UIBusinessButton.MainCurrencyKey, cost), result =>
        {
            if (result == eResult.Success)
                EventStateManager.Send(EventName.Business.Purchase, data);
        });
    }

    /// <summary>What the button shows: a floor that opens for nothing reads "Free".</summary>
    public static (string Currency, BigNum Cost) Price(BusinessData data) =>
        data.TableBusinessLevel?.unlockType is { } type && type != BusinessUnlockType.Free
            ? (UIBusinessButton.MainCurrencyKey, data.GetLevelUpCost(0))
            : (TableKeys.Currency_Free, new BigNum(0));
}
