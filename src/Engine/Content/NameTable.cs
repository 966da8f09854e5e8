namespace Engine;

/// <summary>
/// Things of one kind, by path. A name means the one in the asking file's folder, else in the nearest folder above,
/// else the only one of that name anywhere.
/// </summary>
internal sealed class NameTable<T>(string kind)
    where T : class
{
    private readonly OrderedDictionary<string, T> byPath = [];

    public IEnumerable<(string Path, T Thing)> All => byPath.Select(entry => (entry.Key, entry.Value));

    public bool TryAdd(string path, T thing) => byPath.TryAdd(path, thing);

    public T? Find(string name, string fromFolder = "")
    {
        for (var folder = fromFolder; ; folder = ContentPath.FolderOf(folder))
        {
            if (byPath.TryGetValue(ContentPath.Join(folder, name), out var near)) return near;
            if (folder == "") return Elsewhere(name) is [var only] ? byPath[only] : null;
        }
    }

    public T Get(Scalar name) => Find(name.Text, name.Origin.Folder) ?? throw name.Mistake(Explain(name.Text));

    public string Explain(string name, IEnumerable<string>? alsoValid = null) => Elsewhere(name) is [_, _, ..] several
        ? $"The {kind} '{name}' could be any of {string.Join(", ", several)}."
        : Spelling.Unknown(kind, name, byPath.Keys.Select(ContentPath.NameOf).Concat(alsoValid ?? []));

    private List<string> Elsewhere(string name)
    {
        var ending = "/" + name;
        return [.. byPath.Keys.Where(path => path.EndsWith(ending, StringComparison.Ordinal))];
    }
}
