/*
 * Photographs the settings and account popups in a headless run of the game. Each method marked
 * Screen enters the lobby through InLobby, puts up its popup by a UIStateManager message, lets the
 * run advance, and has the photographer take the picture, named where one run gives several. The
 * Open overloads pair the message with its wait, and the second passes a parameter along with it.
 * The run is disposed as the method ends.
 */
using Mirrowtide;
using Sugarloft.Desktop;

namespace Sugarloft.Dev;

/// <summary>
/// The settings and the account: the settings screen, the languages, the choice between two progresses, the name, the
/// profile, the terms, the rating question, and the desktop's account sheet.
/// </summary>
internal static class SettingsScreens
{
    [Screen("option")]
    private static void Option(Photographer photographer)
    {
        using var run = InLobby(photographer);
        Open(run, EventName.Popup.UIOptionPopupState);
        photographer.Take(run);
        // Both messages go out after the first picture and share one wait, so "language" shows
        // their joint result.
        UIStateManager.Send(EventName.UIOptionPopupState.OnBGM);
        UIStateManager.Send(EventName.Popup.UILanguagePopupState);
        run.Wait(0.6);
        photographer.Take(run, "language");
    }

    [Screen("cloud-data")]
    private static void CloudData(Photographer photographer)
    {
        using var run = InLobby(photographer);
        // The second progress is the user's own data written to JSON and read back, then given
        // another area and other balances, so the popup has two to tell apart.
        var cloud = Data.User.Datas!.ToData(Data.User.Datas.ToJson())!;
        cloud.areaScenario!.Current.SetIndex(4);
        cloud.currency!.Hard.Set(1280);
        cloud.currency.Fish.Set(342);
        Open(run, EventName.Popup.UICloudDataPopupState, UICloudDataPopupParam.Create(cloud));
        photographer.Take(run);
        run.Tap("Cloud/Keep");
        run.Wait(0.6);
        photographer.Take(run, "confirm");
    }

    [Screen("nickname")]
    private static void NickName(Photographer photographer)
    {
        using var run = InLobby(photographer);
        // Name and balance are set before the popups open, because this Open sends only a popup's
        // name and no data.
        Data.Game.Network!.SetPlayerSummary(new PlayerSummary { UserName = "Mochi" });
        Data.User.Currency!.Hard.Set(240);
        Open(run, EventName.Popup.UIUserInfoPopupState);
        photographer.Take(run, "profile");
        Open(run, EventName.Popup.UINickNameEditPopupState);
        photographer.Take(run);
    }

    [Screen("terms")]
    private static void Terms(Photographer photographer)
    {
        using var run = InLobby(photographer);
        Open(run, EventName.Popup.UITermsPopupState);
        photographer.Take(run);
    }

    [Screen("rating")]
    private static void Rating(Photographer photographer)
    {
        using var run = InLobby(photographer);
        Open(run, EventName.Popup.UIRatingPopupState);
        photographer.Take(run);
        run.Tap("Answer_1");
        run.Wait(0.6);
        photographer.Take(run, "fun");
    }

    [Screen("account-sheet")]
    private static void AccountSheet(Photographer photographer)
    {
        using var run = InLobby(photographer);
        // The sheet comes from SignIn itself, not from a popup message. The callback drops the
        // answer, as only the sheet is pictured.
        new LocalAccountProvider(new Uri("http://127.0.0.1:9/provider/authorize")).SignIn("google", "sugarloft-desktop", _ => { });
        run.Wait(0.6);
        photographer.Take(run);
    }

    private static void Open(HeadlessRun run, string popup)
    {
        UIStateManager.Send(popup);
        run.Wait(0.6);
    }

    private static void Open<T>(HeadlessRun run, string popup, T param)
    {
        UIStateManager.Send(popup, param);
        run.Wait(0.6);
    }

    private static HeadlessRun InLobby(Photographer photographer) => Lobby.Enter(photographer, unlocked: true);
}
