using Mirrowtide;

namespace Sugarloft.Game;

/// <summary>
/// The event's store: a floor that makes the event's special currency itself, by which players are ranked, and sends the
/// player's ranking score after every cycle it ends.
/// </summary>
public sealed class BusinessEventStore : Business
{
    /// <summary>
    /// Sends a score and hears the player's place; a failure throws. The game server's by default; a test may give its own.
    /// </summary>
    public Func<int, Task<PlayerRankingScore?>> uploadScore = DefaultUpload;

    /// <summary>Uploads that have been started and not yet answered.</summary>
    public int PendingUploads { get; private set; }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (message.Msg == EventName.Business.Import && message.InParams.TryCast<BigNum>(out _))
            UploadScore();
    }

    /// <summary>
    /// The score is everything the event's currency has ever gained, so spending it never lowers a rank. It goes only while
    /// the game speaks to its server.
    /// </summary>
    public void UploadScore()
    {
        if (!GlobalData.IsNetwork || Data.User.Currency is not { } currency)
            return;
        _ = Upload(RankingScore.Of(currency.EventSpecial.Accumulation.Value));
    }

    private async Task Upload(int score)
    {
        PendingUploads++;
        try
        {
            // An answer means the upload was taken; the ranking shown on the area then asks again.
            await uploadScore(score);
            UIStateManager.Send(EventName.OnRankChange);
        }
        catch (Exception error) when (error is NetworkErrorException or InvalidOperationException or HttpRequestException)
        {
            EngineLog.Info($"The ranking score was not sent: {error.Message}");
        }
        finally
        {
            PendingUploads--;
        }
    }

    private static Task<PlayerRankingScore?> DefaultUpload(int score) => NetworkManager.Instance.PutRankingScoreAsync(score);
}

public sealed class BusinessEventStoreModel : BusinessModel;

/// <summary>The store's building; it never carries a roof.</summary>
public sealed class BusinessEventStoreView : BusinessView
{
    public override void OnChangeTop() { }

    public override void SpawnRoof(string roofName) { }
}
