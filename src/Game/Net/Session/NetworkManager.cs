using Halvenor.API.Client;
using Mirrowtide;

namespace Sugarloft.Game;

/// <summary>
/// The game's signed-in state with the server: the one client, sign-in and the account, the server copy of the player,
/// the summary and rankings, and the table patch.
/// </summary>
public sealed partial class NetworkManager : Singleton<NetworkManager>, IDisposable
{
    private OrvelApiClient? client;
    private readonly string league = "one";

    /// <summary>The client; null until <see cref="Initialize"/>.</summary>
    public OrvelApiClient? Client => client;

    public string League => league;

    /// <summary>The current event's season, read anew at every call.</summary>
    public static string Season => Data.User.Event?.eventDateKey ?? "";

    /// <summary>
    /// Set from a provider sign-in until the player chooses: the save keeps its account, token and signature meanwhile,
    /// so a quit can't let local progress overwrite the other account, and nothing is refreshed or uploaded.
    /// </summary>
    public bool IsAccountHeld { get; private set; }

    private static UserAccount? Account => Data.User.Account;

    private static GameNetwork? Network => Data.Game.Network;

    /// <summary>A new client on the server address of the settings; the host may have pointed it at its own server.</summary>
    public void Initialize()
    {
        Services.Find<INetworkSetup>()?.Complete();
        client?.Dispose();
        client = new OrvelApiClient(NetworkServerData.NetworkAPIServerURL);
        if (!WebExchange.IsAllowed(client.BaseUrl))
            EngineLog.Warning("The game server's address is not HTTPS, nor on this machine: nothing will be sent to it.");
    }

    /// <summary>The refresh token of each sign-in, kept for the run and, unless the account is held, in the save.</summary>
    public void KeepRefreshToken(string refreshToken)
    {
        if (Network is { } network)
            network.RefreshToken = refreshToken;
        if (!IsAccountHeld && Account is { } account)
            account.refreshToken = refreshToken;
    }

    /// <summary>
    /// The player chose the account that a provider sign-in reached: the save takes its id, its refresh token and the
    /// signature of its server copy, and is written at once.
    /// </summary>
    public void AdoptSignedInAccount()
    {
        IsAccountHeld = false;
        if (Account is not { } account || Network is not { } network)
            return;

        account.userId = network.UserId ?? "";
        account.refreshToken = network.RefreshToken ?? "";
        account.serverSignature = network.playerData?.Signature ?? "";
        Data.SaveForceData();
    }

    /// <summary>
    /// The player's record set made from a server copy, carrying this device's live account: the signed-in id and refresh
    /// token, the saved link flags and the copy's own signature. The copy's account is as old as its last upload.
    /// </summary>
    public static UserDatas? ToLocalData(Player? player)
    {
        if (Data.User.Datas?.ToData(player) is not { } datas || Account is not { } live)
            return null;

        var account = datas.account ??= new UserAccount();
        account.userId = Network?.UserId is { Length: > 0 } id ? id : live.userId;
        account.refreshToken = Network?.RefreshToken is { Length: > 0 } token ? token : live.refreshToken;
        account.isGoogleConnected = live.isGoogleConnected;
        account.isAppleConnected = live.isAppleConnected;
        account.serverSignature = player?.Signature ?? "";
        return datas;
    }

    public void Dispose() => client?.Dispose();

    private OrvelApiClient RequireClient() =>
        client ?? throw new InvalidOperationException("The network manager was used before it was initialised.");

    private static void OnDisconnect(NetworkErrorException error)
    {
        if (error.IsDisconnected)
            UIStateManager.Send(EventName.OnNetworkDisconnect);
    }
}
