namespace Zentrik.Table;

/// <summary>A kind of quest goal, with its text and icon.</summary>
[Serializable]
public class TableQuestData : BaseTableQuestData;
