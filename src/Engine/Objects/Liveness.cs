using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The one test for "there, and not destroyed". Never compare an object or component with null instead.</summary>
public static class Liveness
{
    public static bool IsAlive<T>([NotNullWhen(true)] this T? thing)
        where T : class => thing is not (null or Entity { IsDestroyed: true });

    /// <summary>The same test, in the form that suits <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class => thing.IsAlive() ? thing : null;
}
