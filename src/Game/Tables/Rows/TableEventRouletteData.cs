namespace Zentrik.Table;

/// <summary>A slot of the event roulette: its weight, win limit and reward.</summary>
[Serializable]
public class TableEventRouletteData : BaseTableEventRouletteData;
