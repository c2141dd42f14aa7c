namespace Zentrik.Table;

/// <summary>A list of texts; a mode's pair of keys names the scenario row, then the event row.</summary>
[Serializable]
public class TableDefineNameListData : BaseTableDefineNameListData;
