namespace Zentrik.Table;

/// <summary>A feature of a mode and the test that opens it.</summary>
[Serializable]
public class TableLockContentsData : BaseTableLockContentsData;
