using System.Text.Json;

namespace Engine;

/// <summary>The list of the packages that a host offers.</summary>
public sealed record Catalog(IReadOnlyList<PackageEntry> Packages)
{
    public const string FileName = "catalog.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Throws <see cref="InvalidDataException"/> when the bytes are no catalog.</summary>
    public static Catalog Read(byte[] bytes)
    {
        try
        {
            var catalog = JsonSerializer.Deserialize<Catalog>(bytes, Format);
            return catalog is not null && catalog.Packages.All(IsSound) ? catalog : throw new JsonException("An entry is wrong.");
        }
        catch (JsonException wrong)
        {
            throw new InvalidDataException($"The catalog cannot be read. {wrong.Message}");
        }
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Format);

    private static bool IsSound(PackageEntry? entry) =>
        entry is { Size: > 0 and <= Package.MostBytes, UnpackedSize: >= 0 and <= Package.MostBytes };
}
