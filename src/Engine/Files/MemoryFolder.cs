using System.Text;

namespace Engine;

/// <summary>A folder that lives in memory.</summary>
public sealed class MemoryFolder : IFolder
{
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public MemoryFolder With(string path, byte[] bytes)
    {
        files[path] = bytes;
        return this;
    }

    public MemoryFolder With(string path, string text) => With(path, Encoding.UTF8.GetBytes(text));

    public bool Exists(string path) => files.ContainsKey(path);

    public byte[]? Read(string path) => files.GetValueOrDefault(path);

    public IReadOnlyList<string> List(string directory) =>
        [.. files.Keys.Where(path => directory == "" || path.StartsWith(directory + "/", StringComparison.Ordinal))];
}
