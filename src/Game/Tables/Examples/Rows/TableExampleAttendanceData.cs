namespace Zentrik.Table;

/// <summary>A day of the demo's check-in.</summary>
[Serializable]
public class TableExampleAttendanceData : BaseTableExampleAttendanceData;
