using System.Globalization;

namespace Sugarloft.Engine;

/// <summary>Numbers as players should read them: invariant, and without a float's rounding noise.</summary>
public static class NumberText
{
    /// <summary>Seven significant digits, so that 0.3f × 100 reads "30".</summary>
    public static string ToText(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>Composite formatting in which a float without a format of its own is written like <see cref="ToText"/>.</summary>
    public static string Format(string format, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, format, Array.ConvertAll(arguments, Tidy));

    private static object? Tidy(object? argument) => argument is float value ? new TidyFloat(value) : argument;

    private sealed record TidyFloat(float Value) : IFormattable
    {
        public string ToString(string? format, IFormatProvider? formatProvider) =>
            string.IsNullOrEmpty(format) ? Value.ToText() : Value.ToString(format, formatProvider);
    }
}
