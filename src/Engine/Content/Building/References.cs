/*
 * Resolves a written reference to drafts, components or entities of the tree being built. Objects
 * cuts off the part before the colon, splits it at the slashes and lets Follow walk those steps
 * from one scope after another; Components then narrows by the part after the colon. As joins the
 * object and the wanted type into one entity. The methods keep no state and read the drafts as
 * they stand, so an object or component is found only once it has been added. A failed search
 * throws a mistake that suggests a near name.
 */
using System.IO.Enumeration;

namespace Engine;

/// <summary>Finds what <c>path/to/object:Component#label</c> means, from where it is written.</summary>
internal static class References
{
    public static bool Matches(string pattern, string name) => FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false);

    /// <summary>
    /// Objects throws when it finds nothing, so 'several' is always two or more here.
    /// </summary>
    public static Draft Object(Scalar reference, Draft from) => Objects(reference, from) switch
    {
        [var only] => only,
        var several => throw reference.Mistake($"'{reference.Text}' could be any of {string.Join(", ", several.Select(each => each.Object.Path))}."),
    };

    /// <summary>The search widens from the object itself outwards, and at each step a child wins over deeper objects.</summary>
    public static List<Draft> Objects(Scalar reference, Draft from)
    {
        var path = reference.Text.Split(':')[0];
        var steps = path.Split('/');
        // Paths that begin with a dot step, and the empty path, are tried from this object alone
        // and never widen. An empty path yields the object itself.
        if (steps[0] is "." or ".." || path == "") return Follow([from], steps) is { Count: > 0 } near ? near : throw Unknown(reference, from);

        // From 'hall', 'lamp/bulb' is tried on the children of hall, then on those of everything
        // below it, then in the same way from its parent, up to the root. A leading slash starts
        // at the root, which has no parent, so that is the one scope tried.
        for (var scope = steps[0] == "" ? Top(from) : from; scope is not null; scope = scope.Parent)
        {
            if (Follow([scope], steps) is { Count: > 0 } direct) return direct;
            if (Follow([.. scope.Below], steps) is { Count: > 0 } deeper) return deeper;
        }

        throw Unknown(reference, from);
    }

    /// <summary>The components of an object that the reference allows: all, unless it names one after a colon.</summary>
    public static List<Component> Components(Scalar reference, Draft of)
    {
        // Without a colon everything qualifies, with the Transform last, as it is not kept under a
        // key unless one is written.
        if (reference.Text.Split(':') is not [_, var key]) return [.. of.Components.Values, of.Object.Transform];
        if (of.Components.TryGetValue(key, out var exact)) return [exact];
        // The exact key has been tried by now. A bare type name can match several labelled
        // components, and the caller decides whether that is an error.
        List<Component> ofType = [.. of.Components.Values.Append(of.Object.Transform).Where(each => each.GetType().Name == key)];
        return ofType.Count > 0 ? ofType : throw reference.Mistake(Spelling.Unknown($"component of {of.Object.Name}", key, of.Components.Keys));
    }

    /// <summary>The object itself, or its one component of the wanted type.</summary>
    public static Entity As(Type wanted, Scalar reference, Draft target) => wanted == typeof(SceneObject)
        ? target.Object
        : Components(reference, target).FindAll(wanted.IsInstanceOfType) switch
        {
            [var only] => only,
            [] => throw reference.Mistake($"'{target.Object.Name}' has no {wanted.Name}."),
            _ => throw reference.Mistake($"'{target.Object.Name}' has more than one {wanted.Name}: name one of {string.Join(", ", target.Components.Keys)}."),
        };

    private static Draft Top(Draft draft) => draft.Parent is { } parent ? Top(parent) : draft;

    /// <summary>
    /// Each step maps all places reached so far to the next ones: '../lamp*' goes to the parent and
    /// then to each of its children whose name starts with 'lamp'. Going above the root leaves an
    /// empty list.
    /// </summary>
    private static List<Draft> Follow(List<Draft> places, string[] steps) => steps.Aggregate(places, (here, step) => step switch
    {
        "" or "." => here,
        ".." => [.. here.Select(place => place.Parent).OfType<Draft>()],
        _ => [.. here.SelectMany(place => place.Children).Where(child => Matches(step, child.Object.Name))],
    });

    /// <summary>
    /// The root is not offered as a suggestion, so each draft here has a parent. Names are offered
    /// both alone and with the parent's name in front.
    /// </summary>
    private static ContentException Unknown(Scalar reference, Draft from) => reference.Mistake(Spelling.Unknown(
        "object", reference.Text.Split(':')[0], Top(from).Below.SelectMany(each => (string[])[each.Object.Name, $"{each.Parent!.Object.Name}/{each.Object.Name}"])));
}
