using System.Text;

namespace Engine;

public sealed partial class ContentLibrary
{
    /// <summary>The sections that a settings file in the data folder may change.</summary>
    private static readonly string[] OpenSections = ["hosts", "links"];

    /// <summary>
    /// A part of <c>settings.yaml</c> by its path (<c>hosts/chapters</c>), as any type that content can write.
    /// What is not there reads as empty. A mistake in the player's own settings is logged, and the shipped value serves.
    /// </summary>
    public T Settings<T>(string path)
    {
        if (OpenSections.Contains(path.Split('/')[0]) && ReadOwnSettings() is { } own)
        {
            var theirs = new BuiltContent(null, isChecked: false, mistake =>
                world.Log.Warning($"{ContentIndex.SettingsFile} in the data folder, line {mistake.Origin.Line}: {mistake.Message}"));
            var changed = Read<T>(theirs, path, () => Index.ReadYaml(ContentIndex.SettingsFile).Merge(Yaml.Parse(Encoding.UTF8.GetString(own), "own").AsMapping()));
            if (!theirs.HasMistakes) return changed;
        }

        return Read<T>(Begin(), path, () => Index.ReadYaml(ContentIndex.SettingsFile));
    }

    private byte[]? ReadOwnSettings()
    {
        try
        {
            return world.Host.Data.Read(ContentIndex.SettingsFile);
        }
        catch (IOException refused)
        {
            world.Log.Warning($"{ContentIndex.SettingsFile} in the data folder cannot be read: {refused.Message}");
            return null;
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
        return (T)(value ?? (typeof(T) == typeof(string) ? "" : typeof(T).IsArray ? Array.CreateInstanceFromArrayType(typeof(T), 0) : Activator.CreateInstance<T>()!));
    }
}
