/*
 * Lists the content's paths once, on construction, and sorts each by ending, file name and folder
 * into the table or list for its kind. Scenes, templates and resources are kept as paths for
 * ReadYaml to open later, while drawings and sounds are lazy and load on first use. ContentLibrary
 * drops the whole index and makes a new one when the content changes.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>Sorts the content's files by what their names say they are. Nothing is read until it is asked for.</summary>
internal sealed partial class ContentIndex
{
    public const string SettingsFile = "settings.yaml";
    public const string ResourceFolder = "resources";

    /// <summary>
    /// Asked when a sound is loaded, not when the index is made, so the answer reflects the state
    /// at that moment.
    /// </summary>
    private readonly Func<bool> readsSoundsAhead;

    /// <param name="readsSoundsAhead">Whether sounds are read ahead when first named, as they are for a host that draws every frame.</param>
    public ContentIndex(IFolder files, Func<bool> readsSoundsAhead)
    {
        (Files, this.readsSoundsAhead) = (files, readsSoundsAhead);
        foreach (var path in files.List("")) Sort(path);
    }

    public IFolder Files { get; }

    public NameTable<string> Scenes { get; } = new("scene");

    public NameTable<string> Templates { get; } = new("template");

    public NameTable<string> Resources { get; } = new("resource");

    public NameTable<Lazy<Drawing>> Drawings { get; } = new("drawing");

    public NameTable<Lazy<SoundClip>> Sounds { get; } = new("sound");

    public List<string> AssetFiles { get; } = [];

    public List<string> TextFiles { get; } = [];

    /// <summary>YAML files that nothing would ever read.</summary>
    public List<string> Strays { get; } = [];

    public string? ReadText(string path) => Files.Read(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>
    /// A missing file is parsed as empty text instead of failing here.
    /// </summary>
    public Mapping ReadYaml(string path) => Yaml.Parse(ReadText(path) ?? "", path).AsMapping();

    [GeneratedRegex(@"^(?<before>(.*/)?)sounds/(?<name>[^./]+)(?<kind>\.wav|\.yaml)$")]
    private static partial Regex SoundFile();

    private static string? Stem(string path, string ending) => path.EndsWith(ending, StringComparison.Ordinal) ? path[..^ending.Length] : null;

    /// <summary>
    /// The first test that fits decides, so the order matters. For example,
    /// resources/ui/button.yaml has the stem resources/ui/button and is listed as ui/button, but
    /// resources/door.template.yaml is caught earlier as the template resources/door.
    /// </summary>
    private void Sort(string path)
    {
        var name = ContentPath.NameOf(path);
        if (Stem(path, ".art/index.json") is { } drawing)
        {
            Drawings.TryAdd($"{drawing}.svg", new(() => Drawing.Load(Files, drawing)!));
        }
        else if (SoundFile().Match(path) is { Success: true, Groups: var parts })
        {
            // The key leaves out the sounds folder: a/sounds/step.wav is named a/step. A YAML file
            // there matches too but adds nothing, which keeps it out of Strays.
            if (Stem(path, ".wav") is { } sound) Sounds.TryAdd($"{parts["before"]}{parts["name"]}", new(() => SoundClip.Load(Files, sound, readsSoundsAhead())!));
        }
        else if (Stem(path, ".yaml") is not { } stem || path == SettingsFile || name == "walkthrough.yaml") return;
        else if (name == "scene.yaml") Scenes.TryAdd(ContentPath.FolderOf(path), path);
        else if (Stem(stem, ".template") is { } template) Templates.TryAdd(template, path);
        else if (name == "assets.yaml" || stem.EndsWith(".assets", StringComparison.Ordinal)) AssetFiles.Add(path);
        else if (name.StartsWith("texts.", StringComparison.Ordinal)) TextFiles.Add(path);
        else if (ContentPath.IsBelow(path, ResourceFolder)) Resources.TryAdd(stem[(ResourceFolder.Length + 1)..], path);
        else Strays.Add(path);
    }
}
