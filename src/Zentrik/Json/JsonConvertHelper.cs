using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Zentrik;

/// <summary>Objects to JSON text and back, the same way for saves, tables and server bodies.</summary>
public static class JsonConvertHelper
{
    public static ObscuredValueConverter Converter { get; } = new();

    public static string SerializeObject(object? value) => JsonConvert.SerializeObject(value, Converter);

    /// <summary>The same text as <see cref="SerializeObject(object?)"/>, appended to a buffer that the caller keeps.</summary>
    public static void SerializeObject(object? value, StringBuilder into)
    {
        var serializer = JsonSerializer.CreateDefault(new JsonSerializerSettings { Converters = [Converter] });
        using var text = new StringWriter(into, CultureInfo.InvariantCulture);
        using var writer = new JsonTextWriter(text) { Formatting = serializer.Formatting };
        serializer.Serialize(writer, value, null);
    }

    /// <summary>Null for an empty text; raises on a text that is not JSON or does not fit the type.</summary>
    public static T? DeserializeObject<T>(string value) => JsonConvert.DeserializeObject<T>(value, Converter);
}
