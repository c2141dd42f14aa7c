using Newtonsoft.Json;

namespace Zentrik;

/// <summary>
/// Lets one settings file point at another whose class a higher layer declares: the text "Namespace.Class, Assembly"
/// loads the file named like the class. Only a class that fits the field is accepted.
/// </summary>
internal sealed class AssetReferenceConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType.IsClass;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.Value is string name && Type.GetType(name) is { } type && type.IsAssignableTo(objectType)
            ? SettingsAssets.Load(type.Name, type)
            : null;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Settings are only read.");
}
