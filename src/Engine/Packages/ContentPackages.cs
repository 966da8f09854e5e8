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
    private readonly HashSet<PackageEntry> failed = [];
    private IReadOnlyList<PackageEntry> offered = [];
    private bool catalogAnswered;

    internal ContentPackages(World world) => (this.world, cache) = (world, new PackageCache(world.Host.Data));

    /// <summary>Real seconds in which less than a kilobyte comes, after which a request fails; the catalog gets no longer in all.</summary>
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
        EndIfUnknown(job, names);
        if (!job.IsDone) job.End();
        return job;
    }

    public ContentJob Download(IReadOnlyCollection<string> names)
    {
        var missing = Missing(names);
        var job = new ContentJob { Progress = new DownloadStatus(missing.Sum(entry => entry.Size), 0, IsDone: false) };
        EndIfUnknown(job, names);
        if (!job.IsDone) running.Add((job, Install(job, missing)));
        return job;
    }

    /// <summary>Whether every one of these packages has a copy here, whatever the host offers now.</summary>
    public bool HasCopy(IEnumerable<string> names) => names.All(mountedDigests.ContainsKey);

    internal void Step()
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            var (job, steps) = running[i];
            var (error, refusal) = ((string?)null, (string?)null);
            try
            {
                if (steps.MoveNext()) continue;
            }
            catch (InvalidDataException refused)
            {
                (error, refusal) = (refused.Message, refused.Message);
            }
            catch (IOException failure)
            {
                error = failure.Message;
            }

            running.RemoveAt(i);
            job.End(error, refusal);
        }
    }

    private IEnumerator Check(ContentJob<List<string>> job)
    {
        var fetch = Fetch(Catalog.FileName, MostCatalogBytes, wholeSeconds: StallSeconds);
        while (!fetch.IsOver) yield return null;
        catalogAnswered = fetch.Body is not null;
        if (fetch.Body is null)
        {
            catalog.Clear();
            throw new IOException($"The catalog cannot be fetched. {fetch.Error}");
        }

        try
        {
            offered = Catalog.Read(fetch.Body).Packages;
        }
        catch (InvalidDataException wrong)
        {
            world.Log.Warning($"{wrong.Message} ({Host})");
            throw new InvalidDataException("Its catalog cannot be read.");
        }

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

            if (fetch.Body is not { } bytes)
            {
                failed.Add(entry);
                throw new IOException($"The package '{entry.Name}' cannot be fetched. {fetch.Error}");
            }

            var storing = Task.Run(() => VerifyAndStore(entry, bytes));
            while (!storing.IsCompleted) yield return null;
            if (storing.Exception?.InnerException is InvalidDataException wrong)
            {
                failed.Add(entry);
                cache.Refuse(entry, world.Log);
                throw new InvalidDataException($"The package '{entry.Name}' was turned away. {wrong.Message}");
            }

            if (storing.Exception?.InnerException is { } failure)
            {
                failed.Add(entry);
                throw new IOException($"The package '{entry.Name}' cannot be stored. {failure.Message}");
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

    private string Host => world.Resources.Settings<string>("hosts/chapters").TrimEnd('/');

    private WebFetch Fetch(string file, long mostBytes, float? wholeSeconds = null) =>
        world.Web.Get($"{Host}/{file}", mostBytes, StallSeconds, wholeSeconds);

    // An update that has failed in this run, or was turned away in any, must not keep the player from the copy that is here.
    private List<PackageEntry> Missing(IEnumerable<string> names) =>
    [
        .. names.Distinct().Select(catalog.GetValueOrDefault).OfType<PackageEntry>()
            .Where(entry => mountedDigests.GetValueOrDefault(entry.Name) is not { } digest
                || (digest != entry.Sha256 && !failed.Contains(entry) && !cache.IsRefused(entry))),
    ];

    /// <summary>A package that neither a catalog nor a copy here knows. The host answered if its catalog was read.</summary>
    private void EndIfUnknown(ContentJob job, IEnumerable<string> names)
    {
        if (names.FirstOrDefault(name => !catalog.ContainsKey(name) && !mountedDigests.ContainsKey(name)) is not { } unknown) return;
        var error = $"No catalog lists the package '{unknown}'.";
        job.End(error, catalogAnswered ? error : null);
    }
}
