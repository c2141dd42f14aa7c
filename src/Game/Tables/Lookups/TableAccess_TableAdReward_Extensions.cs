namespace Zentrik.Table;

public static partial class Table
{
    public static partial class AdReward
    {
        private static readonly RunLocal<List<TableAdRewardData>> cachAdRwardList = new(() => []);

        /// <summary>The offers of one container that exist in the mode being played.</summary>
        public static List<TableAdRewardData> GetList(AdRewardType adRewardType) =>
            GetTable().Refill(cachAdRwardList.Value, adRewardType, static (row, adRewardType) =>
                Util.HasBit(ICurrentMode.Type, row.modeType) && row.adRewardType == adRewardType);
    }
}
