namespace Sugarloft.Game;

/// <summary>
/// Reminders through the system's local notifications: scheduled each time the game loses focus, with the due times
/// of that moment, and all cancelled when it comes back, so none fires while the game is in front.
/// </summary>
public sealed partial class LocalPushManager : MonoSingletonWithCreateDontDestory<LocalPushManager>
{
    public const string TitleKey = TableKeys.LOC_GameName;

    public List<LocalPushData> pushDataList { get; } = [];

    private static INotificationKit? Kit => Services.Find<INotificationKit>();

    private static bool IsPushOn => Data.User.Option?.isPush == true;

    public void Initialize()
    {
        pushDataList.Clear();
        pushDataList.Add(new LocalPushData_FreeBox("FreeBox", TableKeys.LOC_Push_1));
        pushDataList.Add(new LocalPushData_Heart("Heart", TableKeys.LOC_Push_2));
        pushDataList.Add(new LocalPushData_Heart("Offline", TableKeys.LOC_Push_3));
    }

    public void RegisterLocalPush(string uid, string title, double interval) =>
        Kit?.Schedule(uid, Localize.Get(TitleKey), title, interval, onScheduled: null);

    public void ShowRequestPermissionPopup(Action? onCallback)
    {
        if (Kit is { } kit)
            kit.RequestPermission(onCallback);
        else
            onCallback?.Invoke();
    }

    public bool IsPermissionAvailable() => Kit?.IsPermissionAvailable == true;

    /// <summary>Turns the reminders on when the system allows them, or once the player has allowed them in its settings.</summary>
    public void RequestNotificationPermission(bool openAppSettings, Action? callback)
    {
        if (IsPushOn || Kit is not { } kit)
            return;

        kit.GetPermissionStatus(authorised =>
        {
            if (authorised)
            {
                Data.User.Option?.isPush = true;
                Data.SaveData(0);
                callback?.Invoke();
            }
            else if (openAppSettings)
            {
                kit.OpenAppSettings();
                Util.WaitSecond(() => RequestNotificationPermission(false, callback), 1, Segment.RealtimeUpdate);
            }
            else
            {
                callback?.Invoke();
            }
        });
    }

    public void RejectNotificationPermission()
    {
        Data.User.Option?.isPush = false;
        Data.SaveData(0);
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            Kit?.CancelAll();
            return;
        }

        if (!IsPushOn)
            return;

        foreach (var push in pushDataList)
        {
            if (push.IsPush())
                RegisterLocalPush(push.key, push.GetText(), push.GetRemainTime().TotalSeconds);
        }
    }
}
