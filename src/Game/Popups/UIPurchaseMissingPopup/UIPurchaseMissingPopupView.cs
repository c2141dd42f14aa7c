using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// A row for each missing thing with its amount, and one price in gems for all of them. Paying grants them quietly,
/// closes, and hands back to the upgrade; closing buys nothing.
/// </summary>
public sealed class UIPurchaseMissingPopupView : UIBasePopupView<UIPurchaseMissingPopupModel>
{
    /// <summary>Up to this area of the story a shortage of gems is only told; after it, the gem shop is offered.</summary>
    public const int LastToastArea = 3;

    public SceneObject?[] goMissingFrames = [];
    public UIRewardSmallCard?[] rewardSmallCards = [];
    public Label?[] textAmounts = [];
    public UIPrice? price;

    /// <summary>Set once the payment went through, so that a second tap while closing pays nothing.</summary>
    private bool isBought;

    private static string Reason => Define.ModeName(TableKeys.DNL_MODE_LOG_RNS_MISSING_REWARD);

    public override void OnEnter(UIPurchaseMissingPopupModel model)
    {
        base.OnEnter(model);
        isBought = false;
        OnRefresh();
    }

    public override void OnRefresh()
    {
        var rewards = Model.Param?.bundleData.rewardList ?? [];
        for (var i = 0; i < goMissingFrames.Length; i++)
        {
            var shown = i < rewards.Count;
            goMissingFrames[i].OrNull()?.SetActive(shown);
            if (!shown)
                continue;

            var reward = rewards[i];
            rewardSmallCards.ElementAtOrDefault(i).OrNull()?.OnEnter(reward, false);
            textAmounts.ElementAtOrDefault(i).OrNull()?.Text = reward.ToStringAmount();
        }

        price.OrNull()?.SetPrice(TableKeys.Currency_Gem, Price(Model.Param?.bundleData ?? RewardBundleData.Empty()), null, true);
    }

    public void OnConfirmClick()
    {
        if (isBought || Model.Param is not { } param)
            return;

        var (bundle, confirm) = (param.bundleData, param.OnConfirmCallback);
        var lack = Data.User.AreaScenario.Current.Index > LastToastArea ? ePurchaseLackType.GoToShop : ePurchaseLackType.Toast;
        var data = PurchaseData.Create(TableKeys.Currency_Gem, Price(bundle)).SetRSN(Reason).SetLackType(lack);
        PurchaseManager.Instance.OnPurchase(data, result =>
        {
            if (result != eResult.Success)
                return;

            isBought = true;
            param.OnConfirmCallback = null;
            RewardManager.Instance.AddReward(bundle, Reason);
            UIStateManager.Send(PopupMessage.Close);
            confirm?.Invoke();
        });
    }

    /// <summary>Gems are counted whole: a part of one is charged as one, so the price shown is the price paid.</summary>
    public static BigNum Price(RewardBundleData bundle) => bundle.ToGemWorth().CutOff(0, CUTOFF_TYPE.Ceil);
}
