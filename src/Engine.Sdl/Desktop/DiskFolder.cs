namespace Engine.Sdl;

/// <summary>
/// A folder on disk, read and written as plain files only. A path that would leave it names no file, and nothing below the folder is
/// reached through a link: the folder itself may be one, but what is read or written lies in it.
/// </summary>
public sealed class DiskFolder(string root, long mostBytes = IDataFolder.SmallFileBytes) : IDataFolder
{
    private const string Aside = ".new";

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The nearest folder <c>content</c> at or above the program.</summary>
    public static DiskFolder FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = new DiskFolder(Path.Combine(folder.FullName, "content"), Package.MostBytes);
            if (content.Exists("settings.yaml")) return content;
        }

        throw new HostException("The game's 'content' folder is missing. It belongs beside the program.");
    }

    public bool Exists(string path) => Inside(path) is { } file && File.Exists(file);

    public byte[]? Read(string path) => Read(path, mostBytes);

    public byte[]? Read(string path, long mostBytes)
    {
        if (Inside(path) is not { } file) return null;
        return Guarded(() => KindOf(path, file) switch
        {
            PathKind.Missing => null,
            PathKind.File => ReadFile(path, file, mostBytes),
            var other => throw NotAFile(path, other),
        });
    }

    /// <summary>Every entry below the folder that is not a folder, links among them; a link is listed, and not gone into.</summary>
    public IReadOnlyList<string> List(string directory)
    {
        var found = new List<string>();
        try
        {
            var pending = new Stack<string>();
            if ((directory == "" ? Root : Inside(directory)) is { } start && (directory == "" || KindOf(directory, start) == PathKind.Folder)) pending.Push(start);
            while (pending.TryPop(out var folder))
            {
                foreach (var entry in Directory.EnumerateFileSystemEntries(folder))
                {
                    if (SystemFiles.KindOf(entry) == PathKind.Folder) pending.Push(entry);
                    else found.Add(Path.GetRelativePath(Root, entry).Replace('\\', '/'));
                }
            }
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // What could not be looked into lists nothing.
        }

        return [.. found.Order(StringComparer.Ordinal)];
    }

    public void Write(string path, byte[] bytes) => Guarded(() => File.Move(WriteAside(path, bytes), Reach(path), overwrite: true));

    public void Delete(string path) => Guarded(() =>
    {
        var file = Reach(path);
        if (SystemFiles.KindOf(file) is not (PathKind.Missing or PathKind.Folder)) File.Delete(file);
    });

    /// <summary>Moves whatever stands at the path, file or not, to the first free name made of it and a number, and answers that name.</summary>
    public string SetAside(string path, string mark) => Guarded(() =>
    {
        var file = Reach(path);
        var free = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.{mark}-{n}").First(name => SystemFiles.KindOf(name) == PathKind.Missing);
        if (SystemFiles.KindOf(file) == PathKind.Folder) Directory.Move(file, free);
        else File.Move(file, free);
        return Path.GetFileName(free);
    });

    /// <summary>
    /// Writes the bytes beside the file, all the way to the disk, and answers where. What stood there before is removed first, so that
    /// a link left in its place is not followed; a folder there stays, and the write fails.
    /// </summary>
    public string WriteAside(string path, byte[] bytes) => Guarded(() =>
    {
        var fresh = Reach(path, makeFolders: true) + Aside;
        if (SystemFiles.KindOf(fresh) is not (PathKind.Missing or PathKind.Folder)) File.Delete(fresh);
        using var stream = new FileStream(fresh, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
        return fresh;
    });

    /// <summary>The file's full path. Throws <see cref="IOException"/> for a path that leaves the folder or passes through a link.</summary>
    public string Reach(string path, bool makeFolders = false)
    {
        var file = Inside(path) ?? throw new IOException($"'{path}' lies outside the folder.");
        if (makeFolders) Directory.CreateDirectory(Root);
        var steps = path.Split('/');
        for (var step = 1; step < steps.Length; step++)
        {
            var folder = Path.Combine([Root, .. steps[..step]]);
            switch (SystemFiles.KindOf(folder))
            {
                case PathKind.Folder:
                    break;
                case PathKind.Missing when makeFolders:
                    Directory.CreateDirectory(folder);
                    break;
                case PathKind.Missing:
                    return file;
                case var other:
                    throw NotAFile(string.Join('/', steps[..step]), other);
            }
        }

        return file;
    }

    internal static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static IOException NotAFile(string path, PathKind kind) => new(kind switch
    {
        PathKind.Folder => $"'{path}' is a folder, not a file.",
        PathKind.Link => $"'{path}' is a link, which the game does not follow.",
        _ => $"'{path}' is not a plain file: a named pipe, a socket or a device.",
    });

    private static byte[] ReadFile(string path, string file, long mostBytes)
    {
        // A file of no bytes is not opened: elsewhere than on Linux, a named pipe looks like one, and opening it waits for a writer.
        if (new FileInfo(file).Length == 0) return [];
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        if (!stream.CanSeek) throw NotAFile(path, PathKind.Special);
        if (stream.Length > mostBytes) throw new IOException($"'{path}' is larger than the {Math.Max(1, mostBytes >> 20)} MB that the game reads of it.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    // Every disk error comes out as an IOException.
    private static T Guarded<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (UnauthorizedAccessException refused)
        {
            throw new IOException(refused.Message, refused);
        }
    }

    private static void Guarded(Action work) => Guarded<object?>(() =>
    {
        work();
        return null;
    });

    private PathKind KindOf(string path, string file)
    {
        Reach(path);
        return SystemFiles.KindOf(file);
    }

    private string? Inside(string path) =>
        path.Split('/').Any(step => step.TrimEnd('.', ' ') == "" || step.AsSpan().ContainsAny('\\', ':', '\0')) ? null : Path.Combine(Root, path);
}
