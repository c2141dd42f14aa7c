namespace Zentrik.Table;

/// <summary>An offer that a watched advert can bring.</summary>
[Serializable]
public class TableAdRewardData : BaseTableAdRewardData;
