namespace Zentrik.Table;

/// <summary>A tuning number of the demo.</summary>
[Serializable]
public class TableExampleDefineValueData : BaseTableExampleDefineValueData;
