using System.Globalization;

namespace Sugarloft.Game;

/// <summary>A named value of an analytics event, named by a row of the log-parameter table.</summary>
public interface ILogParameter
{
    TableLogParameterData? TableLogParameterData { get; }

    string Key { get; }

    /// <summary>The name reported; empty when the table has no row for the key.</summary>
    string Name { get; }

    /// <summary>The value in the form the attribution kit takes.</summary>
    string ToText();

    /// <summary>The value in the form the analytics kit takes.</summary>
    AnalyticsParameter ToAnalytics();
}

/// <summary>A text, a 64-bit float or a 64-bit whole number under a log-parameter key.</summary>
public readonly struct LogParameter<T>(string key, T value) : ILogParameter
{
    public readonly string key = key;
    public readonly T value = value;

    public TableLogParameterData? TableLogParameterData => Table.LogParameter.GetData(key);

    public string Key => key;

    public string Name => TableLogParameterData?.name ?? string.Empty;

    public string ToText() => value switch
    {
        double number => number.ToString(CultureInfo.InvariantCulture),
        long number => number.ToString(CultureInfo.InvariantCulture),
        _ => value?.ToString() ?? string.Empty,
    };

    public AnalyticsParameter ToAnalytics() => value switch
    {
        double number => new AnalyticsParameter(Name, number),
        long number => new AnalyticsParameter(Name, number),
        _ => new AnalyticsParameter(Name, ToText()),
    };
}

/// <summary>Makes the text parameters that every event of the catalogue uses.</summary>
public static class LogParameter
{
    public static LogParameter<string> Create(string key, string? value) => new(key, value ?? string.Empty);

    /// <summary>A number as the events write it: invariant, and a 32-bit float with its seven digits.</summary>
    public static LogParameter<string> Create(string key, float value) => new(key, value.ToText());

    public static LogParameter<string> Create(string key, int value) => new(key, value.ToString(CultureInfo.InvariantCulture));
}
