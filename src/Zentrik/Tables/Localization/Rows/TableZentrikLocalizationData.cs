namespace Zentrik.Table;

/// <summary>A text of the framework's own screens in nine languages.</summary>
[Serializable]
public class TableZentrikLocalizationData : BaseTableZentrikLocalizationData;
