using System.Diagnostics.CodeAnalysis;

/// <summary>A chapter: its scenes in playing order, and where its content comes from.</summary>
public sealed class Chapter
{
    /// <summary>If not, its folder is downloaded as a package.</summary>
    public bool builtInPlayer;

    /// <summary>The content folder below which its items lie.</summary>
    public string inventoryItemsLabel = null!;

    public string collectablesLabel = "";
    public SceneInfo[] scenes = [];

    [NotAuthored]
    public int index = -1;

    public string InventoryItemsLabel => inventoryItemsLabel;

    public string CollectablesLabel => collectablesLabel;

    /// <summary>The packages that hold its scenes.</summary>
    public string[] PackageNames => [.. scenes.Select(scene => ReferenceOf(scene).Split('/')[0]).Distinct()];

    internal void Number(int position)
    {
        index = position;
        foreach (var (i, scene) in scenes.Index()) (scene.index, scene.chapter, scene.assetReference) = (i, this, ReferenceOf(scene));
    }

    private string ReferenceOf(SceneInfo scene) => scene.assetReference ?? $"{inventoryItemsLabel}/{scene.name}";

    /// <summary>One scene of a chapter. Content may write it as its name alone.</summary>
    public sealed class SceneInfo : IParsable<SceneInfo>
    {
        public string name = null!;

        /// <summary>The scene's content folder; unless given, the one of its name beside the chapter's items.</summary>
        public string? assetReference;

        [NotAuthored]
        public int index = -1;

        [NotAuthored]
        public Chapter chapter = null!;

        public static SceneInfo Parse(string s, IFormatProvider? provider) => new() { name = s };

        public static bool TryParse([NotNullWhen(true)] string? s, IFormatProvider? provider, [MaybeNullWhen(false)] out SceneInfo result)
        {
            result = s is null ? null : Parse(s, provider);
            return result is not null;
        }
    }
}
