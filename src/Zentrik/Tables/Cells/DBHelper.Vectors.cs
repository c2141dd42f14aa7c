/*
 * Reads vectors and colours from text such as "(1,2,3)". ParserListBrackets splits the text into
 * groups of numbers, and the To methods turn a group into a value, each building on the next
 * smaller one. Single values go through FirstGroup and lists through Append, while two-dimensional
 * cells must already hold serializable values, which ConvertRows casts.
 */
namespace Zentrik.Table;

// Cells of vectors and colours: bracket groups of numbers, in which a missing component is zero.
public static partial class DBHelper
{
    public static Vector2 GetVector2(object? data, Vector2 defaultVal) => FirstGroup<float, Vector2>(data, defaultVal, ToVector2);

    public static Vector3 GetVector3(object? data, Vector3 defaultVal) => FirstGroup<float, Vector3>(data, defaultVal, ToVector3);

    public static Vector4 GetVector4(object? data, Vector4 defaultVal) => FirstGroup<float, Vector4>(data, defaultVal, ToVector4);

    /// <summary>
    /// Components are bytes from 0 to 255. One that is out of range or has a fraction is dropped
    /// and the later ones move up: "(300,10,20,255)" reads as 10, 20, 255, 0.
    /// </summary>
    public static Color GetColor(object? data, Color defaultVal) => FirstGroup<byte, Color>(data, defaultVal, ToColor);

    /// <summary>
    /// Adds to defaultVal itself and returns that same list, or a new one if it is null.
    /// "(1,2)(3,4)" adds two vectors; a comma between the groups would add a zero vector.
    /// </summary>
    public static List<Vector2> GetVector2List(object? data, List<Vector2>? defaultVal) =>
        Append(defaultVal, ParserListBrackets<float>(data).Select(ToVector2));

    public static List<Vector3> GetVector3List(object? data, List<Vector3>? defaultVal) =>
        Append(defaultVal, ParserListBrackets<float>(data).Select(ToVector3));

    public static List<Vector4> GetVector4List(object? data, List<Vector4>? defaultVal) =>
        Append(defaultVal, ParserListBrackets<float>(data).Select(ToVector4));

    public static List<Color> GetColorList(object? data, List<Color>? defaultVal) =>
        Append(defaultVal, ParserListBrackets<byte>(data).Select(ToColor));

    public static List<List<Vector2>>? GetVector2TwoDList(object? data, List<List<Vector2>>? defaultVal) =>
        ConvertRows(data, defaultVal, (SerializeVector2 value) => (Vector2)value);

    public static List<List<Vector3>>? GetVector3TwoDList(object? data, List<List<Vector3>>? defaultVal) =>
        ConvertRows(data, defaultVal, (SerializeVector3 value) => (Vector3)value);

    public static List<List<Vector4>>? GetVector4TwoDList(object? data, List<List<Vector4>>? defaultVal) =>
        ConvertRows(data, defaultVal, (SerializeVector4 value) => (Vector4)value);

    public static List<List<Color>>? GetColorTwoDList(object? data, List<List<Color>>? defaultVal) =>
        ConvertRows(data, defaultVal, (SerializeColor value) => (Color)value);

    private static TValue FirstGroup<TItem, TValue>(object? data, TValue defaultVal, Func<List<TItem>, TValue> convert)
    {
        var groups = ParserListBrackets<TItem>(data);
        // Exists also guarantees that groups[0] is there. Text without brackets forms one group,
        // so "1,2" works too.
        return groups.Exists(group => group.Count > 0) ? convert(groups[0]) : defaultVal;
    }

    /// <summary>
    /// Rows must have exactly the item type TItem. One null row rejects the whole cell, but an
    /// empty outer list gives an empty result, not the default.
    /// </summary>
    private static List<List<TValue>>? ConvertRows<TItem, TValue>(
        object? data, List<List<TValue>>? defaultVal, Converter<TItem, TValue> convert) =>
        data is List<List<TItem>> rows && rows.TrueForAll(row => row != null)
            ? rows.ConvertAll(row => row.ConvertAll(convert))
            : defaultVal;

    /// <summary>
    /// ElementAtOrDefault gives 0 past the end, so a lone 5 becomes (5,0); surplus items are
    /// ignored.
    /// </summary>
    private static Vector2 ToVector2(List<float> items) => new(items.ElementAtOrDefault(0), items.ElementAtOrDefault(1));

    private static Vector3 ToVector3(List<float> items) => new(ToVector2(items), items.ElementAtOrDefault(2));

    private static Vector4 ToVector4(List<float> items) => new(ToVector3(items), items.ElementAtOrDefault(3));

    private static Color ToColor(List<byte> items)
    {
        // Dividing by a float keeps the fraction: 128 becomes about 0.502. A missing fourth
        // channel is 0, not 1.
        var channels = ToVector4(items.ConvertAll(item => item / 255f));
        return new Color(channels.X, channels.Y, channels.Z, channels.W);
    }
}
