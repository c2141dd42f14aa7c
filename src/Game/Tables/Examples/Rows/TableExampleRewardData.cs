namespace Zentrik.Table;

/// <summary>Something that the demo can grant.</summary>
[Serializable]
public class TableExampleRewardData : BaseTableExampleRewardData;
