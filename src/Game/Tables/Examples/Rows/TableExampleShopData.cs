namespace Zentrik.Table;

/// <summary>A product of the demo's shop.</summary>
[Serializable]
public class TableExampleShopData : BaseTableExampleShopData;
