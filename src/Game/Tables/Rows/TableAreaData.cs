namespace Zentrik.Table;

/// <summary>An area of a mode: its quest slots, income multiplier, clear reward and field.</summary>
[Serializable]
public class TableAreaData : BaseTableAreaData;
