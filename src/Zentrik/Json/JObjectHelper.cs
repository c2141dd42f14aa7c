using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zentrik;

/// <summary>Objects to the JSON object model, with the shapes that <see cref="JsonConvertHelper"/> writes.</summary>
public static class JObjectHelper
{
    private static readonly RunLocal<JsonSerializer> serializer =
        new(() => JsonSerializer.CreateDefault(new JsonSerializerSettings { Converters = { JsonConvertHelper.Converter } }));

    public static JsonSerializer Serializer => serializer.Value;

    public static JObject FromObject(object value) => JObject.FromObject(value, Serializer);
}
