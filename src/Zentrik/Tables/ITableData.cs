using Newtonsoft.Json;

namespace Zentrik.Table;

/// <summary>A row of a table. A generated base adds the columns, and the row class what is derived from them.</summary>
[Serializable]
public abstract class ITableData(string key)
{
    [JsonProperty]
    protected string _key = key;

    protected ITableData()
        : this("")
    {
    }

    [JsonIgnore]
    public string Key
    {
        get => _key;
        set => _key = value;
    }

    /// <summary>Fills the row from its cells: the key, then one cell for each column.</summary>
    public abstract void SetData(IList<object> list);

    /// <summary>Derives run-time values from the columns, once, when the row is loaded or patched in.</summary>
    public abstract void Initialize();
}
