namespace Zentrik.Table;

/// <summary>A range of ranking places and its reward.</summary>
[Serializable]
public class TableEventRankData : BaseTableEventRankData;
