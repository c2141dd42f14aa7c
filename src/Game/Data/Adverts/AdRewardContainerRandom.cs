namespace Sugarloft.Game;

/// <summary>
/// The random income buffs. Each category compares what the chain earns now with what its buff would address, and the
/// first buff that would help is offered; when none would, a weighted draw decides.
/// </summary>
public class AdRewardContainerRandom : AdRewardContainer
{
    public override float Probability => Table.DefineValue.GetValue(TableKeys.DV_ADREWARD_PROBABILITY);

    protected override void OnSelect()
    {
        if (Data.User.Business is { } business)
        {
            foreach (var data in adRewardDict.Values)
            {
                if (data.TableData is not { ratio: > 0 } row || Compare(business, row.category) is not var (now, wanted))
                    continue;

                if (now < wanted)
                {
                    currentReadyData = data;
                    return;
                }
            }
        }

        base.OnSelect();
    }

    /// <summary>What the chain earns now and what the buff would address; none when the category can't be judged.</summary>
    private static (BigNum Now, BigNum Wanted)? Compare(UserBusiness business, string category)
    {
        if (business.GetBusinessData(BusinessType.Depository) is not { IsExists: true } depository)
            return null;

        switch (category)
        {
            case Define.Key.AdRewardCategory.BusinessSpeed:
                {
                    var inout = Define.Value(TableKeys.DV_GAME_PRODUCT_INOUT_DURATION);
                    var move = Define.Value(TableKeys.DV_GAME_ELEVATOR_MOVE_DURATION);
                    float range = business.GetBusinessRange(depository.key, business.GetTopExistBusinessData()?.key);
                    var trip = (inout * range) + inout + (2 * move * range);
                    if (trip <= 0)
                        return null;

                    var capacity = depository.GetIncome(BonusFlags.All) / (BigNum)trip;
                    return (business.GetProductPerSecond(BonusFlags.All, 0),
                        capacity * (BigNum)Define.Value(TableKeys.DV_ADREWARD_BUSINESS_BUFF_RATE));
                }
            case Define.Key.AdRewardCategory.DepositoryIncome:
                return (depository.GetIncome(BonusFlags.All),
                    business.GetProductsStoredValue() * (BigNum)Define.Value(TableKeys.DV_ADREWARD_DEPOSITORY_BUFF_RATE));
            case Define.Key.AdRewardCategory.TransportIncome:
                {
                    if (business.GetBusinessData(BusinessType.Transport) is not { IsExists: true } transport)
                        return null;

                    // The stock stays a big number: a full depository holds far more than a 32-bit integer.
                    var stock = new BigNum(depository.Item).Truncate();
                    return (transport.GetIncome(BonusFlags.All),
                        (BigNum)Define.Value(TableKeys.DV_ADREWARD_TRANSPORT_BUFF_RATE) * stock);
                }
            default:
                return null;
        }
    }
}
