/*
 * Lists a folder once, in its constructor, and keeps the files by relative path in ordinal order,
 * so that Files and Errors do not depend on the order in which the file system lists them.
 */
namespace Baker;

/// <summary>The files of a content folder, less the hidden ones.</summary>
public sealed class SourceTree
{
    private readonly SortedDictionary<string, SourceFile> files = new(StringComparer.Ordinal);

    public SourceTree(string folder)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        foreach (var file in Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(Root, file).Replace('\\', '/');
            if (!path.Split('/').Any(part => part.StartsWith('.'))) files[path] = new SourceFile(this, path);
        }
    }

    public string Root { get; }

    public string Name => Path.GetFileName(Root);

    public IEnumerable<SourceFile> Files => files.Values;

    public IReadOnlyList<BakeError> Errors => [.. Files.SelectMany(file => file.Errors.Distinct().OrderBy(error => error.Line))];

    public SourceFile? Find(string path) => files.GetValueOrDefault(path);
}
