namespace Zentrik.Table;

/// <summary>A kind of business: its name, floor, default worker and product.</summary>
[Serializable]
public class TableBusinessData : BaseTableBusinessData;
