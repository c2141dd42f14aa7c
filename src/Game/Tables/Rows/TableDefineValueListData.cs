namespace Zentrik.Table;

/// <summary>A list of tuning numbers.</summary>
[Serializable]
public class TableDefineValueListData : BaseTableDefineValueListData;
