namespace Zentrik.Table;

/// <summary>A step of the level pass and the area that completes it.</summary>
[Serializable]
public class TableLevelPassData : BaseTableLevelPassData;
