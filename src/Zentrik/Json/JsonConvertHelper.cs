using Newtonsoft.Json;

namespace Zentrik;

/// <summary>Objects to JSON text and back, the same way for saves, tables and server bodies.</summary>
public static class JsonConvertHelper
{
    public static ObscuredValueConverter Converter { get; } = new();

    public static string SerializeObject(object? value) => JsonConvert.SerializeObject(value, Converter);

    /// <summary>Null for an empty text; raises on a text that is not JSON or does not fit the type.</summary>
    public static T? DeserializeObject<T>(string value) => JsonConvert.DeserializeObject<T>(value, Converter);
}
