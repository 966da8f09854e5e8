/*
 * Turns the JSON list of packages into checked entries and back. Read parses with the options in
 * Format, then runs Fault over the entries, and the first complaint joins the parser's own errors
 * as a JsonException, which leaves as InvalidDataException. ToBytes uses the same options, so Read
 * can parse its output.
 */
using System.Text.Json;

namespace Engine;

/// <summary>The list of the packages that a host offers.</summary>
public sealed record Catalog(IReadOnlyList<PackageEntry> Packages)
{
    public const string FileName = "catalog.json";

    /// <summary>
    /// With both Respect options a missing or null Sha256 fails while parsing; otherwise Fault
    /// would meet a null there.
    /// </summary>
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
            var catalog = JsonSerializer.Deserialize<Catalog>(bytes, Format) ?? throw new JsonException("It is empty.");
            foreach (var (index, entry) in catalog.Packages.Index())
            {
                if (Fault(entry) is { } fault) throw new JsonException($"Its entry {index + 1} ('{entry?.Name}') {fault}.");
            }

            return catalog;
        }
        catch (JsonException wrong)
        {
            throw new InvalidDataException($"The catalog cannot be read. {wrong.Message}");
        }
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Format);

    /// <summary>
    /// Null comes first because the later arms read the entry. Upper-case digests fail, as
    /// Package.Digest yields lower case and is compared exactly.
    /// </summary>
    private static string? Fault(PackageEntry? entry) => entry switch
    {
        null => "is empty",
        { Size: <= 0 or > Package.MostBytes } => $"has the size {entry.Size}",
        { UnpackedSize: < 0 or > Package.MostBytes } => $"has the unpacked size {entry.UnpackedSize}",
        _ when entry.Sha256.Length != 64 || !entry.Sha256.All(char.IsAsciiHexDigitLower) => $"has the digest '{entry.Sha256}'",
        _ => null,
    };
}
