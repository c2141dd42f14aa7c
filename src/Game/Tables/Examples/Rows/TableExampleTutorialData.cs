namespace Zentrik.Table;

/// <summary>A page of the demo's tutorial.</summary>
[Serializable]
public class TableExampleTutorialData : BaseTableExampleTutorialData;
