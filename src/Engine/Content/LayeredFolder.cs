/*
 * Answers from two folders: a file in the upper one hides its namesake below, and listings are
 * united without duplicates, in ordinal order.
 */
namespace Engine;

/// <summary>One folder laid over another.</summary>
public sealed class LayeredFolder(IFolder over, IFolder under) : IFolder
{
    public bool Exists(string path) => over.Exists(path) || under.Exists(path);

    public byte[]? Read(string path) => over.Read(path) ?? under.Read(path);

    public IReadOnlyList<string> List(string directory) => [.. over.List(directory).Union(under.List(directory)).Order(StringComparer.Ordinal)];
}
