using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

/// <summary>Reads JSON into records by field name.</summary>
internal static partial class Json
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>Throws <see cref="JsonException"/> unless the text is such a record.</summary>
    public static T Parse<T>(string text)
    {
        var json = text.TrimStart('\uFEFF');

        // The advert settings are read as the game starts, where learning a record's shape by reflection took some 50 ms.
        var read = Known.Default.GetTypeInfo(typeof(T)) is JsonTypeInfo<T> known ? JsonSerializer.Deserialize(json, known) : JsonSerializer.Deserialize<T>(json, Options);
        return read ?? throw new JsonException("It holds only null.");
    }

    /// <summary>The records whose shape is written out when the game is built.</summary>
    [JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(AppConfig))]
    private sealed partial class Known : JsonSerializerContext;
}
