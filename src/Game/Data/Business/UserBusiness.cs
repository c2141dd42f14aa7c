using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The businesses of the current area: levels and managers. Its scenario and event twins share this.</summary>
public abstract class UserBusiness : UserDataBase, IArea, IMode
{
    [JsonProperty] protected SerializeDictionaryString<BusinessData>? businessDic;

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public virtual void OnResetArea()
    {
    }

    public virtual void OnEnterMode()
    {
    }

    [JsonIgnore] public SerializeDictionaryString<BusinessData> BusinessDic => businessDic ??= new();

    /// <summary>The business keys of the current area in table order.</summary>
    [JsonIgnore]
    public List<string> BusinessKeyList =>
        [.. Table.BusinessLevel.GetList(Data.User.Area?.Current.Key).Select(row => row.bussinessKey)];

    [JsonIgnore] public int TotalLevel => BusinessDic.Values.Sum(data => data.Level);

    [JsonIgnore] public int TotalAutomationCount => BusinessDic.Values.Count(data => data.IsEmployment);

    public BusinessData? GetBusinessData(string? key) => key != null && BusinessDic.TryGetValue(key, out var data) ? data : null;

    public BusinessData? GetBusinessData(BusinessType type) =>
        BusinessDic.Values.FirstOrDefault(data => data.TableBusiness?.businessType == type);

    public int GetBusinessRange(string? leftKey, string? rightKey)
    {
        if (string.IsNullOrEmpty(leftKey) || string.IsNullOrEmpty(rightKey))
            return 0;
        var keys = BusinessKeyList;
        return Math.Abs(keys.IndexOf(leftKey) - keys.IndexOf(rightKey));
    }

    /// <summary>Walking up from the bottom, past logistics and the event store, the last built business.</summary>
    public BusinessData? GetTopExistBusinessData()
    {
        BusinessData? top = null;
        foreach (var data in Producers())
        {
            if (!data.IsExists)
                break;
            top = data;
        }

        return top;
    }

    public virtual BigNum GetProductPerSecond(BonusFlags flags, int firstForcelevel)
    {
        var sum = new BigNum(0);
        var first = true;
        foreach (var data in Producers())
        {
            var level = data.Level;
            if (level <= 0)
            {
                if (!first || firstForcelevel < 1)
                    break;
                level = firstForcelevel;
            }

            first = false;
            if (data.CoolTime > 0)
                sum += data.GetIncome(level, flags) / (BigNum)data.CoolTime;
        }

        return sum;
    }

    public BigNum GetProductsStoredValue()
    {
        var sum = new BigNum(0);
        foreach (var key in BusinessKeyList)
        {
            if (GetBusinessData(key) is not { } data || IsType(data, BusinessType.LogisticsMask))
                continue;
            if (!data.IsExists)
                break;
            sum += data.Item;
        }

        return sum;
    }

    private IEnumerable<BusinessData> Producers()
    {
        foreach (var key in BusinessKeyList)
        {
            if (GetBusinessData(key) is { } data && !IsType(data, BusinessType.LogisticsMask | BusinessType.EventStore))
                yield return data;
        }
    }

    private static bool IsType(BusinessData data, BusinessType mask) =>
        ((int)(data.TableBusiness?.businessType ?? 0) & (int)mask) != 0;
}
