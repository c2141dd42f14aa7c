/*
 * Photographs the game's shell: title, lobby, alerts and scene change. Title goes through Start,
 * which loads the Global scene on an empty run, because it has to catch the game while it is still
 * loading; the other methods begin in the lobby through InLobby. From there each sends a message
 * or calls the game's own handler, waits, and takes a picture.
 */
using System.Globalization;

namespace Sugarloft.Dev;

/// <summary>The start of the game: the title while it loads, the tower with its menu bar, the alert and a change of scene.</summary>
internal static class ShellScreens
{
    [Screen("title")]
    private static void Title(Photographer photographer)
    {
        using var run = Start(photographer);
        // While it loads: once it is done, the curtain comes down over it on the way to the tower.
        run.WaitUntil(() => UIManager.UITitleView is { } view && view.textLoading.Text.Length > 0);
        run.Wait(0.2);
        // An active transition means the curtain is already over the title, so the run fails here
        // instead of saving a picture of the curtain.
        if (UIManager.Instance.Transition.SceneObject.IsActiveInTree)
            throw new InvalidOperationException("The title finished loading before it could be taken.");

        photographer.Take(run);
    }

    [Screen("lobby")]
    private static void Lobby(Photographer photographer)
    {
        // After the tower's intro, which hides the screen while the camera zooms in.
        using var run = InLobby(photographer, unlocked: true);
        // The Dev prefix is needed: inside this class the plain name Lobby means the method above,
        // not the helper type.
        Dev.Lobby.TakeQuests(run, photographer, null, "quest-achieved");
        Dev.Lobby.TakeTab(run, photographer, ContentType.LabTab, 0.5, "lab-tab");
    }

    [Screen("alert")]
    private static void Alert(Photographer photographer)
    {
        using var run = InLobby(photographer);
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create(Localize.Get("LOC_Popup_114"))
            .SetButtonType(PopupButtonFlags.ConfirmOrCancel));
        run.Wait(0.6);
        photographer.Take(run);
    }

    [Screen("alert-save")]
    private static void SaveAlerts(Photographer photographer)
    {
        using var run = InLobby(photographer);
        // The handler is called directly, so the alert appears without a write having to fail.
        UIModeRunState.OnSaveFailed();
        run.Wait(0.6);
        photographer.Take(run, "write-failed");
        // The first alert is closed and given time to go, or the second would open with it still
        // up.
        UIStateManager.Send(EventName.ClosePopup);
        run.Wait(0.6);
        // The name is put together only for the text, with a fixed time stamp so that the picture
        // stays the same from run to run.
        var aside = UserDatas.FILE_NAME + ".20270110-090000" + UnreadableSave.Suffix;
        UIStateManager.Send(EventName.Popup.UIAlertPopupState,
            UIAlertPopupParam.Create(string.Format(CultureInfo.InvariantCulture, Localize.Get(TableKeys.LOC_Save_Previous), aside))
            .SetButtonType(PopupButtonFlags.Confirm));
        run.Wait(0.6);
        photographer.Take(run, "previous-loaded");
    }

    [Screen("transition")]
    private static void Transition(Photographer photographer)
    {
        using var run = InLobby(photographer);
        EventStateManager.Send(EventName.OnLobbyScene);
        run.Wait(0.2);
        photographer.Take(run, "closing");
        // Waits add up: "closing" is taken 0.2 s after the message and "closed" at 0.7 s.
        run.Wait(0.5);
        photographer.Take(run, "closed");
        // The loading cover goes up before the transition ends, so it is already in place when the
        // curtain leaves.
        UIManager.Instance.Loading.Show(0, null);
        UIManager.Instance.Transition.End();
        run.Wait(1);
        photographer.Take(run, "loading-cover");
    }

    private static HeadlessRun Start(Photographer photographer)
    {
        var run = photographer.EmptyRun();
        Scenes.Load(SceneNames.Global);
        return run;
    }

    private static HeadlessRun InLobby(Photographer photographer, bool unlocked = false) => Dev.Lobby.Enter(photographer, unlocked);
}
