namespace Zentrik.Table;

/// <summary>A line of research with the cost, duration and effect of each level.</summary>
[Serializable]
public class TableLabData : BaseTableLabData;
