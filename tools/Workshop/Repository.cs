/*
 * Finds the root by climbing from the folder of the running program until one holds the solution
 * file. The content paths build on it, so each read climbs again.
 */
namespace Workshop;

/// <summary>The folders of the working copy that this Workshop was built in.</summary>
public static class Repository
{
    public static string Root
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "GloomManor.slnx"))) return folder.FullName;
            }

            // Reached when the climb passes the topmost folder, whose Parent is null.
            throw new UsageException("The Workshop must run from inside the repository.");
        }
    }

    public static string Content => Path.Combine(Root, "content");

    public static string BakedContent => Path.Combine(Root, "artifacts", "content");
}
