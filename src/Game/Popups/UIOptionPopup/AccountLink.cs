using Halvenor.API;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// Links this computer's account to a provider's account from the settings screen. An identity that is new to the server
/// is linked at once and the local progress goes up to it; one that already has an account signs in to it, and when that
/// account has progress the player chooses which to keep. Until the choice, the save keeps the guest's account, so a quit
/// meanwhile loses nothing of either; cancel, a failed read or an unreadable copy go back to the guest.
/// </summary>
public sealed class AccountLink(Action refresh)
{
    private static NetworkManager Net => NetworkManager.Instance;

    private static UILoading? Cover => UILoading.Current;

    public void OnGoogleLogin() => Link(isApple: false);

    public void OnAppleLogin() => Link(isApple: true);

    /// <summary>Uploads the record to the signed-in account; a failure is told and changes nothing.</summary>
    public async Task UploadAsync(UserDatas datas)
    {
        try
        {
            await Net.PutPlayerDataAsync(datas);
        }
        catch (Exception error) when (IsFailure(error))
        {
            Toast(TableKeys.LOC_Toast_Cloud_Failed);
        }
    }

    private void Link(bool isApple)
    {
        if (Data.User.Account is not { } account || (isApple ? account.isAppleConnected : account.isGoogleConnected))
            return;

        if (!INetworkReachability.IsDeviceReachable)
        {
            UIStateManager.Send(EventName.OnNetworkDisconnect);
            return;
        }

        Cover?.Show(0, null);
        void Connected(string token, bool isLinked)
        {
            if (isLinked)
            {
                Mark(isApple, account);
                _ = OnLocalSuccess();
            }
            else
            {
                SignInElsewhere(isApple, token);
            }
        }

        if (isApple)
            AppleManager.Instance.SignIn(token => Net.OnAppleConnectAsync(token, linked => Connected(token, linked)));
        else
            GoogleManager.Instance.SignIn(token => Net.GoogleConnectAsync(token, linked => Connected(token, linked)));
    }

    /// <summary>The identity has an account of its own: sign in to it, holding the save's account until the player chooses.</summary>
    private void SignInElsewhere(bool isApple, string token)
    {
        void SignedIn(bool isSignedIn)
        {
            if (!isSignedIn)
            {
                Cover?.Hide();
                return;
            }

            _ = OnCloudData(
                record => _ = OnCloudSuccess(isApple, record),
                () =>
                {
                    Mark(isApple, Data.User.Account);
                    _ = OnLocalSuccess();
                },
                () => _ = BackToGuestAsync());
        }

        if (isApple)
            Net.OnAppleSignInAsync(token, SignedIn);
        else
            Net.OnGoogleSignInAsync(token, SignedIn);
    }

    /// <summary>Only an empty server copy means no progress; one that can't be read or fetched ends as a cancel.</summary>
    private static async Task OnCloudData(Action<UserDatas> onCloud, Action onSuccess, Action onCancel)
    {
        Cover?.Show(0, null);
        var player = await Net.GetPlayerDataAsync();
        Cover?.Hide();
        if (player is null)
        {
            Toast(TableKeys.LOC_Toast_Cloud_Failed);
            onCancel();
        }
        else if (player.PlayData is not { HasValues: true })
        {
            onSuccess();
        }
        else if (NetworkManager.ToLocalData(player) is not { } record)
        {
            Toast(TableKeys.LOC_Toast_Cloud_Unreadable);
            onCancel();
        }
        else
        {
            UIStateManager.Send(EventName.Popup.UICloudDataPopupState, UICloudDataPopupParam.Create(record)
                .SetCloudCallback(() => onCloud(record))
                .SetLocalCallback(onSuccess)
                .SetCancelCallback(onCancel));
        }
    }

    /// <summary>The server progress replaces the local one, carrying this computer's live account, and the tower reloads.</summary>
    private static async Task OnCloudSuccess(bool isApple, UserDatas cloudDatas)
    {
        Cover?.Show(0, null);
        Mark(isApple, Data.User.Account);
        Net.AdoptSignedInAccount();
        await Net.RefreshToken("");
        await Net.GetPlayerSummaryAsync();
        await Net.GetRankingsBase64Async(null, isForce: true);
        Cover?.Hide();
        GameSceneManager.Instance.ChangeScene<GameLobbyReadyState>(() =>
        {
            if (Data.User.Account is { } live && cloudDatas.account is { } taken)
            {
                (taken.userId, taken.refreshToken, taken.serverSignature) = (live.userId, live.refreshToken, live.serverSignature);
                (taken.isGoogleConnected, taken.isAppleConnected) = (live.isGoogleConnected, live.isAppleConnected);
            }

            Data.User.Datas?.SetData(cloudDatas);
            Data.IsLockSave = false;
            Data.SaveData(0);
            Data.OnSwitchMode(ModeType.Scenario);
        });
    }

    /// <summary>The local progress goes up to the now current account; a failure is told, and the cover goes either way.</summary>
    private async Task OnLocalSuccess()
    {
        Cover?.Show(0, null);
        if (Net.IsAccountHeld)
            Net.AdoptSignedInAccount();

        try
        {
            await Net.RefreshToken("");
            if (Data.User.Datas is { } datas)
                await Net.PutPlayerDataAsync(datas);
            if (Data.Game.Network is { PlayerSummary: { } summary })
                await Net.PutPlayerSummaryAsync(summary.UserName, new SummaryInfo());
            if (Data.Game.Network is { IsRankingValid: true, RankingView.PlayerRank: { } rank })
                await Net.PutRankingScoreAsync(rank.Score);
        }
        catch (Exception error) when (IsFailure(error))
        {
            Toast(TableKeys.LOC_Toast_Cloud_Failed);
        }
        finally
        {
            Data.SaveData(0);
            Cover?.Hide();
            refresh();
        }
    }

    /// <summary>Signs in again as the guest whose account the save kept, and reads its own server copy again.</summary>
    private static async Task BackToGuestAsync()
    {
        Cover?.Show(0, null);
        await Net.OnSignInAsync(Data.User.Account?.refreshToken);
        await Net.GetPlayerDataAsync();
        Cover?.Hide();
    }

    private static void Mark(bool isApple, UserAccount? account)
    {
        if (account is null)
            return;

        if (isApple)
            account.isAppleConnected = true;
        else
            account.isGoogleConnected = true;
    }

    private static bool IsFailure(Exception error) =>
        error is NetworkErrorException or ClientErrorCodeException or HttpStatusCodeException;

    private static void Toast(string key) => UIStateManager.Send(EventName.OnToast, ToastParam.Create(Localize.Get(key)));
}
