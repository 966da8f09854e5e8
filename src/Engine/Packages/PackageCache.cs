namespace Engine;

/// <summary>
/// The downloaded packages in the data folder, each in a file named after its digest, and beside them a mark for each digest that was
/// turned away, so that a spoiled package is not fetched again while a copy is here.
/// </summary>
internal sealed class PackageCache(IDataFolder data)
{
    private const string Stored = ".zip";
    private const string Refused = ".refused";

    /// <summary>The first sound copy of a package, or null.</summary>
    public (string Digest, IFolder Files)? Read(string name, LogBook log)
    {
        foreach (var path in data.List(FolderOf(name)).Where(path => path.EndsWith(Stored, StringComparison.Ordinal)))
        {
            var digest = Path.GetFileNameWithoutExtension(path);
            try
            {
                var bytes = data.Read(path, Package.MostBytes) ?? [];
                return (digest, Package.Unpack(new PackageEntry(name, bytes.Length, Package.MostBytes, digest), bytes));
            }
            catch (InvalidDataException wrong)
            {
                log.Warning($"The stored package '{path}' is damaged. {wrong.Message}");
            }
            catch (IOException refused)
            {
                log.Warning($"The stored package cannot be read. {refused.Message}");
            }
        }

        return null;
    }

    /// <summary>Earlier copies, and the marks of what was turned away, go only once the new one is on the disk.</summary>
    public void Store(PackageEntry entry, byte[] bytes)
    {
        var path = PathOf(entry, Stored);
        data.Write(path, bytes);
        foreach (var earlier in data.List(FolderOf(entry.Name)).Where(other => other != path)) data.Delete(earlier);
    }

    public void Refuse(PackageEntry entry, LogBook log)
    {
        try
        {
            data.Write(PathOf(entry, Refused), []);
        }
        catch (IOException failure)
        {
            log.Warning($"That the package '{entry.Name}' was turned away cannot be kept. {failure.Message}");
        }
    }

    public bool IsRefused(PackageEntry entry) => data.Exists(PathOf(entry, Refused));

    private static string PathOf(PackageEntry entry, string extension) => $"{FolderOf(entry.Name)}/{entry.Sha256}{extension}";

    private static string FolderOf(string name) => $"packages/{name}";
}
