/*
 * Turns the written calls of an event into BoundCalls on a new event object. Read makes the event
 * and Add walks the items: a plain line goes straight to Bind, while a mapping goes through
 * AddMapping, which may choose another object and create a component to call on. Bind splits the
 * line, finds the target among the Candidates, and picks the overload that the given values fit.
 * Objects and components are looked up through References, so the hierarchy and its components
 * must exist before Read is called.
 */
using System.Reflection;

namespace Engine;

/// <summary>Binds an event to its calls: <c>door.SetActive false</c>, or a mapping with <c>call</c> and perhaps a component to call it on.</summary>
internal sealed class CallReader(ObjectBuilder builder, BuiltContent content)
{
    private static readonly string[] OwnKeys = ["call", "with", "on", "calls"];
    /// <summary>
    /// A scene object offers only these operations to content, while a component offers whatever
    /// Operations.Of returns for its type.
    /// </summary>
    private static readonly string[] ObjectOperations = [nameof(SceneObject.SetActive), nameof(SceneObject.Destroy)];

    public SceneEventBase Read(Node calls, Type type, Draft owner)
    {
        var bound = (SceneEventBase)Activator.CreateInstance(type)!;
        Add(bound, calls, owner);
        return bound;
    }

    private static IEnumerable<MethodInfo> OperationsOf(Entity target) =>
        Operations.Of(target.GetType()).Where(operation => target is Component || ObjectOperations.Contains(operation.Name));

    /// <summary>
    /// With one required and one optional parameter, counts of 1 and 2 pass; 0 fails on the
    /// required one and 3 is too many.
    /// </summary>
    private static bool Takes(MethodInfo operation, int count) =>
        operation.GetParameters() is var all && count <= all.Length && all.Skip(count).All(parameter => parameter.IsOptional);

    private void Add(SceneEventBase bound, Node calls, Draft owner)
    {
        foreach (var call in calls.AsItems())
        {
            content.Try(() =>
            {
                // A nested list is flattened into the same event.
                if (call is Sequence) Add(bound, call, owner);
                else if (call is Scalar line) bound.Bind(Bind(bound, line, null, null, owner));
                else AddMapping(bound, builder.Templates.Expand(call.AsMapping(), owner.Object.Name, OwnKeys), owner);
            });
        }
    }

    private void AddMapping(SceneEventBase bound, Mapping spec, Draft owner)
    {
        // 'on' decides where inline components are put and called; names inside the call and its
        // values are still looked up from the owner.
        var carrier = spec["on"] is { } other ? References.Object(other.AsScalar(), owner) : owner;
        // With several inline components, the call goes to the last.
        var inline = builder.AddInline(spec, carrier, owner).LastOrDefault();
        if (spec["call"] is { } line) bound.Bind(Bind(bound, line.AsScalar(), spec["with"], inline, owner));
        else if (inline is not null) throw spec.Mistake("'call' is missing: what is this component to do?");
        // Calls nested under 'calls' are bound after this one, to the same event and owner.
        if (spec["calls"] is { } more) Add(bound, more, owner);
    }

    /// <summary>
    /// For 'door.SetActive false' the words are 'door.SetActive' and 'false', the dot is at 4, the
    /// name is 'SetActive' and the reference 'door'. Without a dot the reference is empty, which
    /// means the inline component if there is one, and otherwise the owner. The split stops at the
    /// first space, so the rest of the line is one constant, spaces included.
    /// </summary>
    private BoundCall Bind(SceneEventBase bound, Scalar line, Node? with, Component? inline, Draft owner)
    {
        var words = line.Text.Split(' ', 2);
        var dot = words[0].LastIndexOf('.');
        var name = words[0][(dot + 1)..];
        var reference = line with { Text = words[0][..Math.Max(dot, 0)] };
        var target = Target(name, reference, inline is null || dot >= 0 ? Candidates(reference, owner) : [inline]);
        var overloads = OperationsOf(target).Where(operation => Operations.NameOf(operation) == name).OrderBy(operation => operation.GetParameters().Length).ToList();
        var given = words is [_, var constant] ? [line with { Text = constant }] : with?.AsItems() ?? [];

        // An operation whose single parameter can hold the event's argument is preferred when no
        // value is written; null constants mark such a call.
        var passing = overloads.Find(operation => operation.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(bound.ArgumentType));
        if (given.Count == 0 && passing is not null) return new BoundCall(target, passing, null);

        // Overloads are tried from the fewest parameters up. A value that cannot be read as the
        // parameter's type moves on to the next overload, and the last such failure replaces this
        // message, as it says more.
        var wrong = line.Mistake($"'{name}' does not take {given.Count} values.");
        foreach (var operation in overloads.Where(operation => Takes(operation, given.Count)))
        {
            try
            {
                return new BoundCall(target, operation, [.. operation.GetParameters().Select((parameter, i) =>
                    i < given.Count ? builder.Values.Read(given[i], parameter.ParameterType, owner) : Type.Missing)]);
            }
            catch (ContentException unfit)
            {
                wrong = unfit;
            }
        }

        throw wrong;
    }

    /// <summary>
    /// The object itself stands first, which Target relies on; a reference with a colon names a
    /// component and so leaves the object out.
    /// </summary>
    private static List<Entity> Candidates(Scalar reference, Draft owner)
    {
        var draft = References.Object(reference, owner);
        return reference.Text.Contains(':') ? [.. References.Components(reference, draft)] : [draft.Object, .. References.Components(reference, draft)];
    }

    /// <summary>
    /// When both the object and its components have the operation, the object wins. Two components
    /// that share it are an error that the writer must settle.
    /// </summary>
    private static Entity Target(string name, Scalar reference, List<Entity> candidates) =>
        candidates.FindAll(candidate => OperationsOf(candidate).Any(operation => Operations.NameOf(operation) == name)) switch
        {
            [var only] => only,
            [SceneObject whole, ..] => whole,
            [] => throw reference.Mistake(Spelling.Unknown("operation", name, candidates.SelectMany(OperationsOf).Select(Operations.NameOf))),
            var several => throw reference.Mistake($"'{name}' could be that of {string.Join(" or ", several.Select(each => each.GetType().Name))}: write object:Component.{name}."),
        };
}
