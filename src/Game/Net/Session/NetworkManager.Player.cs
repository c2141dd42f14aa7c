using Mirrowtide;
using Mirrowtide.Client;
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game;

public sealed partial class NetworkManager
{
    /// <summary>The server copy of the player, or null when it could not be read.</summary>
    public async Task<Player?> GetPlayerDataAsync(Action<Player>? callback = null)
    {
        try
        {
            var player = await RequireClient().GetPlayerAsync();
            RES.GetPlayerData(player);
            callback?.Invoke(player);
            return player;
        }
        catch (NetworkErrorException error)
        {
            OnDisconnect(error);
            return null;
        }
    }

    /// <summary>
    /// Uploads the record, naming the signature it carries; null, with nothing sent, while saving is locked or the account
    /// held. A refusal fails the task and changes nothing here.
    /// </summary>
    public Task<SavePlayDataResponse?> PutPlayerDataAsync(UserDatas data, Action<SavePlayDataResponse>? callback = null)
    {
        if (IsUploadHeld)
            return Task.FromResult<SavePlayDataResponse?>(null);

        var request = new PutPlayDataRequest
        {
            PlayData = JObject.FromObject(data, JObjectHelper.Serializer),
            BeforeSignature = data.account?.serverSignature,
        };
        return PutPlayerDataAsync(request, callback);
    }

    public async Task<SavePlayDataResponse?> PutPlayerDataAsync(PutPlayDataRequest request, Action<SavePlayDataResponse>? callback = null)
    {
        if (IsUploadHeld)
            return null;

        var answer = await RequireClient().PutPlayerAsync(request);
        RES.PutPlayerData(answer.Signature);
        callback?.Invoke(answer);
        return answer;
    }

    /// <summary>Reports the error code, or NONE for a failure that has none.</summary>
    public async Task PutPlayerSummaryAsync(string? userName, SummaryInfo? info, Action? success = null, Action<ErrorCode>? error = null)
    {
        var summary = new PlayerSummary
        {
            UserName = userName,
            Summary = info is null ? null : JObject.FromObject(info, JObjectHelper.Serializer),
        };
        try
        {
            await RequireClient().PutPlayerSummaryAsync(summary);
            RES.PutPlayerSummary(summary);
            success?.Invoke();
        }
        catch (NetworkErrorException failure)
        {
            OnDisconnect(failure);
            error?.Invoke(failure.errorCode);
        }
        catch (Exception failure)
        {
            EngineLog.Warning($"The summary could not be sent ({failure.GetType().Name}).");
            error?.Invoke(ErrorCode.NONE);
        }
    }

    public async Task<PlayerSummary?> GetPlayerSummaryAsync(Action<PlayerSummary?>? callback = null)
    {
        try
        {
            var summary = await RequireClient().GetPlayerSummaryAsync();
            RES.GetPlayerSummary(summary);
            callback?.Invoke(summary);
            return summary;
        }
        catch (NetworkErrorException error)
        {
            OnDisconnect(error);
            return null;
        }
    }

    /// <summary>A tutorial that locks the save holds uploads back too, and so does a held account.</summary>
    private bool IsUploadHeld => Data.IsLockSave || IsAccountHeld;
}
