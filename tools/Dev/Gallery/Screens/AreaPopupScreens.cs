/*
 * Opens popups over the tower by sending events and pictures them at timed moments, so the waits
 * choose which part of an animation is seen. Each screen enters the lobby in a run of its own, and
 * whatever player data a picture needs is set before the event goes out. Where one run shows a
 * popup twice, it backs out of the first before it sends the second.
 */
using Zentrik.UI;

namespace Sugarloft.Dev;

/// <summary>The popups of an area's progress: a quest, the area's clearing, the world map, a new floor and a new feature.</summary>
internal static class AreaPopupScreens
{
    [Screen("popup-quest")]
    private static void Quest(Photographer photographer)
    {
        using var run = InLobby(photographer);
        // First throws when no quest has a table row, so the screen then stops here without a
        // picture.
        var quest = Data.User.Quest!.QuestDict.Values.First(each => each.TableQuest is not null);
        // A goal of 10 gives 6, short of done; the second picture sets the value equal to the goal
        // and creates a new parameter.
        quest.currentValue = quest.destinationValue * 0.6f;
        UIStateManager.Send(EventName.Popup.UIQuestInfoPopupState, UIQuestInfoPopupParam.Create(quest));
        run.Wait(0.6);
        photographer.Take(run, "under-way");
        run.Back();
        run.Wait(0.4);
        quest.currentValue = quest.destinationValue;
        UIStateManager.Send(EventName.Popup.UIQuestInfoPopupState, UIQuestInfoPopupParam.Create(quest));
        run.Wait(0.6);
        photographer.Take(run, "done");
    }

    [Screen("popup-area-clear")]
    private static void AreaClear(Photographer photographer)
    {
        using var run = InLobby(photographer);
        UIStateManager.Send(EventName.Popup.UIAreaClearInfoPopupState);
        run.Wait(0.1);
        photographer.Take(run, "opening");
        run.Wait(0.6);
        photographer.Take(run);
    }

    [Screen("popup-world-map")]
    private static void WorldMap(Photographer photographer)
    {
        using var run = InLobby(photographer);
        Data.User.Area!.Current.SetIndex(6);

        // A player at the sixth stop has seen the features of the stops before it open, each on arriving there.
        foreach (var entry in Data.User.LockContents!.LockContentsDic.Values.Where(entry => entry.CanAnimation()))
            entry.isLock = false;
        UIStateManager.Send(EventName.Popup.UIWorldMapPopupState, UIWorldMapPopupParam.Create(6));
        run.Wait(0.7);
        photographer.Take(run, "preview");
        run.Back();
        run.Wait(0.4);

        UIStateManager.Send(EventName.Popup.UIWorldMapPopupState, UIWorldMapPopupParam.Create(6).SetLockClose(true));
        UIStateManager.Send(EventName.UIWorldMapPopupState.InactiveTitlePanel);
        UIStateManager.Send(EventName.UIWorldMapPopupState.NextAreaProduction);
        // Half the walk after the pause lands between two stops. The later wait adds the other
        // half and 0.3 seconds, so the walk is over. Both are reckoned from the view's own
        // constants and follow a change of pace there.
        run.Wait(UIWorldMapPopupView.PauseSeconds + (UIWorldMapPopupView.WalkSeconds / 2));
        photographer.Take(run, "walking");
        run.Wait((UIWorldMapPopupView.WalkSeconds / 2) + 0.3);
        photographer.Take(run, "arrived");
    }

    [Screen("popup-new-floor")]
    private static void NewFloor(Photographer photographer)
    {
        using var run = InLobby(photographer);
        // The floor has to be unbuilt and have a design in FloorTemplates; with none like that,
        // First throws.
        var floor = Data.User.Business!.BusinessDic.Values.First(data => !data.IsExists
            && FloorTemplates.Designs.Any(design => design.Business == data.key));
        EventStateManager.Send(EventName.Business.Purchase, floor);
        run.Wait(0.25);
        photographer.Take(run, "opening");
        run.Wait(0.8);
        photographer.Take(run);
    }

    [Screen("popup-unlock")]
    private static void Unlock(Photographer photographer)
    {
        // Its Confirm is tapped, so the tower's intro must have let go of the screen first.
        using var run = Lobby.Enter(photographer, unlocked: true);
        var piece = Kit.IconButton("Icon_Tab_Lab", null, 128).Named("Feature").CenteredOn(Align.TopLeft, 100, -420);
        piece.SetParent(UIManager.UICanvasRoot);
        piece.Holding(UINoticeIcon.Build(NoticeIconType.LabTab).CenteredOn(Align.TopRight, -10, -10));
        var widget = piece.Add(new UILockContentsActive { lockContentsType = LockContentsType.Lab });
        // The piece is hidden once its widget is attached and before the popup is handed that
        // widget; nothing later in this method shows it again.
        piece.SetActive(false);
        run.Wait(0.2);
        UIStateManager.Send(EventName.Popup.UILockContentsEffectPopupState, UILockContentsEffectPopupParam.Create(widget));
        run.Wait(0.7);
        photographer.Take(run, "lifted");
        run.Tap("Confirm");
        // The wait is kept short to catch the flight under way; 0.6 seconds more brings it home.
        run.Wait(0.12);
        photographer.Take(run, "flying-home");
        run.Wait(0.6);
        photographer.Take(run, "home");
    }

    internal static HeadlessRun InLobby(Photographer photographer) => Lobby.Enter(photographer);
}
