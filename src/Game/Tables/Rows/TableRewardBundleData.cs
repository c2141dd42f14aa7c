namespace Zentrik.Table;

/// <summary>A list of rewards with a range of amounts for each.</summary>
[Serializable]
public class TableRewardBundleData : BaseTableRewardBundleData;
