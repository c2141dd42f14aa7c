namespace Zentrik.Table;

/// <summary>A store product of the demo.</summary>
[Serializable]
public class TableExampleInAppData : BaseTableExampleInAppData;
