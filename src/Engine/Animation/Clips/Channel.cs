/*
 * Turns the key of a clip's track into setters that write a float to scene objects. Rig first
 * calls Targets, which splits the key and finds the objects, then Of, which makes a channel for
 * each. Short names lead to the transform, the active flag or alpha; any other name is looked up
 * on a component, through accessors compiled once and cached by type. Rest is read as the channel
 * is made, so channels must exist before a clip writes.
 */
using System.IO.Enumeration;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>One number of one object that a track can drive, and what it was at first.</summary>
internal sealed record Channel(float Rest, Action<float> Set, bool Steps = false)
{
    /// <summary>
    /// The inner key is the whole value text, component name included. Lock the inner dictionary to
    /// use it.
    /// </summary>
    private static readonly ConditionalWeakTable<Type, Dictionary<string, Accessor>> Accessors = [];
    private static readonly string[] ShortNames = ["x", "y", "z", "angle", "tiltX", "tiltY", "scale", "scaleX", "scaleY", "alpha", "active"];

    /// <summary>The objects that a track's key names, and which of their values. Throws <see cref="FormatException"/>.</summary>
    public static (List<SceneObject> Objects, string Value) Targets(SceneObject from, string key)
    {
        // Without exactly one colon, the whole key is a value of the starting object itself.
        if (key.Split(':') is not [var path, var value]) return ([from], key);
        var steps = path.Split('/');
        // Looks below the starting object first, then below each ancestor in turn. The nearest
        // scope with a match wins, and every match in it is driven.
        for (var scope = from; scope is not null; scope = scope.Parent)
        {
            var found = scope.Subtree().FindAll(thing => thing != scope && EndsIn(thing, steps));
            if (found.Count > 0) return (found, value);
        }

        throw new FormatException(Spelling.Unknown("object", path, from.Root.Subtree().Select(thing => thing.Name)));
    }

    /// <summary>Throws <see cref="FormatException"/> for a value that the object does not have.</summary>
    public static Channel Of(SceneObject thing, string value)
    {
        var pose = thing.Transform;
        return value switch
        {
            "x" => new(pose.LocalPosition.X, x => pose.LocalPosition = pose.LocalPosition with { X = x }),
            "y" => new(pose.LocalPosition.Y, y => pose.LocalPosition = pose.LocalPosition with { Y = y }),
            "z" => new(pose.LocalPosition.Z, z => pose.LocalPosition = pose.LocalPosition with { Z = z }),
            "angle" => new(pose.LocalAngle, angle => pose.LocalAngle = angle),
            "tiltX" => new(pose.Tilt.X, x => pose.Tilt = pose.Tilt with { X = x }),
            "tiltY" => new(pose.Tilt.Y, y => pose.Tilt = pose.Tilt with { Y = y }),
            "scale" => new(pose.LocalScale.X, both => pose.LocalScale = pose.LocalScale with { X = both, Y = both }),
            "scaleX" => new(pose.LocalScale.X, x => pose.LocalScale = pose.LocalScale with { X = x }),
            "scaleY" => new(pose.LocalScale.Y, y => pose.LocalScale = pose.LocalScale with { Y = y }),
            "active" => new(0, on => thing.SetActive(on > 0.5f), Steps: true),
            "alpha" => Fade(thing),
            _ => Member(thing, value),
        };
    }

    /// <summary>
    /// Compares from the last step upwards, so a path may begin anywhere in the hierarchy, but
    /// neighbouring steps must be parent and child. 'arm/hand*' finds 'hand1' directly under any
    /// 'arm'; case counts.
    /// </summary>
    private static bool EndsIn(SceneObject? thing, ReadOnlySpan<string> steps) =>
        steps.IsEmpty || (thing is not null && FileSystemName.MatchesSimpleExpression(steps[^1], thing.Name, false) && EndsIn(thing.Parent, steps[..^1]));

    // What lies below the object fades with it, from whatever alpha it was given.
    private static Channel Fade(SceneObject thing)
    {
        var parts = new List<(IFadeable Part, float Share)>();
        void Collect(SceneObject from)
        {
            var own = from.GetAll<IFadeable>();
            var group = own.Find(part => part.FadesChildren);
            // A part that covers its children stands for the whole branch, so the search stops
            // there. A part below the object keeps its present alpha as a share: at 0.5, a track
            // value of 0.4 sets it to 0.2.
            parts.AddRange((group is null ? own : [group]).Select(part => (part, from == thing ? 1 : part.Alpha)));
            if (group is null) from.Children.ToList().ForEach(Collect);
        }

        Collect(thing);
        if (parts.Count == 0) throw new FormatException($"'{thing.Name}' draws nothing, so it has no alpha.");
        return new(parts[0].Part.Alpha, alpha =>
        {
            foreach (var (part, share) in parts) part.Alpha = alpha * share;
        });
    }

    private static Channel Member(SceneObject thing, string value)
    {
        var components = thing.GetAll<Component>();
        var component = components.Find(each => value.StartsWith(each.GetType().Name + ".", StringComparison.Ordinal))
            ?? throw new FormatException(Spelling.Unknown($"value of {thing.Name}", value, ShortNames.Concat(components.Select(each => each.GetType().Name))));
        var known = Accessors.GetOrCreateValue(component.GetType());
        Accessor? accessor;
        lock (known)
        {
            // Stored only once Compile succeeds, so a wrong name throws again each time.
            if (!known.TryGetValue(value, out accessor)) known[value] = accessor = Compile(component.GetType(), value.Split('.')[1..]);
        }

        return new(accessor.Get(component), number => accessor.Set(component, number), accessor.Steps);
    }

    /// <summary>For a member, or one part of a member that is a vector or a colour.</summary>
    private static Accessor Compile(Type type, string[] names)
    {
        // Works on a local copy that is written back whole, because changing one part of a struct
        // got from a property would change only a temporary.
        var (owner, number) = (Expression.Parameter(typeof(Component)), Expression.Parameter(typeof(float)));
        var member = Settable(Expression.Convert(owner, type), names[0]);
        var copy = Expression.Variable(member.Type);
        Expression leaf = names is [_, var part] ? Settable(copy, part) : copy;
        if (names.Length > 2 || !(leaf.Type.IsPrimitive || leaf.Type.IsEnum)) throw new FormatException($"'{string.Join('.', names)}' is not a number.");

        // A bool cannot be converted to a float here, so it rests at 0 and is on above 0.5. Other
        // types are converted: 2.7 reaches an int as 2.
        var isSwitch = leaf.Type == typeof(bool);
        Expression read = isSwitch ? Expression.Constant(0f) : Expression.Convert(leaf, typeof(float));
        Expression written = isSwitch ? Expression.GreaterThan(number, Expression.Constant(0.5f)) : Expression.Convert(number, leaf.Type);
        var load = Expression.Assign(copy, member);
        // Anything but a float steps, a double included: its track holds the last key's value
        // instead of passing through those between.
        return new Accessor(
            Expression.Lambda<Func<Component, float>>(Expression.Block([copy], load, read), owner).Compile(),
            Expression.Lambda<Action<Component, float>>(Expression.Block([copy], load, Expression.Assign(leaf, written), Expression.Assign(member, copy)), owner, number).Compile(),
            Steps: leaf.Type != typeof(float));
    }

    private static MemberExpression Settable(Expression owner, string name)
    {
        // Fields must be writable and properties publicly settable. Case is ignored, unlike in the
        // component's name.
        var members = Array.FindAll(owner.Type.GetMembers(BindingFlags.Public | BindingFlags.Instance), each => each is FieldInfo { IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true });
        return Expression.MakeMemberAccess(owner, Array.Find(members, each => each.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new FormatException(Spelling.Unknown($"field of {owner.Type.Name}", name, members.Select(each => each.Name))));
    }

    private sealed record Accessor(Func<Component, float> Get, Action<Component, float> Set, bool Steps);
}
