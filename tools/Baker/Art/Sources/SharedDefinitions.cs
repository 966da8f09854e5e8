/*
 * Gives each drawing the Scope that lies around its own ids. For picks it by the source's folder:
 * the folder's defs.svg over the kit if there is one, else the kit scope itself. Both are built on
 * first use and shared by later callers, so their mistakes are not reported again for each
 * drawing.
 */
using System.Collections.Concurrent;

namespace Baker;

/// <summary>What drawings may use without defining it: the kit, and the <c>defs.svg</c> of their folder. Each is read once.</summary>
internal sealed class SharedDefinitions(SourceTree tree)
{
    private const string FolderFile = "defs.svg";
    private const string KitPrefix = "kit-";

    private readonly Lazy<Scope> kit = new(() => ReadKit(tree));
    /// <summary>
    /// GetOrAdd may run its factory twice in a race, but that only makes a spare Lazy; the one
    /// stored does the reading.
    /// </summary>
    private readonly ConcurrentDictionary<string, Lazy<Scope>> folders = new();

    public static bool Holds(SourceFile source) => IsKit(source) || source.Path == source.Folder + FolderFile;

    public Scope For(SourceFile source) => folders.GetOrAdd(source.Folder, folder => new(() => ReadFolder(folder))).Value;

    private static bool IsKit(SourceFile source) => source.Folder == "kit/" && Path.GetExtension(source.Path) == ".svg";

    private static Scope ReadKit(SourceTree tree)
    {
        var files = Read(tree.Files.Where(IsKit));
        foreach (var file in files)
        {
            // These errors must precede the Scope, which counts them when it is constructed.
            foreach (var (id, element) in file.Ids.Where(named => !named.Key.StartsWith(KitPrefix, StringComparison.Ordinal)))
                file.Source.Error(element.Line(), $"An id in the kit starts with '{KitPrefix}'. Did you mean '{KitPrefix}{id}'?");
        }

        return new Scope(files, null);
    }

    private static List<SvgFile> Read(IEnumerable<SourceFile> sources)
    {
        var files = sources.Select(SvgFile.Read).OfType<SvgFile>().ToList();
        foreach (var file in files)
        {
            foreach (var stray in file.Root.Elements().Where(element => element.Tag() != "defs"))
                file.Source.Error(stray.Line(), "A file of shared definitions is never drawn, and holds only <defs>.");
        }

        return files;
    }

    /// <summary>
    /// A defs.svg in the kit folder is already part of the kit; layered over it, its ids would
    /// clash with themselves.
    /// </summary>
    private Scope ReadFolder(string folder) =>
        tree.Find(folder + FolderFile) is { } source && !IsKit(source) ? new Scope(Read([source]), kit.Value) : kit.Value;
}
