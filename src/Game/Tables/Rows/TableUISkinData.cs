namespace Zentrik.Table;

/// <summary>An image name for each of a list of modes.</summary>
[Serializable]
public class TableUISkinData : BaseTableUISkinData;
