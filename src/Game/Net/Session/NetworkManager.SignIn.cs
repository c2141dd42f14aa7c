using Halvenor.API;
using Halvenor.API.Client;
using Mirrowtide;

namespace Sugarloft.Game;

public sealed partial class NetworkManager
{
    public const double RetrySeconds = 5;

    /// <summary>A sign-in is waiting to try again; the title says so while it does.</summary>
    public bool IsSignInRetrying { get; private set; }

    /// <summary>The server's clock, or the minimum date when it can't be reached.</summary>
    public async Task<DateTime> GetServerTimeAsync(Action<DateTime>? callback = null)
    {
        try
        {
            var time = await RequireClient().GetServerTimeAsync();
            callback?.Invoke(time);
            return time;
        }
        catch (NetworkErrorException)
        {
            return DateTime.MinValue;
        }
    }

    /// <summary>
    /// Signs in with the refresh token, or the saved one, or as a new guest when there is none. A token that the server
    /// refuses makes a guest; any other failure keeps the account and tries again every five seconds, without the cover
    /// outside start-up. It ends once signed in, with the summary and the ranking read and a save requested.
    /// </summary>
    public async Task<AuthenticationTokens> OnSignInAsync(string? refreshToken, bool isStartUp = false)
    {
        var token = string.IsNullOrEmpty(refreshToken) ? Account?.refreshToken ?? "" : refreshToken;
        IsAccountHeld = false;
        var tokens = await TrySignInAsync(token, _ => token = "");
        while (tokens is null)
        {
            IsSignInRetrying = true;
            if (!isStartUp && UILoading.Current is { IsDisplay: true } cover)
                cover.Hide();

            if (token.Length > 0)
            {
                await Routines.Delay(Wait.RealSeconds(RetrySeconds));
                tokens = await TrySignInAsync(token, _ => token = "");
            }
            else
            {
                tokens = await TrySignInAsync("", null);
                await Routines.Delay(Wait.RealSeconds(RetrySeconds));
            }
        }

        IsSignInRetrying = false;
        TakeIdentity(tokens);
        await GetPlayerSummaryAsync();
        await GetRankingsBase64Async(null, isForce: false);
        Data.SaveData(0);
        return tokens;
    }

    /// <summary>Renews the tokens of the saved account; a failure changes nothing. Nothing happens while the account is held.</summary>
    public async Task RefreshToken(string? refreshToken)
    {
        if (IsAccountHeld)
            return;

        try
        {
            var token = string.IsNullOrEmpty(refreshToken) ? Account?.refreshToken ?? "" : refreshToken;
            TakeIdentity(await RequireClient().RefreshTokens(token));
            Data.SaveData(0);
        }
        catch (Exception error) when (IsClientFailure(error))
        {
        }
    }

    /// <summary>Tokens that the server will never take again: only then is the account given up.</summary>
    private static bool IsRefused(ErrorCode code) =>
        code is ErrorCode.INVALID_TOKEN or ErrorCode.EXPIRED_TOKEN or ErrorCode.NOT_EXISTS_ACCOUNT;

    private static bool IsClientFailure(Exception error) =>
        error is ClientErrorCodeException or HttpStatusCodeException or NetworkErrorException;

    /// <summary>A guest sign-in for an empty token, else a refresh; null when it failed. A refusal clears the provider links.</summary>
    private async Task<AuthenticationTokens?> TrySignInAsync(string refreshToken, Action<ErrorCode>? onRefused)
    {
        var client = RequireClient();
        try
        {
            return refreshToken.Length == 0 ? await client.GuestSignInAsync() : await client.RefreshTokens(refreshToken);
        }
        catch (Exception error) when (IsClientFailure(error))
        {
            if (error is NetworkErrorException { errorCode: var code } && IsRefused(code))
            {
                Account?.ResetAccount();
                onRefused?.Invoke(code);
            }

            EngineLog.Warning($"Signing in failed ({(error as NetworkErrorException)?.errorCode.ToString() ?? error.GetType().Name}).");
            return null;
        }
    }

    private void TakeIdentity(AuthenticationTokens tokens)
    {
        if (Network is { } network)
            (network.UserId, network.RefreshToken) = (tokens.UserId, tokens.RefreshToken);
        if (!IsAccountHeld && Account is { } account)
            (account.userId, account.refreshToken) = (tokens.UserId ?? "", tokens.RefreshToken ?? "");
    }
}
