/*
 * Maps each path to its bytes in a concurrent dictionary, so threads may read and write at once.
 * Arrays are stored and returned uncopied: whoever changes one changes the file.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Engine;

/// <summary>A folder that lives in memory.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly ConcurrentDictionary<string, byte[]> files = [];

    public MemoryFolder With(string path, byte[] bytes)
    {
        Write(path, bytes);
        return this;
    }

    public MemoryFolder With(string path, string text) => With(path, Encoding.UTF8.GetBytes(text));

    public bool Exists(string path) => files.ContainsKey(path);

    public byte[]? Read(string path) => Read(path, IDataFolder.SmallFileBytes);

    /// <summary>
    /// A missing path gives null, not an exception, and a file of exactly mostBytes still passes.
    /// </summary>
    public byte[]? Read(string path, long mostBytes) =>
        files.GetValueOrDefault(path) is { } bytes && bytes.Length > mostBytes ? throw new IOException($"'{path}' is too large.") : files.GetValueOrDefault(path);

    /// <summary>
    /// The dictionary keeps no order of its own, hence the sort.
    /// </summary>
    public IReadOnlyList<string> List(string directory) => [.. files.Keys.Where(path => ContentPath.IsBelow(path, directory)).Order(StringComparer.Ordinal)];

    public void Write(string path, byte[] bytes) => files[path] = bytes;

    public void Delete(string path) => files.TryRemove(path, out _);
}
