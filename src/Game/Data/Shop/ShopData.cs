using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A product of the shop table: its limit, its worth badge and the bundle it gives.</summary>
public class ShopData : BaseShopData
{
    [JsonIgnore] protected RewardBundleData? rewardBundleData;

    public ShopData()
    {
    }

    public ShopData(string key) : base(key)
    {
    }

    [JsonIgnore] public TableShopData? TableShopData => Table.Shop.GetData(key);

    [JsonIgnore] public override int MaxPurchaseCount => TableShopData?.purchaseCount ?? 0;

    /// <summary>
    /// The bundle, its first reward multiplied while the worth badge shows. Kept until <see cref="ResetRewardData"/>, which the
    /// purchase flow calls so that the next read follows the new worth.
    /// </summary>
    [JsonIgnore]
    public RewardBundleData RewardBundleData
    {
        get
        {
            if (rewardBundleData is { } cached)
                return cached;

            var bundle = RewardBundleData.Create(TableShopData?.rewardBundleKey);
            if (GetWorthRate() is > 1 and var rate && bundle.rewardList.Count > 0)
                bundle.SetRewardDataAmount(bundle.GetRewardDataAmount() * new BigNum(rate));

            rewardBundleData = bundle;
            return bundle;
        }
    }

    public void ResetRewardData() => rewardBundleData = null;

    /// <summary>Shown only where its row allows it and its mode mask includes the mode being played.</summary>
    public override bool IsActive() =>
        CanPurchase() && TableShopData is { isView: true } row && Data.User.Mode?.HasMode(row.modeType) == true;

    public override bool IsWorth() =>
        TableShopData is { worthMark: > 0 } row && (row.worthCount <= 0 || purchaseCount < row.worthCount);

    public override int GetWorthMark() => IsWorth() ? TableShopData!.worthMark : 0;

    public override int GetWorthCount() => IsWorth() ? TableShopData!.worthCount - purchaseCount : 0;

    public override int GetWorthRate() => IsWorth() ? TableShopData!.worthRate : 1;

    /// <summary>The advert placement of a product paid by watching one; empty for the others.</summary>
    public virtual string GetAdsPlacement() => "";
}
