/*
 * Adds searches, counts and indexed access to sequences that may not be lists. The forms for
 * untyped sequences cast each element and pass on to the typed ones, so an element of the wrong
 * type throws when the walk reaches it. The searches that return a bool tell a missing element
 * from one that equals the default; those that return the element alone do not.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>Searches and walks over any sequence. Counting by a predicate and <c>ToArray</c> are the standard library's.</summary>
public static class IEnumerableExtensions
{
    public static void Foreach<T>(this IEnumerable<T> list, Action<T> aciton)
    {
        foreach (var item in list) aciton(item);
    }

    public static void Foreach<T>(this IEnumerable enumerable, Action<T> aciton) => enumerable.Cast<T>().Foreach(aciton);

    /// <summary>
    /// For numbers, no match gives 0, which looks the same as a found 0; the form with an out item
    /// tells them apart.
    /// </summary>
    public static T? Find<T>(this IEnumerable<T> list, Predicate<T> match) => list.Find(out var item, match) ? item : default;

    /// <summary>
    /// The filter is lazy, so the walk ends at the first match.
    /// </summary>
    public static bool Find<T>(this IEnumerable<T> list, [MaybeNullWhen(false)] out T item, Predicate<T> match) =>
        list.Where(match.Invoke).GetAt(0, out item);

    public static T? Find<T>(this IEnumerable enumerable, Predicate<T> match) => enumerable.Cast<T>().Find(match);

    public static bool Find<T>(this IEnumerable enumerable, [MaybeNullWhen(false)] out T item, Predicate<T> match) =>
        enumerable.Cast<T>().Find(out item, match);

    public static T? FindLast<T>(this IEnumerable<T> list, Predicate<T> match) => list.FindLast(out var item, match) ? item : default;

    public static bool FindLast<T>(this IEnumerable<T> list, [MaybeNullWhen(false)] out T item, Predicate<T> match)
    {
        // The whole sequence is walked and its matches are kept. With none, the index is -1, which
        // GetAt answers with false.
        var matches = list.FindAll(match);
        return matches.GetAt(matches.Count - 1, out item);
    }

    public static List<T> FindAll<T>(this IEnumerable<T> list, Predicate<T> match) => [.. list.Where(match.Invoke)];

    /// <summary>Replaces the content of <paramref name="result"/> with the matches, and gives their number.</summary>
    public static int FindAll<T>(this IEnumerable<T> list, Predicate<T> match, List<T> result)
    {
        // The result is emptied before the sequence is read, so it must not be the list that is
        // being searched.
        result.Clear();
        result.AddRange(list.Where(match.Invoke));
        return result.Count;
    }

    public static List<T> FindAll<T>(this IEnumerable enumerable, Predicate<T> match, List<T>? result = null)
    {
        // A list that is passed in is refilled and returned; without one, a new list is made.
        enumerable.Cast<T>().FindAll(match, result ??= []);
        return result;
    }

    public static bool Contains<T>(this IEnumerable<T> list, Predicate<T> match) => list.Any(match.Invoke);

    public static int Count(this IEnumerable enumerable) => Enumerable.Count(enumerable.Cast<object>());

    /// <summary>
    /// Asks for no more than the first element.
    /// </summary>
    public static bool IsEmpty(this IEnumerable enumerable) => !enumerable.Cast<object>().Any();

    public static bool TrueForAll<T>(this IEnumerable<T> list, Func<T, bool> action) => list.All(action);

    public static bool GetAt<T>(this IEnumerable<T> list, int index, [MaybeNullWhen(false)] out T value)
    {
        foreach (var item in list)
        {
            // The index counts down to zero: for 2, two items are passed over and the third is
            // returned. A negative or too large index runs through the whole sequence and gives
            // false.
            if (index-- != 0) continue;
            value = item;
            return true;
        }

        value = default;
        return false;
    }

    /// <summary>
    /// Unlike the form with an out value, this throws when the index is outside the sequence.
    /// </summary>
    public static T GetAt<T>(this IEnumerable<T> list, int index) => list.ElementAt(index);

    /// <summary>One from index min up to, but without, max; -1 stands for the count.</summary>
    public static T? RandomItem<T>(this IEnumerable<T> list, int min = 0, int max = -1) => list.ToList().RandomItem(min, max);

    public static UglySpan Span(this IEnumerable enumerable, int indexFrom, int indexTo) => new(enumerable, indexFrom, indexTo);
}
