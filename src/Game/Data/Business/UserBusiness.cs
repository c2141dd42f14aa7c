/*
 * Keeps one BusinessData per business key in a saved dictionary, and the floor order of the
 * current area in a key list read from the level table. Resetting an area or entering a mode runs
 * RefreshAreaDict, which empties the list and fills gaps in the dictionary; the next read of
 * BusinessKeyList fetches the order again. Neighbour lookups, purchase checks and production sums
 * walk that list and fetch entries by key, so a key without an entry gives null there.
 */
using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The businesses of the current area: levels and managers. Its scenario and event twins share this.</summary>
public abstract partial class UserBusiness : UserDataBase, IArea, IMode
{
    [JsonProperty] protected SerializeDictionaryString<BusinessData>? businessDic;

    /// <summary>Business keys whose introduction has been shown.</summary>
    public SerializeDictionaryString<bool> firstOpenedDict = [];

    protected readonly List<string> businessKeyList = [];

    [JsonIgnore] public SerializeDictionaryString<BusinessData> BusinessDic => businessDic ??= [];

    /// <summary>The current area's business keys from the ground up, read from the level table once emptied.</summary>
    [JsonIgnore]
    public List<string> BusinessKeyList
    {
        get
        {
            // An area without rows leaves the list empty, so the next read asks the table again.
            if (businessKeyList.Count == 0)
            {
                foreach (var row in Table.BusinessLevel.GetList(AreaKey))
                    businessKeyList.Add(row.bussinessKey);
            }

            return businessKeyList;
        }
    }

    [JsonIgnore] public int TotalLevel => BusinessDic.Values.Sum(data => data.Level);

    /// <summary>
    /// Max throws on an empty sequence, so an empty dictionary answers 0 before it is asked.
    /// </summary>
    [JsonIgnore] public int HighLevel => BusinessDic.Count == 0 ? 0 : Math.Max(0, BusinessDic.Values.Max(data => data.Level));

    [JsonIgnore] public int TotalAutomationCount => BusinessDic.Values.Count(data => data.IsEmployment);

    [JsonIgnore] public int TotalBonusCount => 0;

    private static string? AreaKey => Data.User.Area?.TableData?.Key;

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public virtual void OnResetArea() => RefreshAreaDict();

    public virtual void OnEnterMode() => RefreshAreaDict();

    public bool IsFirstOpened(string key) => firstOpenedDict.GetValueOrDefault(key);

    public void SetFirstOpen(string key)
    {
        firstOpenedDict[key] = true;
        Data.SaveData(0);
    }

    /// <summary>Makes an entry for every business of the area that has none; saved entries keep their progress.</summary>
    protected void RefreshAreaDict()
    {
        // The list keeps the order of the area it was filled for; without this the last area's
        // floors would stay in it.
        businessKeyList.Clear();
        foreach (var row in Table.BusinessLevel.GetList(AreaKey).ToList())
        {
            if (BusinessDic.ContainsKey(row.bussinessKey))
                continue;

            var data = new BusinessData(row.bussinessKey, row.Key);
            BusinessDic[row.bussinessKey] = data;
            // Only an entry made just now gets here, so entering the mode again does not raise an
            // open business twice: a saved level 7 stays 7.
            if (row.unlockType == BusinessUnlockType.Open)
                data.AddLevel(1);
        }
    }

    public void SetUIFlag(string key, UIBusinessFlag flag) => GetBusinessData(key)?.SetUIFlag(flag);

    public void SetUIFlag(UIBusinessFlag flag) => BusinessDic.ForeachValue(data => data.SetUIFlag(flag));

    /// <summary>
    /// Reaches the first entry of that type only, and does nothing when there is none.
    /// </summary>
    public void AddUIFlag(BusinessType type, UIBusinessFlag flag) => GetBusinessData(type)?.AddUIFlag(flag);

    public void AddUIFlag(string key, UIBusinessFlag flag) => GetBusinessData(key)?.AddUIFlag(flag);

    public void AddUIFlag(UIBusinessFlag flag) => BusinessDic.ForeachValue(data => data.AddUIFlag(flag));

    public void SubUIFlag(string key, UIBusinessFlag flag) => GetBusinessData(key)?.SubUIFlag(flag);

    public void SubUIFlag(UIBusinessFlag flag) => BusinessDic.ForeachValue(data => data.SubUIFlag(flag));
}
