namespace Sugarloft.Game;

public abstract partial class UserBusiness
{
    /// <summary>
    /// What the built producers make in a second at the table's cycle times. With <paramref name="firstForcelevel"/> of 1
    /// or more an unbuilt first producer counts at that level, so a fresh area still has a production to size rewards by.
    /// </summary>
    public virtual BigNum GetProductPerSecond(BonusFlags flags, int firstForcelevel)
    {
        BigNum sum = 0;
        var first = true;
        foreach (var key in BusinessKeyList)
        {
            if (GetBusinessData(key) is not { } data || data.IsLogistics || data.BusinessType == BusinessType.EventStore)
                continue;

            var level = data.Level;
            if (level <= 0)
            {
                if (!first || firstForcelevel < 1)
                    break;
                level = firstForcelevel;
            }

            first = false;
            sum += data.GetIncome(level, flags) / (BigNum)data.CoolTime;
        }

        return sum;
    }

    public BigNum GetProductPerMinute(BonusFlags flags, int firstForcelevel) =>
        GetProductPerSecond(flags, firstForcelevel) * new BigNum(60);

    public BigNum GetProductPerHour(int level, BonusFlags flags, int firstForcelevel) =>
        GetProductPerSecond(flags, firstForcelevel) * new BigNum(3600);

    /// <summary>All product waiting in the built part of the column, the event currency of a built store included.</summary>
    public BigNum GetProductsStoredValue()
    {
        BigNum sum = 0;
        foreach (var key in BusinessKeyList)
        {
            if (GetBusinessData(key) is not { } data || data.IsLogistics)
                continue;
            if (!data.IsExists)
                break;
            sum += data.Item;
        }

        return sum;
    }
}
