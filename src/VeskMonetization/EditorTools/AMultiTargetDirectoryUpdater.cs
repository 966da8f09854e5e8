/// <summary>Keeps service files for each store below a project's "Assets", and puts the right ones in place for a build.</summary>
public abstract class AMultiTargetDirectoryUpdater(string projectRoot)
{
    private const string Assets = "Assets";

    /// <summary>
    /// These are compared with the end of a name, so "icon.png.meta" counts as junk as well.
    /// </summary>
    private static readonly string[] garbadageFileNamesTemplates = [".DS_Store", ".meta"];

    protected abstract string DirDst { get; }

    protected abstract string DirSrcPlatformRoot { get; }

    protected abstract List<CheckRule> CheckRules { get; }

    /// <summary>
    /// DEFAULT stands for no store and gets no folder.
    /// </summary>
    private static IEnumerable<StoreId> Stores => Enum.GetValues<StoreId>().Where(store => store != StoreId.DEFAULT);

    /// <summary>
    /// The order matters. The check first moves files that lie only in the destination into their
    /// store's folder, then clearing removes what an earlier build left, and only then is there
    /// room for the copy, which does not overwrite.
    /// </summary>
    public void UpdateContentForTarget(StoreId store)
    {
        CheckOnValid(store);
        ClearTargetFilesFromDestination();
        CopyDirectory(OnDisk(GetSourceDir(store)), OnDisk(DirDst));
    }

    public void CheckOnValid(StoreId store)
    {
        // Folders are made for each store, not just the one being built, because the rules below
        // may move files into any of them.
        foreach (var folder in Stores.Select(GetSourceDir).Prepend(DirDst)) CreateDirectoryAndPath(folder);
        // A file is moved, not copied, so when several rules lack the same name, the first one
        // gets it.
        foreach (var rule in CheckRules) rule.CheckAndFill(OnDisk(GetSourceDir(rule.storeId)), OnDisk(DirDst));
        var source = GetSourceDir(store);
        if (!Directory.Exists(OnDisk(source)))
        {
            throw new DirectoryNotFoundException($"You are not have a dir '{source}'! Please create it and put service files if it needs!");
        }

        foreach (var rule in CheckRules.Where(rule => rule.storeId == store)) rule.CheckBeforeBuild(OnDisk(source));
    }

    public void ClearTargetFilesFromDestination()
    {
        var destination = OnDisk(DirDst);
        // Names are paths relative to the store's folder, gathered from all stores, so the files
        // of a previously built store go too. A destination file that no store knows stays, unless
        // it is junk.
        var ofStores = Stores.SelectMany(store => GetAllNamesRecursively(OnDisk(GetSourceDir(store)))).ToHashSet();
        foreach (var name in GetAllNamesRecursively(destination))
        {
            var isJunk = garbadageFileNamesTemplates.Any(ending => name.EndsWith(ending, StringComparison.Ordinal));
            if (isJunk || ofStores.Contains(name)) File.Delete(Path.Combine(destination, name));
        }

        // A folder's path is longer than its parent's, so the longest go first and a parent
        // emptied on the way is removed in its turn. The destination itself is not in the list and
        // remains.
        foreach (var folder in Directory.GetDirectories(destination, "*", SearchOption.AllDirectories).OrderBy(path => -path.Length))
        {
            if (!Directory.EnumerateFileSystemEntries(folder).Any()) Directory.Delete(folder);
        }
    }

    private static string ProtectPath(string path)
    {
        // Cuts off what stands before "Assets" and joins with forward slashes:
        // "C:\Game\Assets\Plugins" becomes "Assets/Plugins". Without "Assets" the index is -1, Max
        // makes it 0, and the whole path is kept.
        var parts = path.Split('/', '\\');
        return string.Join('/', parts[Math.Max(0, Array.IndexOf(parts, Assets))..]);
    }

    private static string[] GetAllNamesRecursively(string folder) => Directory.Exists(folder)
        ? Array.ConvertAll(Directory.GetFiles(folder, "*", SearchOption.AllDirectories), file => Path.GetRelativePath(folder, file))
        : [];

    private static void CopyDirectory(string source, string destination)
    {
        var from = new DirectoryInfo(source);
        if (!from.Exists) throw new DirectoryNotFoundException($"Source directory not found: {from.FullName}");
        Directory.CreateDirectory(destination);
        // CopyTo throws if the file already exists, so the destination must have been cleared of
        // these names.
        foreach (var file in from.GetFiles()) file.CopyTo(Path.Combine(destination, file.Name));
        foreach (var folder in from.GetDirectories()) CopyDirectory(folder.FullName, Path.Combine(destination, folder.Name));
    }

    private string GetSourceDir(StoreId store) => ProtectPath($"{DirSrcPlatformRoot}/{store}");

    private string OnDisk(string path) => Path.Combine(projectRoot, ProtectPath(path));

    private void CreateDirectoryAndPath(string path)
    {
        // Asks for "Assets" and at least one part below it: "Assets/Plugins" passes, while
        // "Assets" alone or "Plugins/Android" throws.
        if (ProtectPath(path).Split('/') is not [Assets, _, ..])
        {
            throw new ArgumentException(
                $"Yu try to create dir with strange path '{path}'! Must have one sub dir and begins from 'Assets'!");
        }

        Directory.CreateDirectory(OnDisk(path));
    }

    /// <summary>The files that one store's folder should hold.</summary>
    public sealed record CheckRule(StoreId storeId, List<string> fileNames, bool stopIfNotExist)
    {
        /// <summary>Takes over those that so far lie only in the destination.</summary>
        public void CheckAndFill(string source, string destination)
        {
            // Only names that the store lacks are taken, so a file already in its folder is never
            // replaced.
            foreach (var name in Missing(source).Where(name => File.Exists(Path.Combine(destination, name))))
            {
                var home = Path.Combine(source, name);
                // A name may contain folders of its own, and File.Move does not create them.
                Directory.CreateDirectory(Path.GetDirectoryName(home)!);
                File.Move(Path.Combine(destination, name), home);
            }
        }

        public void CheckBeforeBuild(string source)
        {
            // Reports just the first missing name. A rule without stopIfNotExist lets the build go
            // on.
            if (stopIfNotExist && Missing(source) is [var name, ..]) throw new FileNotFoundException($"You miss '{name}' it necceserily!");
        }

        private List<string> Missing(string folder) => fileNames.FindAll(name => !File.Exists(Path.Combine(folder, name)));
    }
}
