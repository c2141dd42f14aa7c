using Mirrowtide;

namespace Sugarloft.Game;

/// <summary>Another player's line of the board: their place, name and score as the server sent them.</summary>
public sealed class UIEventRankElement : RankLine
{
    public RankingEntry? rankEntry;

    public void OnEnter(RankingEntry entry)
    {
        rankEntry = entry;
        OnRefresh();
    }

    public void OnRefresh()
    {
        if (rankEntry is { } entry)
            Show(entry.Rank, entry.UserName, entry.Score);
    }
}
