/*
 * Signs the player in to, or links the account with, a Google or Apple identity. A provider
 * manager runs the interactive step and answers with a token or a marker word, which a usability
 * check sorts out before the server is asked. Sign-ins then go through ProviderSignInAsync and
 * links through ConnectAsync; both turn failures into false for the callback. A sign-in leaves the
 * account held, so that the save's own identity stays untouched, while a link changes only the
 * saved account's flags.
 */
using Halvenor.API;
using Halvenor.API.Client;

namespace Sugarloft.Game;

public sealed partial class NetworkManager
{
    /// <summary>
    /// Switches to the server account that owns the Google identity. The save keeps its own account until the player
    /// chooses (<see cref="AdoptSignedInAccount"/>, or signing in again with the saved token).
    /// </summary>
    public void OnGoogleSignInAsync(string? accessToken, Action<bool>? callback) =>
        _ = ProviderSignInAsync(IsGoogleTokenUsable(accessToken), client => client.GoogleSignInAsync(accessToken!), callback);

    public void OnAppleSignInAsync(string? accessToken, Action<bool>? callback) =>
        _ = ProviderSignInAsync(IsAppleTokenUsable(accessToken), client => client.AppleSignInAsync(accessToken!), callback);

    /// <summary>Links the Google identity to the signed-in account; false when it belongs to another one.</summary>
    public void GoogleConnectAsync(string? accessToken, Action<bool>? callback) =>
        _ = ConnectAsync(IsGoogleTokenUsable(accessToken), client => client.GoogleConnectAsync(accessToken!, false),
            account => account.isGoogleConnected = true, callback);

    public void OnAppleConnectAsync(string? accessToken, Action<bool>? callback) =>
        _ = ConnectAsync(IsAppleTokenUsable(accessToken), client => client.AppleConnectAsync(accessToken!, false),
            account => account.isAppleConnected = true, callback);

    public void SignInGoogle(Action<bool>? callback) =>
        GoogleManager.Instance.SignIn(token => OnGoogleSignInAsync(token, callback));

    /// <summary>
    /// Opens the provider's sign-in only while the saved account is not marked as linked; a missing
    /// account counts as not linked.
    /// </summary>
    public void ConnectGoogle(Action<bool>? callback)
    {
        if (Account?.isGoogleConnected != true)
            GoogleManager.Instance.SignIn(token => GoogleConnectAsync(token, callback));
    }

    public void SignInApple(Action<bool>? callback) =>
        AppleManager.Instance.SignIn(token => OnAppleSignInAsync(token, callback));

    public void ConnectApple(Action<bool>? callback)
    {
        if (Account?.isAppleConnected != true)
            AppleManager.Instance.SignIn(token => OnAppleConnectAsync(token, callback));
    }

    /// <summary>
    /// Refuses null and the marker words that the managers send in place of a token, so a cancelled
    /// sign-in never reaches the server.
    /// </summary>
    private static bool IsGoogleTokenUsable(string? token) =>
        token is not null && !token.Contains(AppleManager.ErrorMarker, StringComparison.Ordinal) && token != GoogleManager.CanceledMarker;

    private static bool IsAppleTokenUsable(string? token) =>
        !string.IsNullOrEmpty(token) && !token.Contains(AppleManager.ErrorMarker, StringComparison.Ordinal);

    /// <summary>
    /// The callback runs after the hold is settled and outside the try, so it sees the final state
    /// and its own exceptions are not taken for a failed sign-in.
    /// </summary>
    private async Task ProviderSignInAsync(bool isUsable, Func<OrvelApiClient, Task<AuthenticationTokens>> signIn, Action<bool>? callback)
    {
        var (isSignedIn, wasHeld) = (false, IsAccountHeld);
        if (isUsable)
        {
            try
            {
                // Must come before the request: the hold stops uploads while the client changes
                // accounts, and makes TakeIdentity write the new identity to the network record
                // but not to the save.
                IsAccountHeld = true;
                var tokens = await signIn(RequireClient());
                TakeIdentity(tokens);
                Data.SaveForceData();
                isSignedIn = true;
            }
            catch (NetworkErrorException error)
            {
                OnDisconnect(error);
            }
            catch (Exception error)
            {
                EngineLog.Warning($"A provider sign-in failed ({error.GetType().Name}).");
            }

            // A failed sign-in left the client on the account it had.
            IsAccountHeld = isSignedIn || wasHeld;
        }

        callback?.Invoke(isSignedIn);
    }

    /// <summary>
    /// The flag is set only once the server has accepted the link, so a refusal, which throws,
    /// leaves the account unmarked and nothing saved.
    /// </summary>
    private async Task ConnectAsync(bool isUsable, Func<OrvelApiClient, Task<Empty?>> connect, Action<UserAccount> mark, Action<bool>? callback)
    {
        var isConnected = false;
        if (isUsable)
        {
            try
            {
                await connect(RequireClient());
                if (Account is { } account)
                    mark(account);
                Data.SaveForceData();
                isConnected = true;
            }
            catch (NetworkErrorException error)
            {
                OnDisconnect(error);
            }
            catch (Exception error)
            {
                EngineLog.Warning($"Linking an account failed ({error.GetType().Name}).");
            }
        }

        callback?.Invoke(isConnected);
    }
}
