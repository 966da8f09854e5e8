namespace Baker;

/// <summary>
/// The baked folder, held by one bake at a time. Each job leaves a stamp there: its hash, then the files it made.
/// Only files that a stamp names are ever deleted.
/// </summary>
internal sealed class OutputFolder : IDisposable
{
    private const string StampEnding = ".stamp";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(30);

    private readonly string root;
    private readonly string stamps;
    private readonly FileStream turn;

    public OutputFolder(string folder)
    {
        root = Path.GetFullPath(folder);
        stamps = Directory.CreateDirectory(Path.Combine(root, ".stamps")).FullName;
        turn = WaitForTurn(Path.Combine(stamps, "lock"));
    }

    public bool IsCurrent(string job, string hash) =>
        ReadStamp(job) is [var stamped, .. var files] && stamped == hash && files.All(file => File.Exists(Path.Combine(root, file)));

    public void Store(string job, string hash, IReadOnlyList<BakedFile> files)
    {
        var paths = files.Select(file => file.Path).ToList();
        foreach (var left in ReadStamp(job).Skip(1).Except(paths)) Delete(left);

        // A bake that is cut short here must not leave half-written files under a valid hash.
        File.WriteAllLines(Prepare(StampOf(job)), ["unfinished", .. paths]);
        foreach (var file in files) File.WriteAllBytes(Prepare(Path.Combine(root, file.Path)), file.Bytes);
        File.WriteAllLines(StampOf(job), [hash, .. paths]);
    }

    /// <summary>Deletes what jobs other than these once made, and answers how many files that was.</summary>
    public int RemoveAllBut(IEnumerable<string> jobs)
    {
        var gone = Directory.EnumerateFiles(stamps, "*" + StampEnding, SearchOption.AllDirectories)
            .Select(stamp => Path.GetRelativePath(stamps, stamp).Replace('\\', '/')[..^StampEnding.Length])
            .Except(jobs)
            .ToList();
        var files = gone.SelectMany(job => ReadStamp(job).Skip(1)).ToList();
        foreach (var file in files.Concat(gone.Select(StampOf))) DeleteWithEmptyFolders(file);
        return files.Count;
    }

    public void Dispose() => turn.Dispose();

    private static FileStream WaitForTurn(string path)
    {
        var giveUp = DateTime.UtcNow + Patience;
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (File.Exists(path) && DateTime.UtcNow < giveUp)
            {
                Thread.Sleep(100);
            }
        }
    }

    private static string Prepare(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }

    private string StampOf(string job) => Path.Combine(stamps, job + StampEnding);

    private string[] ReadStamp(string job) => File.Exists(StampOf(job)) ? File.ReadAllLines(StampOf(job)) : [];

    private void Delete(string file)
    {
        if (File.Exists(Path.Combine(root, file))) File.Delete(Path.Combine(root, file));
    }

    private void DeleteWithEmptyFolders(string file)
    {
        Delete(file);

        // The climb ends at the latest at the root, which holds the lock.
        var folder = Directory.GetParent(Path.Combine(root, file));
        for (; folder is { Exists: true } && !folder.EnumerateFileSystemInfos().Any(); folder = folder.Parent) folder.Delete();
    }
}
