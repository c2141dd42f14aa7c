namespace Sugarloft.Game;

/// <summary>
/// The player's own line under the board: the place and score the server holds for them, and the name of their summary,
/// which shows even when their place is not on the page received. Without a summary the name is left empty.
/// </summary>
public sealed class UIEventMyRankElement : RankLine
{
    public void OnEnter() => OnRefresh();

    public void OnRefresh()
    {
        if (Data.Game.Network is { IsRankingValid: true } network)
            Show(network.RankingView!.PlayerRank!.Rank, network.PlayerSummary?.UserName, network.RankingView.PlayerRank.Score);
    }
}
