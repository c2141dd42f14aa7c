namespace Zentrik.Table;

/// <summary>The name under which an analytics event is sent.</summary>
[Serializable]
public class TableLogData : BaseTableLogData;
