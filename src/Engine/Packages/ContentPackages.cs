namespace Engine;

/// <summary>
/// Content that is downloaded from the host in the setting <c>hosts/chapters</c>, verified, kept, and laid over the rest.
/// </summary>
public sealed class ContentPackages
{
    private const long MostCatalogBytes = 1 << 20;

    private readonly World world;
    private readonly PackageCache cache;
    private readonly List<(ContentJob Job, IEnumerator Steps)> running = [];
    private readonly Dictionary<string, string> mountedDigests = [];
    private readonly Dictionary<string, PackageEntry> catalog = [];
    private readonly HashSet<PackageEntry> refused = [];
    private IReadOnlyList<PackageEntry> offered = [];

    internal ContentPackages(World world) => (this.world, cache) = (world, new PackageCache(world.Host.Data));

    /// <summary>Real seconds without a byte after which a request fails.</summary>
    public float StallSeconds { get; set; } = 20;

    /// <summary>Mounts the copies of these packages that earlier runs have downloaded.</summary>
    public void Open(IEnumerable<string> names)
    {
        foreach (var name in names.Where(name => !mountedDigests.ContainsKey(name)))
        {
            if (cache.Read(name, world.Log) is var (digest, files)) Mount(name, digest, files);
        }
    }

    /// <summary>
    /// Asks the host which packages are new or changed. If it does not answer, the copies that are here count as current.
    /// </summary>
    public ContentJob<List<string>> CheckCatalog()
    {
        var job = new ContentJob<List<string>>();
        running.Add((job, Check(job)));
        return job;
    }

    /// <summary>Takes over what the last check found out about these packages.</summary>
    public void UpdateCatalog(IReadOnlyCollection<string> names)
    {
        foreach (var entry in offered.Where(entry => names.Contains(entry.Name))) catalog[entry.Name] = entry;
    }

    /// <summary>The bytes that <see cref="Download"/> would fetch.</summary>
    public ContentJob<long> DownloadSize(IReadOnlyCollection<string> names)
    {
        var job = new ContentJob<long> { Result = Missing(names).Sum(entry => entry.Size) };
        job.End(FirstUnknown(names));
        return job;
    }

    public ContentJob Download(IReadOnlyCollection<string> names)
    {
        var missing = Missing(names);
        var job = new ContentJob { Progress = new DownloadStatus(missing.Sum(entry => entry.Size), 0, IsDone: false) };
        if (FirstUnknown(names) is { } error) job.End(error);
        else running.Add((job, Install(job, missing)));
        return job;
    }

    internal void Step()
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            var (job, steps) = running[i];
            string? error = null;
            try
            {
                if (steps.MoveNext()) continue;
            }
            catch (Exception failure) when (failure is IOException or InvalidDataException)
            {
                error = failure.Message;
            }

            running.RemoveAt(i);
            job.End(error);
        }
    }

    private IEnumerator Check(ContentJob<List<string>> job)
    {
        var fetch = Fetch(Catalog.FileName, MostCatalogBytes);
        while (!fetch.IsOver) yield return null;
        if (fetch.Body is null) catalog.Clear();
        offered = Catalog.Read(fetch.Body ?? throw new IOException(fetch.Error)).Packages;
        job.Result = [.. offered.Where(entry => entry != catalog.GetValueOrDefault(entry.Name)).Select(entry => entry.Name)];
    }

    private IEnumerator Install(ContentJob job, List<PackageEntry> entries)
    {
        foreach (var entry in entries)
        {
            var before = job.Progress.DownloadedBytes;
            var fetch = Fetch(entry.FileName(), entry.Size);
            while (!fetch.IsOver)
            {
                job.Progress = job.Progress with { DownloadedBytes = before + fetch.BytesReceived };
                yield return null;
            }

            var storing = Task.Run(() => VerifyAndStore(entry, fetch.Body ?? throw new IOException(fetch.Error)));
            while (!storing.IsCompleted) yield return null;
            if (storing.Exception?.InnerException is { } failure)
            {
                refused.Add(entry);
                throw new IOException($"The package '{entry.Name}' was not installed. {failure.Message}");
            }

            job.Progress = job.Progress with { DownloadedBytes = before + entry.Size };
            Mount(entry.Name, entry.Sha256, storing.Result);
        }
    }

    private IFolder VerifyAndStore(PackageEntry entry, byte[] bytes)
    {
        var files = Package.Unpack(entry, bytes);
        cache.Store(entry, bytes);
        return files;
    }

    private void Mount(string name, string digest, IFolder files)
    {
        mountedDigests[name] = digest;
        world.Resources.Mount(name, files);
    }

    private WebFetch Fetch(string file, long mostBytes) =>
        world.Web.Get($"{world.Resources.Settings<string>("hosts/chapters").TrimEnd('/')}/{file}", mostBytes, StallSeconds);

    // An update that has failed once must not keep the player from the copy that is already here.
    private List<PackageEntry> Missing(IEnumerable<string> names) =>
    [
        .. names.Distinct().Select(catalog.GetValueOrDefault).OfType<PackageEntry>()
            .Where(entry => mountedDigests.GetValueOrDefault(entry.Name) is not { } digest
                || (digest != entry.Sha256 && !refused.Contains(entry))),
    ];

    private string? FirstUnknown(IEnumerable<string> names) =>
        names.FirstOrDefault(name => !catalog.ContainsKey(name) && !mountedDigests.ContainsKey(name)) is { } unknown
            ? $"No catalog lists the package '{unknown}'."
            : null;
}
