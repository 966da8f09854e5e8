using System.Text;

namespace Engine;

public sealed partial class ContentLibrary
{
    /// <summary>The sections that a settings file in the data folder may change.</summary>
    private static readonly string[] OpenSections = ["hosts", "links"];

    private OwnSettings? own;

    /// <summary>
    /// What is wrong with the settings file in the data folder, in a sentence, or null. While something is, every value of its
    /// sections that it may have changed reads as empty: a host it had switched off is never asked because the file broke.
    /// </summary>
    public string? OwnSettingsMistake => ReadOwnSettings()?.Mistake;

    /// <summary>
    /// A part of <c>settings.yaml</c> by its path (<c>hosts/chapters</c>), as any type that content can write.
    /// What is not there reads as empty. A mistake in the player's own settings is logged once.
    /// </summary>
    public T Settings<T>(string path)
    {
        if (!OpenSections.Contains(path.Split('/')[0]) || ReadOwnSettings() is not { } settings)
        {
            return Read<T>(Begin(), path, () => Index.ReadYaml(ContentIndex.SettingsFile));
        }

        if (settings.Merged is { } merged)
        {
            var content = new BuiltContent(null, isChecked: false, mistake => settings.Report(world.Log, mistake));
            var value = Read<T>(content, path, () => merged);
            if (!content.HasMistakes) return value;
        }

        return Empty<T>();
    }

    /// <summary>Read again only when its bytes change, so that each mistake is logged once.</summary>
    private OwnSettings? ReadOwnSettings()
    {
        var (bytes, unreadable) = ReadOwnBytes();
        if (bytes is null && unreadable is null) return own = null;
        if (own is { } known && (known.Bytes is null ? bytes is null : bytes is not null && known.Bytes.AsSpan().SequenceEqual(bytes))) return known;

        own = new OwnSettings(bytes);
        if (bytes is null)
        {
            own.Report(world.Log, unreadable!);
            return own;
        }

        var content = new BuiltContent(null, isChecked: false, mistake => own.Report(world.Log, mistake));
        content.Try(() => own.Merged = Index.ReadYaml(ContentIndex.SettingsFile).Merge(Yaml.Parse(Encoding.UTF8.GetString(bytes), "own").AsMapping()));
        return own;
    }

    /// <summary>The file's bytes, or why a file that is there cannot be read; neither when there is none.</summary>
    private (byte[]? Bytes, string? Unreadable) ReadOwnBytes()
    {
        try
        {
            var data = world.Host.Data;
            return data.Read(ContentIndex.SettingsFile) is { } bytes ? (bytes, null)
                : data.Exists(ContentIndex.SettingsFile) ? (null, "It is not a file that can be read.")
                : (null, null);
        }
        catch (IOException refused)
        {
            return (null, refused.Message);
        }
    }

    private T Read<T>(BuiltContent content, string path, Func<Mapping> settings)
    {
        object? value = null;
        content.Try(() =>
        {
            var node = path.Split('/').Aggregate<string, Node?>(settings(), (section, key) => section?.AsMapping()[key]);
            if (node is { IsNone: false }) value = new ObjectBuilder(this, content).Values.Read(node, typeof(T), owner: null);
        });
        return value is null ? Empty<T>() : (T)value;
    }

    private static T Empty<T>() =>
        (T)(typeof(T) == typeof(string) ? "" : typeof(T).IsArray ? Array.CreateInstanceFromArrayType(typeof(T), 0) : (object)Activator.CreateInstance<T>()!);

    /// <summary>The settings file of the data folder as last read, merged over the shipped one when it could be.</summary>
    private sealed class OwnSettings(byte[]? bytes)
    {
        private readonly HashSet<string> reported = [];

        public byte[]? Bytes => bytes;

        public Mapping? Merged { get; set; }

        /// <summary>The first mistake found.</summary>
        public string? Mistake { get; private set; }

        public void Report(LogBook log, Mistake mistake) => Report(log, $"Line {mistake.Origin.Line}: {mistake.Message}");

        public void Report(LogBook log, string mistake)
        {
            Mistake ??= mistake;
            if (reported.Add(mistake)) log.Warning($"{ContentIndex.SettingsFile} in the data folder cannot be read, so the hosts and links it may change are off. {mistake}");
        }
    }
}
