namespace Zentrik.Table;

/// <summary>A daily card offer and the grades it may draw.</summary>
[Serializable]
public class TableShopDailyCardData : BaseTableShopDailyCardData;
