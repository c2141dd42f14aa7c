namespace Sugarloft.Game;

public abstract partial class UserBusiness
{
    public BusinessData? GetBusinessData(string? key) => key is not null ? BusinessDic.GetValueOrDefault(key) : null;

    public BusinessData? GetBusinessData(BusinessType type)
    {
        // Working floors ask this every frame; a plain loop makes no closure.
        foreach (var data in BusinessDic.Values)
        {
            if (data.BusinessType == type)
                return data;
        }

        return null;
    }

    /// <summary>The built entry one floor below in the area's order, or null.</summary>
    public BusinessData? GetPrevBusinessData(string key) => GetBuiltAt(IndexOf(key) - 1);

    /// <summary>The built entry one floor above in the area's order, or null.</summary>
    public BusinessData? GetNextBusinessData(string key) => IndexOf(key) is >= 0 and var index ? GetBuiltAt(index + 1) : null;

    public int GetExistBusinessCount() => BusinessDic.FindCount(data => data.IsExists);

    /// <summary>The last built producer of the column, or null when the first one is unbuilt.</summary>
    public BusinessData? GetTopExistBusinessData()
    {
        BusinessData? top = null;
        foreach (var data in ColumnWithoutTransportAndStore())
        {
            if (!data.IsExists)
                break;
            top = data;
        }

        return top;
    }

    public BusinessData? GetBottomExistBusinessData() => BusinessKeyList.Count > 0 ? GetBusinessData(BusinessKeyList[0]) : null;

    public BusinessData? GetHighestTop() => BusinessKeyList.Count > 0 ? GetBusinessData(BusinessKeyList[^1]) : null;

    /// <summary>The lowest unbuilt producer of the column; the build hint asks every frame, so this walks without an iterator.</summary>
    public BusinessData? GetTopEmptyBusinessData()
    {
        foreach (var key in BusinessKeyList)
        {
            if (GetBusinessData(key) is { Level: <= 0 } data && data.BusinessType is not (BusinessType.Transport or BusinessType.EventStore))
                return data;
        }

        return null;
    }

    public int GetBusinessRange(string? leftKey, string? rightKey) => Math.Abs(GetBusinessDiff(leftKey, rightKey));

    public int GetBusinessDiff(string? leftKey, string? rightKey) =>
        string.IsNullOrEmpty(leftKey) || string.IsNullOrEmpty(rightKey) ? 0 : IndexOf(leftKey) - IndexOf(rightKey);

    public bool IsLeft(string key) => true;

    /// <summary>
    /// Logistics and the event store can be bought whenever unbuilt; a producer only on top of a built floor.
    /// </summary>
    public bool CanPurchase(string key)
    {
        if (GetBusinessData(key) is not { } data)
            return false;
        if (data.IsLogistics || data.BusinessType == BusinessType.EventStore)
            return !data.IsExists;

        var index = IndexOf(key);
        return !data.IsExists && index > 0 && GetBusinessData(BusinessKeyList[index - 1]) is { IsExists: true };
    }

    private int IndexOf(string key) => BusinessKeyList.IndexOf(key);

    private BusinessData? GetBuiltAt(int index) =>
        index >= 0 && index < BusinessKeyList.Count && GetBusinessData(BusinessKeyList[index]) is { IsExists: true } data
            ? data
            : null;

    private IEnumerable<BusinessData> ColumnWithoutTransportAndStore()
    {
        foreach (var key in BusinessKeyList)
        {
            if (GetBusinessData(key) is { } data && data.BusinessType is not (BusinessType.Transport or BusinessType.EventStore))
                yield return data;
        }
    }
}
