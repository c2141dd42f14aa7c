using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sugarloft.Server.Wire;

/// <summary>The JSON rules of the wire: members under their declared names, read without regard to case.</summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        MaxDepth = 64,
        NumberHandling = JsonNumberHandling.Strict,
    };

    /// <summary>Reads a record; anything that is not one, or not of its shape, is a malformed body.</summary>
    public static T Read<T>(ReadOnlySpan<byte> utf8)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(utf8, Options) ?? throw ApiException.BadBody;
        }
        catch (JsonException)
        {
            throw ApiException.BadBody;
        }
    }

    /// <summary>Reads a body that must be one JSON string, such as a token.</summary>
    public static string ReadString(ReadOnlySpan<byte> utf8)
    {
        try
        {
            var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { MaxDepth = 1 });
            if (!reader.Read() || reader.TokenType != JsonTokenType.String)
                throw ApiException.BadBody;
            var text = reader.GetString()!;
            if (reader.Read())
                throw ApiException.BadBody;
            return text;
        }
        catch (JsonException)
        {
            throw ApiException.BadBody;
        }
        catch (InvalidOperationException)
        {
            throw ApiException.BadBody;
        }
    }

    public static byte[] Write<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);
}

/// <summary>Writes text that already is JSON unchanged, so that stored play data goes back exactly as it came.</summary>
public sealed class RawJsonConverter : JsonConverter<string?>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        using var document = JsonDocument.ParseValue(ref reader);
        return document.RootElement.ValueKind == JsonValueKind.Null ? null : document.RootElement.GetRawText();
    }

    public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options)
    {
        if (value is null)
            writer.WriteNullValue();
        else
            writer.WriteRawValue(value, skipInputValidation: true);
    }
}
