using Mirrowtide;

namespace Sugarloft.Game;

/// <summary>The server's state for this run: the signed-in player, summary and ranking.</summary>
public class GameNetwork : BaseGameData
{
    public RankingView? rankingView;

    public RankingView? RankingView => rankingView;

    public bool IsRankingValid => rankingView?.PlayerRank is not null;

    public void SetRankingView(RankingView? view) => rankingView = view;

    public void OnResetEvent()
    {
        if (rankingView is null)
            return;
        rankingView.PlayerRank = null;
        rankingView = null;
    }
}
