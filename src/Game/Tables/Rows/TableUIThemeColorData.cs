namespace Zentrik.Table;

/// <summary>A colour for each mode.</summary>
[Serializable]
public class TableUIThemeColorData : BaseTableUIThemeColorData;
