/*
 * Replaces the analytics, attribution and consent services with versions that record calls in
 * memory for tests to read. Analytics and consent requests that need a reply go through Answer,
 * with Fails choosing the unhappy result; the plain setters and events are stored at once.
 */
namespace Sugarloft.Harness;

/// <summary>Analytics that keep what they are told.</summary>
public sealed class FakeAnalytics : FakeKit, IAnalyticsKit
{
    public const string InstanceId = "fake-instance";

    /// <summary>
    /// Keeps each id in the order it was set, nulls included, so signing out can be seen as well.
    /// </summary>
    public List<string?> UserIds { get; } = [];

    public Dictionary<string, string> UserProperties { get; } = [];

    public List<(string Name, AnalyticsParameter[] Parameters)> Events { get; } = [];

    public void CheckDependencies(Action<DependencyStatus> onChecked) =>
        Answer("CheckDependencies", () => onChecked(Fails ? DependencyStatus.UnavailableOther : DependencyStatus.Available));

    public void GetInstanceId(Action<string?> onAnswered) => Answer("GetInstanceId", () => onAnswered(Fails ? null : InstanceId));

    public void SetUserId(string? userId) => UserIds.Add(userId);

    /// <summary>
    /// A later value replaces an earlier one under the same name, so only the latest can be
    /// checked.
    /// </summary>
    public void SetUserProperty(string name, string value) => UserProperties[name] = value;

    /// <summary>
    /// Copies the parameters, so a caller that reuses its list does not alter events already kept.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Events.Add((name, [.. parameters]));
}

/// <summary>Attribution that keeps what it is told.</summary>
public sealed class FakeAttribution : IAttributionKit
{
    public bool IsStarted { get; private set; }

    public string? UserId { get; private set; }

    public List<(string Name, Dictionary<string, string> Parameters)> Events { get; } = [];

    public void Start(string developerKey, bool isDebug) => IsStarted = true;

    /// <summary>
    /// Holds just the latest id, unlike the analytics above, which keep the whole sequence.
    /// </summary>
    public void SetCustomerUserId(string? userId) => UserId = userId;

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) => Events.Add((name, new(parameters)));
}

/// <summary>Tracking consent, given unless the test says otherwise. <see cref="FakeKit.Fails"/> refuses a request.</summary>
public sealed class FakeConsent : FakeKit, IConsentKit
{
    public bool IsAuthorized { get; set; } = true;

    public bool IsNotDetermined { get; set; }

    /// <summary>
    /// Both flags are settled before the callback, so code that reads them there sees the answer. A
    /// refusal also counts as determined.
    /// </summary>
    public void Request(Action onAnswered) => Answer("Request", () =>
    {
        (IsAuthorized, IsNotDetermined) = (!Fails, false);
        onAnswered();
    });
}
