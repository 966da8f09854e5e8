namespace Engine;

/// <summary>The downloaded packages in the data folder, each in a file named after its digest.</summary>
internal sealed class PackageCache(IDataFolder data)
{
    /// <summary>The first sound copy of a package, or null.</summary>
    public (string Digest, IFolder Files)? Read(string name, LogBook log)
    {
        foreach (var path in data.List(FolderOf(name)))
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

    /// <summary>Earlier copies go only once the new one is on the disk.</summary>
    public void Store(PackageEntry entry, byte[] bytes)
    {
        var path = $"{FolderOf(entry.Name)}/{entry.Sha256}.zip";
        data.Write(path, bytes);
        foreach (var earlier in data.List(FolderOf(entry.Name)).Where(other => other != path)) data.Delete(earlier);
    }

    private static string FolderOf(string name) => $"packages/{name}";
}
