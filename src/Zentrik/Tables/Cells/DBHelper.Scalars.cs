using System.Globalization;

namespace Zentrik.Table;

// Cells of text, numbers, flags and enumerations. Text that does not parse reads as zero, not as the default.
public static partial class DBHelper
{
    private const NumberStyles Whole = NumberStyles.Integer;
    private const NumberStyles Fraction = NumberStyles.Float | NumberStyles.AllowThousands;

    public static string GetString(object? data, string? defaultVal) => TextOf(data);

    public static int GetInt(object? data, int defaultVal) => GetNumber(data, defaultVal, Whole);

    public static long GetLong(object? data, long defaultVal) => GetNumber(data, defaultVal, Whole);

    public static ulong GetULong(object? data, ulong defaultVal) => GetNumber(data, defaultVal, Whole);

    public static float GetFloat(object? data, float defaultVal) => GetNumber(data, defaultVal, Fraction);

    public static double GetDouble(object? data, double defaultVal) => GetNumber(data, defaultVal, Fraction);

    public static bool GetBool(object? data, bool defaultVal) =>
        data is string text ? GetInt(text, 0) != 0 || (bool.TryParse(text, out var flag) && flag) : defaultVal;

    public static T GetEnum<T>(object? data, T defaultVal)
        where T : struct, Enum
    {
        if (data is not string text)
        {
            return defaultVal;
        }

        return Enum.TryParse<T>(text, ignoreCase: true, out var value) ? value : default;
    }

    public static List<string> GetStringList(object? data, List<string>? defaultVal) => ParserList<string>(data);

    public static List<int> GetIntList(object? data, List<int>? defaultVal) => ParserList<int>(data);

    public static List<long> GetLongList(object? data, List<long>? defaultVal) => ParserList<long>(data);

    public static List<ulong> GetULongList(object? data, List<ulong>? defaultVal) => ParserList<ulong>(data);

    public static List<float> GetFloatList(object? data, List<float>? defaultVal) => ParserList<float>(data);

    public static List<double> GetDoubleList(object? data, List<double>? defaultVal) => ParserList<double>(data);

    /// <summary>Integers win: as soon as one item is an integer, the words "true" and "false" are left out.</summary>
    public static List<bool> GetBoolList(object? data, List<bool>? defaultVal) => ParserList<int>(data) is { Count: > 0 } numbers
        ? Append(defaultVal, numbers.Select(number => number != 0))
        : ParserList<bool>(data);

    public static List<T> GetEnumList<T>(object? data, List<T>? defaultVal)
        where T : struct, Enum =>
        ParserList<string>(data).ConvertAll(item => GetEnum<T>(item, default));

    // Text has no syntax for two dimensions: such a cell must already be a list of lists.
    public static List<List<string>>? GetStringTwoDList(object? data, List<List<string>>? defaultVal) =>
        data as List<List<string>>;

    public static List<List<int>>? GetIntTwoDList(object? data, List<List<int>>? defaultVal) =>
        data as List<List<int>>;

    public static List<List<long>>? GetLongTwoDList(object? data, List<List<long>>? defaultVal) =>
        data as List<List<long>>;

    public static List<List<ulong>>? GetULongTwoDList(object? data, List<List<ulong>>? defaultVal) =>
        data as List<List<ulong>>;

    public static List<List<float>>? GetFloatTwoDList(object? data, List<List<float>>? defaultVal) =>
        data as List<List<float>>;

    public static List<List<double>>? GetDoubleTwoDList(object? data, List<List<double>>? defaultVal) =>
        data as List<List<double>>;

    public static List<List<bool>>? GetBoolTwoDList(object? data, List<List<bool>>? defaultVal) =>
        data as List<List<bool>>;

    /// <summary>The items between a cell's commas, without the empty ones and those that do not convert.</summary>
    public static List<T> ParserList<T>(object? data)
    {
        var items = new List<T>();
        foreach (var piece in TextOf(data).Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                items.Add((T)Convert.ChangeType(piece, typeof(T), CultureInfo.InvariantCulture));
            }
            catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
            {
                // The item is left out and the later ones move up.
            }
        }

        return items;
    }

    /// <summary>The items of each bracket group. Text between two groups counts as a group of its own.</summary>
    public static List<List<T>> ParserListBrackets<T>(object? data) =>
        [.. TextOf(data).Split(['(', ')'], StringSplitOptions.RemoveEmptyEntries).Select(ParserList<T>)];

    private static string TextOf(object? data) => Convert.ToString(data, CultureInfo.InvariantCulture) ?? "";

    private static T GetNumber<T>(object? data, T defaultVal, NumberStyles style)
        where T : INumber<T>
    {
        if (data is not string text)
        {
            return defaultVal;
        }

        return T.TryParse(text, style, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;
    }

    private static List<T> Append<T>(List<T>? list, IEnumerable<T> items)
    {
        list ??= [];
        list.AddRange(items);
        return list;
    }
}
