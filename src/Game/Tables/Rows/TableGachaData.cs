namespace Zentrik.Table;

/// <summary>A card box: its look, and the copies and chances of each grade.</summary>
[Serializable]
public class TableGachaData : BaseTableGachaData;
