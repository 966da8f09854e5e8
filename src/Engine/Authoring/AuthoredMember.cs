/*
 * Lists the fields and properties of a type that content may set and cloning copies, and reads or
 * writes them through reflection. Of looks the type up in a table that all callers share and runs
 * Find on a miss. Find asks Of for the base type, so every level of a hierarchy gets an entry of
 * its own. One member wraps either a field or a property, and Get and Set go to the one that is
 * there.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A field or property that content sets and cloning copies.</summary>
public sealed class AuthoredMember
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, because Find takes those from the base type's own
    /// list; without it they would be listed twice.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConditionalWeakTable<Type, AuthoredMember[]> Known = [];

    private readonly FieldInfo? asField;
    private readonly PropertyInfo? asProperty;
    private bool? required;

    private AuthoredMember(MemberInfo member)
    {
        (asField, asProperty) = (member as FieldInfo, member as PropertyInfo);
        Name = member.Name;
        Type = asField?.FieldType ?? asProperty!.PropertyType;
    }

    public string Name { get; }

    public Type Type { get; }

    /// <summary>A reference that is declared as never null.</summary>
    public bool IsRequired => required ??= !Type.IsValueType && Nullability().ReadState == NullabilityState.NotNull;

    /// <summary>Those of the base class first.</summary>
    public static IReadOnlyList<AuthoredMember> Of(Type type) => Known.GetValue(type, Find);

    public object? Get(object owner) => asField is not null ? asField.GetValue(owner) : asProperty!.GetValue(owner);

    public void Set(object owner, object? value)
    {
        asField?.SetValue(owner, value);
        asProperty?.SetValue(owner, value);
    }

    private static AuthoredMember[] Find(Type type) =>
    [
        .. type.BaseType is { } parent ? Of(parent) : [],
        .. type.GetFields(Declared).Where(IsAuthored).Select(field => new AuthoredMember(field)),
        .. type.GetProperties(Declared).Where(IsMarked).Select(property => new AuthoredMember(property)),
    ];

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), inherit: false);

    /// <summary>
    /// The mark wins over the other tests, so a marked delegate field is still authored. A private
    /// field gets in by the mark alone.
    /// </summary>
    private static bool IsAuthored(FieldInfo field) =>
        IsMarked(field) || (field.IsPublic && !field.IsDefined(typeof(NotAuthoredAttribute)) && !field.FieldType.IsSubclassOf(typeof(Delegate)));

    private NullabilityInfo Nullability() =>
        asField is not null ? new NullabilityInfoContext().Create(asField) : new NullabilityInfoContext().Create(asProperty!);
}
