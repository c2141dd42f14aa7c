using Newtonsoft.Json.Linq;

namespace Sugarloft.Game;

/// <summary>Analytics that stay on this computer, in "analytics.jsonl" of the data folder.</summary>
public sealed class DesktopAnalytics : StandIn, IAnalyticsKit
{
    public const string FileName = "analytics.jsonl";

    private readonly Dictionary<string, string> userProperties = [];
    private string? userId;

    public JsonLinesFile File { get; } = new(FileName);

    public void CheckDependencies(Action<DependencyStatus> onChecked) =>
        Later(() => onChecked(Fails ? DependencyStatus.UnavailableOther : DependencyStatus.Available));

    /// <summary>The installation's own id: nothing identifies the player beyond this computer.</summary>
    public void GetInstanceId(Action<string?> onAnswered) => Later(() => onAnswered(Fails ? null : GlobalData.Guid));

    public void SetUserId(string? userId)
    {
        if (userId == this.userId)
            return;

        this.userId = userId;
        File.Write("user", new JObject { ["id"] = userId });
    }

    /// <summary>Refreshed after every event; only a change is written.</summary>
    public void SetUserProperty(string name, string value)
    {
        if (userProperties.GetValueOrDefault(name) == value)
            return;

        userProperties[name] = value;
        File.Write("property", new JObject { ["name"] = name, ["value"] = value });
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new JObject();
        foreach (var parameter in parameters)
            values[parameter.Name] = JToken.FromObject(parameter.Value);
        File.Write("event", new JObject { ["name"] = name, ["parameters"] = values });
    }
}

/// <summary>Attribution that stays on this computer, in "attribution.jsonl" of the data folder.</summary>
public sealed class DesktopAttribution : StandIn, IAttributionKit
{
    public const string FileName = "attribution.jsonl";

    public JsonLinesFile File { get; } = new(FileName);

    public void Start(string developerKey, bool isDebug) => File.Write("start", []);

    public void SetCustomerUserId(string? userId) => File.Write("user", new JObject { ["id"] = userId });

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        File.Write("event", new JObject { ["name"] = name, ["parameters"] = JObject.FromObject(parameters) });
}
