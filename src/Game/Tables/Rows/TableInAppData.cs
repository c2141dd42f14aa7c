namespace Zentrik.Table;

/// <summary>A store product behind a shop row that is paid with money.</summary>
[Serializable]
public class TableInAppData : BaseTableInAppData;
