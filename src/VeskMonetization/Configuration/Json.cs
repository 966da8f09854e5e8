using System.Text.Json;

/// <summary>Reads JSON into records by field name.</summary>
internal static class Json
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>Throws <see cref="JsonException"/> unless the text is such a record.</summary>
    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text.TrimStart('\uFEFF'), Options) ?? throw new JsonException("It holds only null.");
}
