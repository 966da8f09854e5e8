/*
 * Makes new arrays out of old ones, leaving the originals as they were, and reads or copies
 * two-dimensional grids. The grid walks are lazy and read each cell only when it is asked for.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>Longer and shorter copies of arrays, and access to grids, whose first index is x.</summary>
public static class ArrayExtensions
{
    public static T[] Append<T>(this T[] arr, IEnumerable<T> append) => [.. arr, .. append];

    public static T[] Append<T>(this T[] arr, T obj) => [.. arr, obj];

    public static T[] Remove<T>(this T[] arr, Predicate<T> match) => Array.FindAll(arr, item => !match(item));

    /// <summary>
    /// The target must be at least as large in both directions. Without copyItemFunc, cells of a
    /// reference type end up shared by both grids.
    /// </summary>
    public static void CopyTo<T>(this T[,] arr, T[,] target, Func<T, T>? copyItemFunc = null)
    {
        for (var x = 0; x < arr.GetLength(0); x++)
        {
            for (var y = 0; y < arr.GetLength(1); y++) target[x, y] = copyItemFunc is null ? arr[x, y] : copyItemFunc(arr[x, y]);
        }
    }

    public static bool GetAt<T>(this T[,] arr, int x, int y, [MaybeNullWhen(false)] out T res)
    {
        // In a grid of 3 by 2, (2, 1) is the last cell inside; (3, 0) and (0, -1) give false and
        // the default.
        var inside = x >= 0 && x < arr.GetLength(0) && y >= 0 && y < arr.GetLength(1);
        res = inside ? arr[x, y] : default;
        return inside;
    }

    public static bool GetAt<T>(this T[,] arr, (int X, int Y) pos, [MaybeNullWhen(false)] out T res) => arr.GetAt(pos.X, pos.Y, out res);

    public static IEnumerable<T> IterateX<T>(this T[,] arr, int y) => Enumerable.Range(0, arr.GetLength(0)).Select(x => arr[x, y]);

    public static IEnumerable<T> IterateY<T>(this T[,] arr, int x) => Enumerable.Range(0, arr.GetLength(1)).Select(y => arr[x, y]);
}
