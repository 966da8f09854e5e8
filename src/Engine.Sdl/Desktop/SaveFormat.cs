using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Engine.Sdl;

/// <summary>
/// The save as JSON that a person can read. Floats are written as text, which holds every one of them exactly. Its last entry,
/// <c>check</c>, is the SHA-256 of the save as written with an empty check, so that a save knows itself whole: any byte changed, the
/// check no longer holds. A save written before there was a check is read as it stands, and gets one at its next write.
/// </summary>
internal static class SaveFormat
{
    private const string Check = "check";
    private static readonly string[] Sections = ["ints", "floats", "strings"];
    private static readonly byte[] EmptyCheck = "\"\""u8.ToArray();
    private static readonly byte[] OrderMark = [0xEF, 0xBB, 0xBF];

    public static byte[] Write(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            void Section<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in values.Where(entry => entry.Value is T).OrderBy(entry => entry.Key, StringComparer.Ordinal)) write(key, (T)value);
                json.WriteEndObject();
            }

            json.WriteStartObject();
            Section<int>("ints", json.WriteNumber);
            Section<float>("floats", (key, value) => json.WriteString(key, value.ToString("R", CultureInfo.InvariantCulture)));
            Section<string>("strings", json.WriteString);
            json.WriteString(Check, "");
            json.WriteEndObject();
        }

        var blank = bytes.ToArray();
        var at = blank.AsSpan().LastIndexOf(EmptyCheck) + 1;
        return [.. blank[..at], .. Encoding.ASCII.GetBytes(Digest(blank)), .. blank[at..]];
    }

    /// <summary>Null when the bytes are not a whole save.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        var text = bytes.AsSpan().StartsWith(OrderMark) ? bytes[OrderMark.Length..] : bytes;
        try
        {
            if (!HoldsItsCheck(text)) return null;
            using var json = JsonDocument.Parse(text);
            if (json.RootElement.EnumerateObject().Any(member => member.Name != Check && !Sections.Contains(member.Name))) return null;
            var values = new Dictionary<string, object>();
            void Section(string name, Func<JsonElement, object?> read)
            {
                foreach (var entry in json.RootElement.GetProperty(name).EnumerateObject()) values[entry.Name] = read(entry.Value) ?? throw new FormatException();
            }

            Section("ints", value => value.GetInt32());
            Section("floats", value => float.Parse(value.GetString() ?? "", CultureInfo.InvariantCulture));
            Section("strings", value => value.GetString());
            return values;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static string Digest(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>Whether the check, if there is one, is that of the rest. There is at most one, among the top entries.</summary>
    private static bool HoldsItsCheck(byte[] text)
    {
        var reader = new Utf8JsonReader(text);
        (int Start, int End, string Digest)? check = null;
        while (reader.Read())
        {
            if (reader is not { TokenType: JsonTokenType.PropertyName, CurrentDepth: 1 } || !reader.ValueTextEquals(Check)) continue;
            if (check is not null || !reader.Read() || reader.TokenType != JsonTokenType.String || reader.ValueIsEscaped) return false;
            var start = (int)reader.TokenStartIndex;
            check = (start, start + reader.ValueSpan.Length + 2, reader.GetString()!);
        }

        if (check is not var (from, to, digest)) return true;
        return digest == Digest([.. text[..from], .. EmptyCheck, .. text[to..]]);
    }
}
