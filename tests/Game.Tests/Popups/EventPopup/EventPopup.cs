using Zentrik.UI;

namespace Sugarloft.Game.Tests.Popups;

/// <summary>What the event popup's tests do to reach it and read it.</summary>
internal static class EventPopup
{
    public static UIEventPopupView Open(Player player, UIEventPopupParam? param = null)
    {
        if (param is null)
            UIStateManager.Send(EventName.Popup.UIEventPopupState);
        else
            UIStateManager.Send(EventName.Popup.UIEventPopupState, param);
        player.Wait(0.8);
        return AreaPopups.Find<UIEventPopupState>()?.View ?? throw new InvalidOperationException("The event popup did not open.");
    }

    public static List<UIEventPassFrame> Rows(UIEventPopupView view) =>
        [.. view.panelEventPass!.scrollList!.ActiveCells.OfType<UIEventPassFrame>()];

    /// <summary>Early on the Monday after the week's event: the last one has closed and the next one is the player's.</summary>
    public static void WaitForNextEvent(Player player)
    {
        UtilTime.AddOffset(new DateTime(2026, 12, 7, 1, 30, 0, DateTimeKind.Utc) - UtilTime.Now);
        player.Wait(2);
        while (AreaPopups.Find<UIAlertPopupState>() is not null)
            player.Tap("Confirm").Wait(0.5);

        Data.User.Event!.eventDateKey = Table.EventDate.GetData(UtilTime.Now)!.Key;
        Data.User.Datas!.OnResetEvent();
    }

    public static void EnterThePark(Player player)
    {
        EventStateManager.Send(EventName.OnEventScene);
        player.WaitUntil(() => UIStateManager.Instance.GetCurState() is UIEventRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive, 60);
        player.Wait(1);
    }
}
