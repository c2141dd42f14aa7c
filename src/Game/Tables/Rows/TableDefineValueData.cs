namespace Zentrik.Table;

/// <summary>A tuning number.</summary>
[Serializable]
public class TableDefineValueData : BaseTableDefineValueData;
