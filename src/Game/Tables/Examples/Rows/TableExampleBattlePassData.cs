namespace Zentrik.Table;

/// <summary>A level of the demo's battle pass.</summary>
[Serializable]
public class TableExampleBattlePassData : BaseTableExampleBattlePassData;
