/*
 * Splits, joins and compares slash-separated paths, with the empty string as the root folder,
 * where a repeated FolderOf ends up.
 */
namespace Engine;

/// <summary>Paths inside the content folder: relative, with forward slashes.</summary>
internal static class ContentPath
{
    /// <summary>
    /// Without a slash the index is -1, raised to 0, so "a.yaml" gives "".
    /// </summary>
    public static string FolderOf(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static string Join(string folder, string name) => folder == "" ? name : $"{folder}/{name}";

    public static bool IsBelow(string path, string folder) => folder == "" || path.StartsWith(folder + "/", StringComparison.Ordinal);
}
