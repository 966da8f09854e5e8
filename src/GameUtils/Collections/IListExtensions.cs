using System.Diagnostics.CodeAnalysis;

/// <summary>Safe access to a list, random picks, and its use as a stack.</summary>
public static class IListExtensions
{
    public static int FindIndex<T>(this IList<T> list, Predicate<T> match)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (match(list[i])) return i;
        }

        return -1;
    }

    public static bool TrueForAll<T>(this IList<T> list, Func<T, int, bool> action) => list.Select(action).All(holds => holds);

    public static bool GetAt<T>(this IList<T> list, int index, [MaybeNullWhen(false)] out T value)
    {
        var inside = index >= 0 && index < list.Count;
        value = inside ? list[index] : default;
        return inside;
    }

    public static bool IsEmpty<T>(this IList<T> list) => list.Count == 0;

    /// <summary>One from index min up to, but without, max; -1 stands for the count.</summary>
    public static T? RandomItem<T>(this IList<T> list, int min = 0, int max = -1) =>
        list.Count == 0 ? default : list[Rng.Range(min, max == -1 ? list.Count : max)];

    public static void Push<T>(this IList<T> list, T item) => list.Add(item);

    public static T Peek<T>(this IList<T> list) => list[^1];

    public static T Pop<T>(this IList<T> list)
    {
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }
}
