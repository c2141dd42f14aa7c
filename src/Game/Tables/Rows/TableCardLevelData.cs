namespace Zentrik.Table;

/// <summary>What a level of a card grade earns, and what the next one costs.</summary>
[Serializable]
public class TableCardLevelData : BaseTableCardLevelData;
