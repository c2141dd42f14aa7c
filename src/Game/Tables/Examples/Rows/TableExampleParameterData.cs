namespace Zentrik.Table;

/// <summary>An analytics parameter of the demo; the key is all it has.</summary>
[Serializable]
public class TableExampleParameterData : BaseTableExampleParameterData;
