namespace Zentrik.Table;

/// <summary>A manager or costume card.</summary>
[Serializable]
public class TableCardData : BaseTableCardData;
