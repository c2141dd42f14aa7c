namespace Sugarloft.Game;

public sealed partial class UIEventPopupModel
{
    /// <summary>
    /// Groups the held board by reward tier, by each entry's place in the received list. Entries before the first tier are
    /// left out; entries past the last tier join the group before them. Without a valid ranking the list stays empty.
    /// </summary>
    public void OnRefreshRankCellData()
    {
        RankCellDataList.Clear();
        if (Data.Game.Network is not { IsRankingValid: true } network || Data.User.EventRank is not { } ranks)
            return;

        var (previous, group) = (0, (CellTierData?)null);
        var entries = network.RankingView!.Entries ?? [];
        for (var i = 0; i < entries.Length; i++)
        {
            var tier = ranks.GetTier(i + 1);
            if (tier > previous)
            {
                group = new CellTierData { tier = tier };
                RankCellDataList.Add(group);
                previous = tier;
            }

            group?.datas.Add(new CellFrameData { Index = i });
        }
    }
}
