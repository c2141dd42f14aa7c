namespace Sugarloft.Game;

/// <summary>The platform's local notifications and the permission to show them. It answers on a later frame.</summary>
public interface INotificationKit
{
    bool IsPermissionAvailable { get; }

    /// <summary>Asks for alerts, badges and sounds, and calls back whatever the answer.</summary>
    void RequestPermission(Action? onAnswered);

    /// <summary>Reads the notification settings and answers whether the permission is granted.</summary>
    void GetPermissionStatus(Action<bool> onAnswered);

    void OpenAppSettings();

    /// <summary>Schedules a notification once, that many seconds from now, replacing one of the same id.</summary>
    void Schedule(string id, string title, string body, double intervalSeconds, Action<bool>? onScheduled);

    void CancelAll();
}
