using System.Globalization;
using System.Text.Json;

namespace Engine.Sdl;

/// <summary>The save as JSON that a person can read. Floats are written as text, which holds every one of them exactly.</summary>
internal static class SaveFormat
{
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
            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <summary>Null when the bytes are not a whole save.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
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
}
