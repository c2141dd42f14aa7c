namespace Zentrik.Table;

/// <summary>A step of the event pass with its two rewards.</summary>
[Serializable]
public class TableEventPassData : BaseTableEventPassData;
