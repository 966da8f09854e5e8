/// <summary>Typed clones.</summary>
public static class IClonableExtensions
{
    /// <summary>
    /// Throws if the clone is of another type, where CloneAs gives null.
    /// </summary>
    public static T Clone<T>(this ICloneable original) => (T)original.Clone();

    public static T? CloneAs<T>(this ICloneable original)
        where T : class => original.Clone() as T;
}
