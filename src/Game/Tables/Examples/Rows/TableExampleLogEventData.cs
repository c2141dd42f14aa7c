namespace Zentrik.Table;

/// <summary>An analytics event of the demo.</summary>
[Serializable]
public class TableExampleLogEventData : BaseTableExampleLogEventData;
