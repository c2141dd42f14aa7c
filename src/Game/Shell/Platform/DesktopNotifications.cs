using Newtonsoft.Json.Linq;

namespace Sugarloft.Game;

/// <summary>
/// Local notifications on this computer: the game is their only reader, so each one scheduled or cancelled is written
/// to "notifications.jsonl" of the data folder, and the ones pending can be asked for.
/// </summary>
public sealed class DesktopNotifications : StandIn, INotificationKit
{
    public const string FileName = "notifications.jsonl";

    private readonly Dictionary<string, (string Title, string Body, DateTime Due)> pending = [];

    public JsonLinesFile File { get; } = new(FileName);

    public bool IsPermissionAvailable => !Fails;

    public IReadOnlyDictionary<string, (string Title, string Body, DateTime Due)> Pending => pending;

    public void RequestPermission(Action? onAnswered) => Later(() => onAnswered?.Invoke());

    public void GetPermissionStatus(Action<bool> onAnswered) => Later(() => onAnswered(!Fails));

    public void OpenAppSettings()
    {
    }

    public void Schedule(string id, string title, string body, double intervalSeconds, Action<bool>? onScheduled)
    {
        if (!Fails)
        {
            var due = UtilTime.Now.AddSeconds(intervalSeconds);
            pending[id] = (title, body, due);
            File.Write("schedule", new JObject { ["id"] = id, ["title"] = title, ["body"] = body, ["seconds"] = intervalSeconds });
        }

        var scheduled = !Fails;
        Later(() => onScheduled?.Invoke(scheduled));
    }

    public void CancelAll()
    {
        if (pending.Count == 0)
            return;

        pending.Clear();
        File.Write("cancel", []);
    }
}
