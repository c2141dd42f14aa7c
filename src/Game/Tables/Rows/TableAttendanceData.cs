namespace Zentrik.Table;

/// <summary>A day of the check-in cycle with its two rewards.</summary>
[Serializable]
public class TableAttendanceData : BaseTableAttendanceData;
