namespace Zentrik.Table;

/// <summary>A weighted reward for crossing a level milestone.</summary>
[Serializable]
public class TableBusinessRankupData : BaseTableBusinessRankupData;
