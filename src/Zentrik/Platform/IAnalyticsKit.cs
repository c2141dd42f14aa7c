namespace Zentrik;

/// <summary>A named value of an analytics event: a text, a whole number or a floating-point number.</summary>
public sealed record AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}

public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 7,
}

/// <summary>The platform's analytics service. It answers on a later frame.</summary>
public interface IAnalyticsKit
{
    void CheckDependencies(Action<DependencyStatus> onChecked);

    /// <summary>Answers null when the request did not complete.</summary>
    void GetInstanceId(Action<string?> onAnswered);

    void SetUserId(string? userId);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
