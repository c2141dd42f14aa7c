using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A daily card offer: one manager card of a grade drawn from the offer's grades.</summary>
public class ShopDailyCardData : BaseShopData
{
    private const int Price = 15;

    /// <summary>The card on offer.</summary>
    [JsonIgnore] public RewardData rewardData;

    public ShopDailyCardData()
    {
    }

    public ShopDailyCardData(string key) : base(key)
    {
    }

    [JsonIgnore] public TableShopDailyCardData? TableShopDailyCardData => Table.ShopDailyCard.GetData(key);

    [JsonIgnore] public override int MaxPurchaseCount => 0;

    [JsonIgnore] public RewardBundleData RewardBundleData => RewardBundleData.Create(rewardData);

    /// <summary>Draws the card on offer: a grade of the row, then a manager card of that grade in the mode.</summary>
    public void RefreshData()
    {
        rewardData = default;
        if (TableShopDailyCardData?.gradeTypes is not { Count: > 0 } grades)
            return;

        var grade = grades[Rand.Range(0, grades.Count)];
        var cards = Table.Card.GetList(GlobalData.ModeType, UnitType.Employee).FindAll(card => card.gradeType == grade);
        if (cards.Count == 0)
            return;

        rewardData = RewardData.Create(Table.Reward.GetKeyFromTargetKey(cards[Rand.Range(0, cards.Count)].Key), 1);
    }

    /// <summary>The price, in the row's price currency.</summary>
    public BigNum GetPrice() => new(Price);

    public override bool CanPurchase() => true;
}
