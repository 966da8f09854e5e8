/*
 * Keeps the newest snapshot of the game's values on disk without making the caller wait. Load runs
 * first, on the caller's thread, and queues the names of damaged files; Store then swaps a
 * snapshot into a shared field and wakes the writer thread, which sets damaged files aside,
 * writes, and retries on failure. Trouble carries the writer's state back to the caller. Dispose
 * lets the writer make one last attempt before the folder's lock is released.
 */
using System.Runtime.InteropServices;

namespace Engine.Sdl;

/// <summary>
/// The save on disk, held by one copy of the game at a time through the system's lock on its folder. It is written aside, synced and
/// renamed, on a thread of its own.
/// </summary>
public sealed class SaveFile : ISaveFile, IDisposable
{
    public const string Name = "save.json";
    public const string BackupName = "save.backup.json";

    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(1);

    private readonly DiskFolder files;
    private readonly Thread writer;
    /// <summary>
    /// Several signals may merge into one wake-up, which is enough because the writer takes just
    /// the newest snapshot.
    /// </summary>
    private readonly AutoResetEvent wake = new(false);
    private readonly Queue<string> damaged = [];
    /// <summary>
    /// The snapshot not yet taken by the writer, null once taken.
    /// </summary>
    private Dictionary<string, object>? latest;
    private SafeHandle? claim;
    private LogBook? log;
    private volatile SaveTrouble? trouble;
    private volatile bool closing;

    /// <summary>Throws <see cref="HostException"/> when another copy of the game has this save.</summary>
    public SaveFile(string folder)
    {
        files = new DiskFolder(folder);
        try
        {
            Claim();
        }
        catch (HeldByAnother)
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

    public SaveTrouble? Trouble => trouble;

    public SaveDamage? Damage { get; private set; }

    public Dictionary<string, object> Load(LogBook log)
    {
        this.log = log;
        var reasons = new List<string>();
        // A missing save.json with a good backup loads the backup and counts as no damage, since
        // TryLoad queues nothing for a missing file.
        var values = TryLoad(Name, reasons) ?? TryLoad(BackupName, reasons);
        if (damaged.Count == 0) return values ?? [];

        log.Warning($"The save is damaged, and is set aside in {files.Root}: {string.Join(" ", reasons)} "
            + (values is null ? "There is no good copy, so the game starts afresh." : "The last good copy is loaded."));
        Damage = new SaveDamage(files.Root, LastGoodCopyLoaded: values is not null);
        // Has the writer set the damaged files aside and write a good save at once. It gets a
        // copy, because the caller may change the returned dictionary while the writer reads.
        Store(new(values ?? []));
        return values ?? [];
    }

    public void Store(Dictionary<string, object> values)
    {
        // The dictionary itself is handed over, so it must not be changed after this call.
        Volatile.Write(ref latest, values);
        wake.Set();
    }

    /// <summary>Waits for the last write, and lets go of the save.</summary>
    public void Dispose()
    {
        closing = true;
        wake.Set();
        writer.Join();
        // Released after the join, so the lock still covers the last write.
        claim?.Dispose();
    }

    private void Claim()
    {
        Directory.CreateDirectory(files.Root);
        // Does nothing once the lock is held, so each write can call it.
        claim ??= SystemFiles.LockFolder(files.Root) ?? throw new HeldByAnother();
    }

    private Dictionary<string, object>? TryLoad(string name, List<string> reasons)
    {
        try
        {
            if (files.Read(name) is not { } bytes) return null;
            if (SaveFormat.Read(bytes) is { } values) return values;
            reasons.Add($"'{name}' is not a whole save.");
        }
        catch (IOException refused)
        {
            reasons.Add(refused.Message);
        }

        damaged.Enqueue(name);
        return null;
    }

    private void WriteUntilClosed()
    {
        Dictionary<string, object>? unwritten = null;
        for (var last = false; !last;)
        {
            wake.WaitOne(unwritten is null ? Timeout.InfiniteTimeSpan : RetryPause);
            // Read before the snapshot is taken: a Store made before Dispose is then still seen in
            // the last round. That round tries once and does not retry.
            last = closing;
            // A newer snapshot replaces one that failed to write.
            unwritten = Interlocked.Exchange(ref latest, null) ?? unwritten;
            if (unwritten is not null && TryWrite(unwritten)) unwritten = null;
        }
    }

    private bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            Claim();
            // Must precede the replace below, which would otherwise push a damaged save over the
            // good backup. A name leaves the queue after its move succeeds, so a failed move is
            // tried again.
            for (; damaged.TryPeek(out var bad); damaged.Dequeue()) files.SetAside(bad, "damaged");
            var file = files.Reach(Name);
            var fresh = files.WriteAside(Name, SaveFormat.Write(values));
            // The old save becomes the backup in the same step. With no old save there is nothing
            // to replace, and the backup stays as it is.
            if (File.Exists(file)) File.Replace(fresh, file, files.Reach(BackupName));
            else File.Move(fresh, file);
            trouble = null;
        }
        catch (Exception error) when (DiskFolder.IsDiskError(error))
        {
            // Logged at the first failure of a row, not at every retry.
            if (trouble is null) log?.Warning($"The game cannot be saved, and will keep trying: {error.Message}");
            trouble = new SaveTrouble(files.Root, ReasonFor(error));
        }

        return trouble is null;
    }

    /// <summary>Why a write failed, as a player would say it.</summary>
    private string ReasonFor(Exception error)
    {
        if (new[] { Name, Name + ".new" }.FirstOrDefault(IsFolder) is { } blocked)
            return $"a folder named {blocked} stands where the save is written";
        // DiskFolder wraps a refused access in an IOException, so the inner error is what the
        // cases below must see.
        var cause = error.InnerException ?? error;
        return cause switch
        {
            HeldByAnother => "another copy of the game is saving there",
            UnauthorizedAccessException => "the folder may not be written to",
            _ when cause.HResult is 30 => "the disk is read-only",
            _ when cause.HResult is 28 or 122 or unchecked((int)0x80070070) or unchecked((int)0x80070027) => "the disk is full",
            _ => cause.Message.TrimEnd('.'),
        };
    }

    private bool IsFolder(string name)
    {
        try
        {
            return SystemFiles.KindOf(Path.Combine(files.Root, name)) == PathKind.Folder;
        }
        catch (IOException)
        {
            // ReasonFor runs inside TryWrite's catch block, where a further exception would escape
            // the writer thread.
            return false;
        }
    }

    /// <summary>
    /// Being an IOException, it counts as a disk error in TryWrite and is retried; the constructor
    /// must catch it before the general case.
    /// </summary>
    private sealed class HeldByAnother() : IOException("Another copy of the game has this save.");
}
