namespace Engine.Sdl;

/// <summary>The save on disk, held by one copy of the game at a time. It is written aside, synced and renamed, on a thread of its own.</summary>
public sealed class SaveFile : ISaveFile, IDisposable
{
    public const string Name = "save.json";
    public const string BackupName = "save.backup.json";

    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(1);

    private readonly string folder;
    private readonly Thread writer;
    private readonly AutoResetEvent wake = new(false);
    private readonly Queue<string> damaged = [];
    private Dictionary<string, object>? latest;
    private FileStream? claim;
    private LogBook? log;
    private bool failing;
    private volatile bool closing;

    /// <summary>Throws <see cref="HostException"/> when another copy of the game has this save.</summary>
    public SaveFile(string folder)
    {
        this.folder = folder;
        try
        {
            Claim();
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new HostException("Another copy of the game is already running on this save.");
        }
        catch (Exception error) when (DiskFolder.IsDiskError(error))
        {
            // The folder cannot be written now. The first write says so, and each write tries to claim it again.
        }

        writer = new Thread(WriteUntilClosed) { Name = "Save writer", IsBackground = true };
        writer.Start();
    }

    public Dictionary<string, object> Load(LogBook log)
    {
        this.log = log;
        var values = TryLoad(Name) ?? TryLoad(BackupName);
        if (damaged.Count == 0) return values ?? [];

        log.Warning($"The save is damaged, and is set aside in {folder}. "
            + (values is null ? "There is no good copy, so the game starts afresh." : "The last good copy is loaded."));
        Store(new(values ?? []));
        return values ?? [];
    }

    public void Store(Dictionary<string, object> values)
    {
        Volatile.Write(ref latest, values);
        wake.Set();
    }

    /// <summary>Waits for the last write, and lets go of the save.</summary>
    public void Dispose()
    {
        closing = true;
        wake.Set();
        writer.Join();
        claim?.Dispose();
    }

    // A sharing violation on Windows; EWOULDBLOCK on Linux and on macOS.
    private static bool IsHeldByAnother(IOException error) => error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);

    private string PathOf(string name) => Path.Combine(folder, name);

    private void Claim()
    {
        Directory.CreateDirectory(folder);
        claim ??= new FileStream(PathOf("save.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    private Dictionary<string, object>? TryLoad(string name)
    {
        var files = new DiskFolder(folder);
        var values = SaveFormat.Read(files.Read(name) ?? []);
        if (values is null && files.Exists(name)) damaged.Enqueue(PathOf(name));
        return values;
    }

    private void WriteUntilClosed()
    {
        Dictionary<string, object>? unwritten = null;
        for (var last = false; !last;)
        {
            wake.WaitOne(unwritten is null ? Timeout.InfiniteTimeSpan : RetryPause);
            last = closing;
            unwritten = Interlocked.Exchange(ref latest, null) ?? unwritten;
            if (unwritten is not null && TryWrite(unwritten)) unwritten = null;
        }
    }

    private bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            Claim();
            for (; damaged.TryPeek(out var bad); damaged.Dequeue())
            {
                if (File.Exists(bad)) File.Move(bad, Enumerable.Range(1, int.MaxValue).Select(n => $"{bad}.damaged-{n}").First(free => !File.Exists(free)));
            }

            var file = PathOf(Name);
            var fresh = DiskFolder.WriteAside(file, SaveFormat.Write(values));
            if (File.Exists(file)) File.Replace(fresh, file, PathOf(BackupName));
            else File.Move(fresh, file);
            failing = false;
        }
        catch (Exception error) when (DiskFolder.IsDiskError(error))
        {
            if (!failing) log?.Warning($"The game cannot be saved, and will keep trying: {error.Message}");
            failing = true;
        }

        return !failing;
    }
}
