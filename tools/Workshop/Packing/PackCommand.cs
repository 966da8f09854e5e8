/*
 * Packs top folders of the baked content into one package each, with a catalog of them. Run reads
 * the command line and gives Pack the folders; Pack stores the packages one by one and returns the
 * catalog, from which Run prints name, size and hash.
 */
using Engine.Sdl;

namespace Workshop;

/// <summary>The <c>pack</c> command.</summary>
public static class PackCommand
{
    public static Command Command { get; } = new(
        "pack", "OUT FOLDER...", "Packs baked folders, such as chapter-2, into OUT with their catalog, for a web server.", Run);

    /// <summary>The catalog is written last, so that it never names a package that is not there.</summary>
    public static Catalog Pack(IFolder content, IEnumerable<string> folders, IDataFolder output)
    {
        var entries = new List<PackageEntry>();
        foreach (var folder in folders)
        {
            // A path below the top, such as chapter-2/rooms, is refused even if it exists, and so
            // is a folder that lists nothing. Packages of the folders before it are written by
            // then, but no catalog.
            if (folder.Contains('/') || content.List(folder).Count == 0)
            {
                throw new UsageException($"The content has no top folder '{folder}'.");
            }
            var (entry, bytes) = Package.Pack(content, folder);
            output.Write(entry.FileName(), bytes);
            entries.Add(entry);
        }

        var catalog = new Catalog(entries);
        output.Write(Catalog.FileName, catalog.ToBytes());
        return catalog;
    }

    private static bool Run(Arguments arguments)
    {
        var output = arguments.Word("The output folder");
        List<string> folders = [arguments.Word("The folder to pack")];
        while (arguments.OptionalWord() is { } another) folders.Add(another);
        arguments.End();
        try
        {
            // Without Distinct, a folder named twice would be packed twice and stand twice in the
            // catalog.
            var catalog = Pack(new DiskFolder(Repository.BakedContent), folders.Distinct(), new DiskFolder(output));
            foreach (var entry in catalog.Packages) Console.WriteLine($"{entry.FileName()}  {entry.Size} bytes  {entry.Sha256}");
            return true;
        }
        catch (IOException failure)
        {
            Console.Error.WriteLine($"{output}: error: {failure.Message}");
            return false;
        }
    }
}
