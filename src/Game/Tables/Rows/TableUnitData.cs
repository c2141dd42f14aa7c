namespace Zentrik.Table;

/// <summary>A character or vehicle: its template and its look.</summary>
[Serializable]
public class TableUnitData : BaseTableUnitData;
