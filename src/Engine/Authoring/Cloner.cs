/*
 * Copies a subtree of scene objects in two passes that share the table of copies. CopyStructure
 * first makes every object and component, empty, and pairs each original with its copy;
 * CopyMembers then fills the components in, passing each value through CopyValue. The table and
 * the list of originals are only added to, so what one Copy call leaves there is seen by a later
 * one on the same instance.
 */
using System.Reflection;

namespace Engine;

/// <summary>Copies the authored data of a subtree. References inside it are remapped; those that point outside are kept.</summary>
internal sealed class Cloner
{
    private static readonly MethodInfo ShallowCopy = typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public SceneObject Copy(SceneObject original)
    {
        var copy = CopyStructure(original);
        // This waits until the whole structure exists: a field may point to a component of an
        // object further on, and CopyValue would take it for an outside one if its copy were not
        // yet in the table.
        foreach (var component in originals) CopyMembers(component, copies[component]);
        return copy;
    }

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = SceneObject.NewTemplate(original.Name);
        (copy.Tag, copy.Layer) = (original.Tag, original.Layer);
        copy.SetActive(original.ActiveSelf);
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            // A new object already has its Transform, so that one is paired with the original's
            // instead of adding a second.
            copies[component] = component is Transform ? copy.Transform : copy.Add((Component)Activator.CreateInstance(component.GetType())!);
            originals.Add(component);
        }

        foreach (var child in original.Children) CopyStructure(child).Place(copy);
        return copy;
    }

    private object CopyMembers(object original, object copy)
    {
        foreach (var member in AuthoredMember.Of(original.GetType())) member.Set(copy, CopyValue(member.Get(original)));
        return copy;
    }

    /// <summary>
    /// The order of cases matters. The table is asked before the Entity case, so an entity inside
    /// the subtree is remapped and one outside is kept. Array comes before IList, which arrays also
    /// implement though they cannot grow. A record enters the table before its members are copied,
    /// so records that refer to each other end in a lookup and not in endless recursion.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or Asset or Enum => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Entity => value,
        SceneEventBase sceneEvent => CopyEvent(sceneEvent),
        Array array => CopyArray(array),
        IList list => Fill(NewLike(list), list.Cast<object?>(), (into, item) => into.Add(CopyValue(item))),
        IDictionary map => Fill(NewLike(map), map.Keys.Cast<object>(), (into, key) => into[CopyValue(key)!] = CopyValue(map[key])),
        _ when IsRecord(value.GetType()) => CopyMembers(value, copies[value] = ShallowCopy.Invoke(value, null)!),
        _ => value,
    };

    /// <summary>
    /// Types in System namespaces, and types without authored members, are not records: CopyValue
    /// hands back the same value for them.
    /// </summary>
    private static bool IsRecord(Type type) =>
        type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) != true && AuthoredMember.Of(type).Count > 0;

    private static T NewLike<T>(T original) => (T)Activator.CreateInstance(original!.GetType())!;

    private static T Fill<T, TItem>(T into, IEnumerable<TItem> items, Action<T, TItem> add)
    {
        foreach (var item in items) add(into, item);
        return into;
    }

    /// <summary>
    /// The clone gives the right element type and length; each slot is then overwritten with the
    /// copy of its value.
    /// </summary>
    private Array CopyArray(Array array) =>
        Fill((Array)array.Clone(), Enumerable.Range(0, array.Length), (into, i) => into.SetValue(CopyValue(array.GetValue(i)), i));

    private SceneEventBase CopyEvent(SceneEventBase original) => Fill(NewLike(original), original.Calls, (into, call) =>
        into.Bind(call with { Target = (Entity)CopyValue(call.Target)!, Constants = (object?[]?)CopyValue(call.Constants) }));
}
