using System.Collections.Concurrent;

namespace Baker;

/// <summary>A file of the content folder, and the mistakes found in it.</summary>
public sealed class SourceFile(SourceTree tree, string path)
{
    private readonly ConcurrentQueue<BakeError> errors = new();

    public SourceTree Tree => tree;

    /// <summary>Relative to the content folder, with forward slashes.</summary>
    public string Path => path;

    /// <summary>The folder part of <see cref="Path"/> with its closing slash; empty at the top.</summary>
    public string Folder => path[..(path.LastIndexOf('/') + 1)];

    public IReadOnlyCollection<BakeError> Errors => errors;

    private string FullPath => System.IO.Path.Combine(tree.Root, path);

    public byte[] ReadBytes() => File.ReadAllBytes(FullPath);

    public string ReadText() => File.ReadAllText(FullPath);

    public void Error(int line, string message) =>
        errors.Enqueue(new BakeError($"{tree.Name}/{path}", Math.Max(line, 1), message.ReplaceLineEndings(" ")));
}
