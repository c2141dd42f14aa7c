using Mirrowtide;
using Mirrowtide.Client;

namespace Sugarloft.Game;

public sealed partial class NetworkManager
{
    /// <summary>A page with the player's own place is shown again, without asking, for this long.</summary>
    public const float RankingReuseSeconds = 60;

    /// <summary>The first page of the season's ranking; within the reuse time, unless forced, the callback hears null.</summary>
    public async Task GetRankingsBase64Async(Action<RankingView?>? callback, bool isForce)
    {
        if (!isForce && Network is { } network && !Util.IsPassTime(network.updateRankViewTime, RankingReuseSeconds))
        {
            callback?.Invoke(null);
            return;
        }

        try
        {
            var view = await RequireClient().GetRankingsBase64Async(league, Season, 0);
            RES.GetRankingView(view);
            callback?.Invoke(view);
        }
        catch (NetworkErrorException error)
        {
            OnDisconnect(error);
        }
    }

    public async Task GetMyRanking(Action<PlayerRankingScore?>? callback)
    {
        try
        {
            var score = await RequireClient().GetMyRankingAsync(league, Season);
            RES.GetMyRanking(score);
            callback?.Invoke(score);
        }
        catch (NetworkErrorException error)
        {
            OnDisconnect(error);
        }
    }

    /// <summary>Sends the score and hears the player's place; a failure fails the task.</summary>
    public async Task<PlayerRankingScore?> PutRankingScoreAsync(int score, Action<PlayerRankingScore?>? callback = null)
    {
        var answer = await RequireClient().PutRankingScoreAsync(league, Season, score, returnRank: true);
        RES.PutRankingScore(answer);
        callback?.Invoke(answer);
        return answer;
    }
}
