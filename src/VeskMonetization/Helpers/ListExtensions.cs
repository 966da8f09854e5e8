/*
 * Shortens common steps on collections so that they fit into one expression, with null and empty
 * lists treated alike.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vesk_common.General.Extentions;

/// <summary>Small helpers for collections and enumerations.</summary>
public static class ListExtensions
{
    public static T AddTo<T>(this T item, ICollection<T> collection)
    {
        collection.Add(item);
        return item;
    }

    public static bool IsOneOf<T>(this T item, params IEnumerable<T> options) => options.Contains(item);

    /// <summary>
    /// The attribute tells the compiler that the collection is not null once this returns false.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) => collection is not { Count: > 0 };

    /// <summary>
    /// Null or empty gives the type's default, which for numbers is 0 and not null.
    /// </summary>
    public static T? GetRandomItem<T>(this IReadOnlyList<T>? list) => list.IsNullOrEmpty() ? default : list[Rng.Range(0, list.Count)];

    public static SceneId TryParse3(this SceneId id) => id;
}
