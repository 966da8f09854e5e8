using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>All that content may call on a type: its public instance methods and property setters.</summary>
public static class Operations
{
    private static readonly ConditionalWeakTable<Type, MethodInfo[]> Known = [];

    public static IReadOnlyList<MethodInfo> Of(Type type) => Known.GetValue(type, Find);

    /// <summary>The name by which content calls it: a setter goes by its property's.</summary>
    public static string NameOf(MethodInfo operation) => operation.IsSpecialName ? operation.Name["set_".Length..] : operation.Name;

    private static MethodInfo[] Find(Type type) => Array.FindAll(
        type.GetMethods(BindingFlags.Public | BindingFlags.Instance),
        method => method.GetBaseDefinition().DeclaringType != typeof(object)
            && !method.IsGenericMethod
            && (!method.IsSpecialName || method.Name.StartsWith("set_", StringComparison.Ordinal)));
}
