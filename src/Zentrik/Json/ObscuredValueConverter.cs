/*
 * Lets Json.NET treat protected values as ordinary JSON values. CanConvert claims exactly the
 * listed types. Writing unwraps six of them to a number or flag and turns the rest into text;
 * reading tries the same six in turn and wraps the converted token. A value that cannot be
 * converted surfaces as a JSON error that names its path.
 */
using System.Collections.Immutable;
using System.Globalization;
using Newtonsoft.Json;

namespace Zentrik;

/// <summary>Writes protected values as their plain values, and protects the numbers and flags it reads.</summary>
public sealed class ObscuredValueConverter : JsonConverter
{
    private static readonly ImmutableArray<Type> _types =
    [
        typeof(Protected<int>), typeof(Protected<float>), typeof(Protected<double>), typeof(Protected<decimal>),
        typeof(Protected<char>), typeof(Protected<byte>), typeof(Protected<bool>), typeof(Protected<long>),
        typeof(Protected<Quaternion>), typeof(Protected<sbyte>), typeof(Protected<short>), typeof(Protected<uint>),
        typeof(Protected<ulong>), typeof(Protected<ushort>), typeof(Protected<Vector2>), typeof(Protected<Vector3>),
        typeof(ProtectedString),
    ];

    public override bool CanConvert(Type objectType) => _types.Contains(objectType);

    /// <summary>
    /// The cast to object in the last arm makes object the type of the whole switch, so each number
    /// is boxed as its own type and the writer picks the matching token. Values that reach that arm
    /// are written as JSON strings.
    /// </summary>
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(value switch
        {
            Protected<int> number => number.Value,
            Protected<bool> flag => flag.Value,
            Protected<float> number => number.Value,
            Protected<long> number => number.Value,
            Protected<uint> number => number.Value,
            Protected<double> number => number.Value,
            _ => (object?)value?.ToString(),
        });

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // A JSON null carries no token value, so it is answered before any conversion.
        if (reader.Value is not { } token)
            return null;

        try
        {
            // Protect returns null when the requested type is not its own, which lets ?? move on
            // to the next candidate.
            return Protect<int>(token, objectType) ?? Protect<bool>(token, objectType) ?? Protect<float>(token, objectType)
                ?? Protect<long>(token, objectType) ?? Protect<uint>(token, objectType) ?? Protect<double>(token, objectType)
                ?? token;
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            // For a Protected<int>, 3000000000 overflows and "abc" has the wrong format; both end
            // here, so callers need to catch only the JSON exception.
            throw new JsonSerializationException($"The value at '{reader.Path}' does not fit its type.", error);
        }
    }

    /// <summary>
    /// Json.NET reads whole numbers as long, so 7 for a Protected&lt;int&gt; is first narrowed to
    /// int. The invariant culture makes the text "1.5" parse alike on every device.
    /// </summary>
    private static object? Protect<T>(object token, Type objectType) where T : unmanaged => objectType == typeof(Protected<T>)
        ? new Protected<T>((T)Convert.ChangeType(token, typeof(T), CultureInfo.InvariantCulture))
        : null;
}
