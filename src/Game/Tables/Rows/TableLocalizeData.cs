namespace Zentrik.Table;

/// <summary>A text of the game in its ten languages.</summary>
[Serializable]
public class TableLocalizeData : BaseTableLocalizeData;
