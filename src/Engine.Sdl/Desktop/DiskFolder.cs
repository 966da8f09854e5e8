namespace Engine.Sdl;

/// <summary>A folder on disk. A path that would leave it names no file.</summary>
public sealed class DiskFolder(string root) : IDataFolder
{
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The nearest folder <c>content</c> at or above the program.</summary>
    public static DiskFolder FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = new DiskFolder(Path.Combine(folder.FullName, "content"));
            if (content.Exists("settings.yaml")) return content;
        }

        throw new HostException("The game's 'content' folder is missing. It belongs beside the program.");
    }

    public bool Exists(string path) => File.Exists(Inside(path));

    public byte[]? Read(string path)
    {
        try
        {
            return Exists(path) ? File.ReadAllBytes(Inside(path)!) : null;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return null;
        }
    }

    public IReadOnlyList<string> List(string directory) => (directory == "" ? Root : Inside(directory)) is { } start && Directory.Exists(start)
        ? [.. Directory.EnumerateFiles(start, "*", new EnumerationOptions { RecurseSubdirectories = true })
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)]
        : [];

    public void Write(string path, byte[] bytes) => Change(path, file => File.Move(WriteAside(file, bytes), file, overwrite: true));

    public void Delete(string path)
    {
        if (Exists(path)) Change(path, File.Delete);
    }

    internal static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Writes the bytes beside the file, all the way to the disk, and answers where.</summary>
    internal static string WriteAside(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var stream = File.Create(file + ".new");
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
        return stream.Name;
    }

    private void Change(string path, Action<string> change)
    {
        try
        {
            change(Inside(path) ?? throw new IOException($"'{path}' lies outside the folder."));
        }
        catch (UnauthorizedAccessException refused)
        {
            throw new IOException(refused.Message, refused);
        }
    }

    private string? Inside(string path) =>
        path.Split('/').Any(step => step.TrimEnd('.', ' ') == "" || step.AsSpan().ContainsAny('\\', ':', '\0')) ? null : Path.Combine(Root, path);
}
