namespace Zentrik.Table;

/// <summary>The name of an analytics parameter or user property.</summary>
[Serializable]
public class TableLogParameterData : BaseTableLogParameterData;
