using System.Reflection;

namespace Engine;

/// <summary>The game's content: scenes, resource templates, assets, plain files and settings. Mistakes in it go to the log.</summary>
public sealed partial class ContentLibrary : ISceneSource
{
    private readonly World world;
    private readonly Dictionary<string, SceneObject?> resources = [];
    private readonly OrderedDictionary<string, IFolder> mounted = [];
    private IFolder files;
    private IReadOnlyList<Assembly> game = [];
    private ContentIndex? index;
    private ContentTypes? types;
    private NameTable<AssetEntry>? assets;
    private List<Mistake>? found;

    internal ContentLibrary(World world) => (this.world, files) = (world, world.Host.Content);

    /// <summary>The scenes that the settings list under <c>scenes</c>, then the other built-in ones.</summary>
    public IReadOnlyList<string> BuildOrder => field ??=
    [
        .. Settings<List<string>>("scenes").Where(HasScene).Union(
            Index.Scenes.All.Where(scene => world.Host.Content.Exists(scene.Thing))
                .Select(scene => ContentPath.NameOf(scene.Path))
                .OrderBy(name => name.Length).ThenBy(name => name, StringComparer.Ordinal)),
    ];

    internal ContentIndex Index => index ??= new ContentIndex(files, () => world.Screen.IsShown);

    internal ContentTypes Types => types ??= new ContentTypes(game);

    internal NameTable<AssetEntry> Assets => assets ??= IndexAssets();

    /// <summary>Names the assemblies whose components and records content may use.</summary>
    public void Use(IReadOnlyList<Assembly> assemblies) => (game, types) = (assemblies, null);

    /// <summary>Lays more content, such as a downloaded package, over what is there. It replaces an earlier one of that name.</summary>
    public void Mount(string name, IFolder package)
    {
        mounted[name] = package;
        files = mounted.Values.Aggregate(world.Host.Content, (under, over) => new LayeredFolder(over, under));
        (index, assets) = (null, null);
        world.Texts.Forget();
    }

    public bool HasScene(string name) => SceneFolder(name) is not null;

    /// <summary>The content folder of a scene. The name is only looked up, never used as a path.</summary>
    public string? SceneFolder(string name) => Index.Scenes.All.FirstOrDefault(scene => ContentPath.NameOf(scene.Path) == name).Path;

    /// <summary>
    /// The template <c>resources/NAME.yaml</c> (or its component of that kind), or the asset, sound or sprite
    /// (<c>file.svg#group</c>) of that name; null when there is none.
    /// </summary>
    public T? Load<T>(string name)
        where T : class
    {
        if (typeof(T) == typeof(SoundClip)) return Index.Sounds.Find(name)?.Value as T;
        if (typeof(T) == typeof(Sprite)) return name.Split('#') is [var file, var id] ? Index.Drawings.Find(file)?.Value.Find(id)?.Sprite as T : null;
        if (typeof(T).IsAssignableTo(typeof(Asset))) return Assets.Find(name)?.Asset as T;
        return Index.Resources.Find(name) is { } path ? As<T>(Resource(path)) : null;
    }

    /// <summary>Every asset or template of a kind below a folder of the content, or of its <c>resources</c> folder.</summary>
    public List<T> LoadAll<T>(string folder)
        where T : class
    {
        bool Inside(string path) => ContentPath.IsBelow(path, folder) || ContentPath.IsBelow(path, $"{ContentIndex.ResourceFolder}/{folder}");
        return typeof(T).IsAssignableTo(typeof(Asset))
            ? [.. Assets.All.Where(asset => Inside(asset.Path) && asset.Thing.Type.IsAssignableTo(typeof(T))).Select(asset => asset.Thing.Asset).OfType<T>()]
            : [.. Index.Resources.All.Where(resource => Inside(resource.Thing)).Select(resource => As<T>(Resource(resource.Thing))).OfType<T>()];
    }

    /// <summary>
    /// Starts decoding, on workers, every picture drawn in a scene's folder: for the scene that is known to come next while the one
    /// before it is still being built, such as the title behind the start-up screen.
    /// </summary>
    public void PreloadPicturesOf(string sceneName)
    {
        if (SceneFolder(sceneName) is not { } folder) return;
        foreach (var (_, drawing) in Index.Drawings.All.Where(drawing => ContentPath.IsBelow(drawing.Path, folder)))
        {
            foreach (var layer in drawing.Value.Layers) layer.Sprite?.Texture.Preload();
        }
    }

    /// <summary>A file's text, by its path in the <c>resources</c> folder or else in the content; null when there is none.</summary>
    public string? ReadText(string path) => Index.ReadText($"{ContentIndex.ResourceFolder}/{path}") ?? Index.ReadText(path);

    /// <summary>Lets go of the pictures that nothing shows any more.</summary>
    public void ReleaseUnused() => world.Screen.Textures.ReleaseUnused();

    public PreparedScene? Prepare(string name)
    {
        if (SceneFolder(name) is not { } folder) return null;
        var content = Begin(name);
        if (Build(content, $"{folder}/scene.yaml", name) is not { } whole || content.HasMistakes) return null;

        // A room's pictures are decoded when a view first shows them, not all at once: every view's pixels held together would be
        // the largest part of the game's memory.
        return new PreparedScene(whole.SplitIntoRoots(), () => 1);
    }

    /// <summary>Builds all of the content, runs none of it, and lists every mistake.</summary>
    public List<Mistake> Check()
    {
        var mistakes = found = [];
        (assets, index) = (null, null);
        resources.Clear();
        world.Texts.Forget();
        world.Texts.Check();
        foreach (var stray in Index.Strays) Report(new Mistake(new Origin(stray, 1), "Nothing reads a file of this name in this place."));
        foreach (var path in Index.Templates.All.Select(template => template.Thing).Append(ContentIndex.SettingsFile)) Begin().Try(() => Index.ReadYaml(path));
        foreach (var (_, entry) in Assets.All) _ = entry.Asset;
        foreach (var (_, path) in Index.Resources.All) Resource(path);
        foreach (var (folder, path) in Index.Scenes.All)
        {
            var name = ContentPath.NameOf(folder);
            if (SceneFolder(name) != folder) Report(new Mistake(new Origin(path, 1), $"There is another scene named '{name}'."));
            Build(Begin(name), path, name);
        }

        found = null;
        return [.. mistakes.DistinctBy(mistake => (mistake.Origin.Outermost, mistake.Message))];
    }

    internal BuiltContent Begin(string? sceneName = null) => new(sceneName, isChecked: found is not null, Report);

    /// <summary>Null while it is being built, so a resource that needs itself ends in a mistake and not in a loop.</summary>
    internal SceneObject? Resource(string path)
    {
        if (resources.TryAdd(path, null)) resources[path] = Slices.Whole(() => Build(Begin(), path, Path.GetFileNameWithoutExtension(path)));
        return resources[path];
    }

    internal void Finish(BuiltContent content)
    {
        foreach (var rule in Types.Rules) rule.Apply(content);
        if (!content.IsChecked || content.HasMistakes) return;
        foreach (var thing in content.All<IValidated>()) thing.Validate(message => content.Report(thing, message));
    }

    private static T? As<T>(SceneObject? template)
        where T : class => template as T ?? template?.Get<T>();

    private void Report(Mistake mistake)
    {
        if (found is not null) found.Add(mistake);
        else world.Log.Error(mistake.ToString());
    }

    private SceneObject? Build(BuiltContent content, string path, string name)
    {
        SceneObject? whole = null;
        if (content.Try(() => whole = new ObjectBuilder(this, content).Build(name, Index.ReadYaml(path)))) Finish(content);
        return whole;
    }

    private NameTable<AssetEntry> IndexAssets()
    {
        var table = new NameTable<AssetEntry>("asset");
        var content = Begin();
        foreach (var path in Index.AssetFiles)
        {
            content.Try(() =>
            {
                foreach (var (typeName, named) in Index.ReadYaml(path).Entries)
                {
                    var type = Types.Get(typeName, typeof(Asset), "kind of asset");
                    foreach (var (name, fields) in named.AsMapping().Entries)
                    {
                        if (table.TryAdd(ContentPath.Join(name.Origin.Folder, name.Text), new AssetEntry(this, type, name, fields))) continue;
                        content.Report(new Mistake(name.Origin, $"This folder has another asset named '{name.Text}'."));
                    }
                }
            });
        }

        return table;
    }
}
