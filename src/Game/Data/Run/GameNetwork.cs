using Mirrowtide;

namespace Sugarloft.Game;

/// <summary>The server's state for this run: the signed-in player, their copy, summary and ranking. Never saved.</summary>
public class GameNetwork : BaseGameData
{
    public Player? playerData;
    public PlayerSummary? playerSummary;
    public RankingView? rankingView;

    public string? UserId;

    /// <summary>A credential: it is held here for the run and never shown or logged.</summary>
    public string? RefreshToken;

    public DateTime updateRankViewTime;

    public Player? PlayerData => playerData;

    public PlayerSummary? PlayerSummary => playerSummary;

    public RankingView? RankingView => rankingView;

    public string? UserName => playerSummary?.UserName;

    public bool IsRankingValid => rankingView?.PlayerRank is not null;

    public void SetPlayerData(Player? player) => playerData = player;

    public void SetPlayerSummary(PlayerSummary? summary) => playerSummary = summary;

    public void SetRankingView(RankingView? view) => rankingView = view;

    /// <summary>Updates the player's own place in the held ranking; without one there is nothing to update.</summary>
    public void SetPlayerRankingScore(PlayerRankingScore? score)
    {
        if (rankingView is not null)
            rankingView.PlayerRank = score;
    }

    /// <summary>A new event has a new ranking: the held one is dropped.</summary>
    public void OnResetEvent()
    {
        if (rankingView is null)
            return;

        rankingView.PlayerRank = null;
        rankingView = null;
    }
}
