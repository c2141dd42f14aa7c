namespace Zentrik.Table;

/// <summary>A step of the advert-ticket capacity.</summary>
[Serializable]
public class TableAdTicketLevelData : BaseTableAdTicketLevelData;
