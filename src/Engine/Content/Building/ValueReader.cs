/*
 * Turns YAML nodes into typed .NET values by recursion on the declared type. Read picks a branch,
 * and the branches for lists, dictionaries, records and parts call Read again for what they
 * contain; Fill does the same for the fields of an existing object. A wrong value throws a
 * ContentException, which the Try around each field, item or entry reports, so its siblings are
 * still read. Parsed reference values and records are noted in the shared BuiltContent with their
 * line, so that later rules can report against them. The owner is the draft that object references
 * start from, and is null where there is none, as for settings.
 */
using System.Globalization;
using System.Reflection;

namespace Engine;

/// <summary>Reads YAML as the value of a field. The field's type alone decides how, so content can make nothing that the code did not declare.</summary>
internal sealed partial class ValueReader(ContentLibrary library, BuiltContent content, ObjectBuilder builder)
{
    private const string TypeKey = "type";

    public T Read<T>(Node node, Draft? owner) => (T)Read(node, typeof(T), owner)!;

    /// <summary>
    /// The order of the tests matters. Nullable types are unwrapped first, lists come before the
    /// test for an empty node so that they never become null, and short forms are expanded before
    /// the later branches see the node. Dictionaries must be caught before the switch, which would
    /// read their mapping as a record.
    /// </summary>
    public object? Read(Node node, Type type, Draft? owner)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner) return node.IsNone ? null : Read(node, inner, owner);
        if (ItemType(type) is { } itemType) return ReadList(node, type, itemType, owner);
        if (node.IsNone) return type.IsValueType ? throw node.Mistake($"A {type.Name} belongs here.") : null;
        node = ExpandShortForm(node, type);

        if (type == typeof(string)) return node.AsScalar().Text;
        if (type.IsEnum) return ReadEnum(node, type);
        if (type.IsAssignableTo(typeof(SceneEventBase))) return new CallReader(builder, content).Read(node, type, Owner(node, owner));
        if (IsReference(type)) return ReadReference(node, type, owner);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>)) return ReadDictionary(node.AsMapping(), type, owner);
        return node switch
        {
            Scalar scalar => ReadScalar(scalar, type, owner),
            Sequence parts => ReadParts(parts, type, owner),
            _ => ReadRecord(node.AsMapping(), type, owner),
        };
    }

    /// <summary>Sets the fields that are written, and insists on those that must not stay null.</summary>
    public void Fill(object target, Mapping fields, Draft? owner)
    {
        var type = target.GetType();
        var members = AuthoredMember.Of(type);
        var allRead = true;
        foreach (var (key, value) in fields.Entries)
        {
            // The &= operator does not short-circuit, so the fields after a failed one are still
            // read and their mistakes reported too.
            allRead &= content.Try(() =>
            {
                // An exact name wins over a loose match, and among equals the last member listed
                // wins.
                var member = members.LastOrDefault(each => each.Name == key.Text) ?? members.LastOrDefault(each => SameName(each.Name, key.Text))
                    ?? throw key.Mistake(Spelling.Unknown($"field of {type.Name}", key.Text, members.Select(each => each.Name)));
                var read = Read(value, member.Type, owner);
                // Setting can run code of the field's own type, so its format, overflow and
                // argument errors become mistakes at the value's line.
                Converting(value, () => member.Set(target, read));
            });
        }

        // Skipped after a failed field, since that field would still be null and be reported a
        // second time as missing.
        if (!content.IsChecked || !allRead) return;
        foreach (var missing in members.Where(member => member.IsRequired && member.Get(target) is null))
        {
            content.Report(new Mistake(fields.Origin, $"{type.Name} needs '{missing.Name}'."));
        }
    }

    /// <summary>
    /// Leading underscores of the member and the case of the first letter are ignored; the rest
    /// must match exactly. So _maxSpeed accepts maxSpeed and MaxSpeed but not maxspeed. An empty
    /// name on either side matches nothing.
    /// </summary>
    private static bool SameName(string member, string key) =>
        member.TrimStart('_') is [var first, .. var rest] && key is [var written, ..] && char.ToLowerInvariant(first) == char.ToLowerInvariant(written) && rest == key[1..];

    private static Draft Owner(Node node, Draft? owner) => owner ?? throw node.Mistake("Only scenes and resources can refer to objects.");

    /// <summary>
    /// Gives T for T[] and for each one-argument generic type that a List&lt;T&gt; can be assigned
    /// to, such as IReadOnlyList&lt;T&gt;. Otherwise null, as for string or Dictionary.
    /// </summary>
    private static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) ? item : null;

    /// <summary>Runs code of the field's own type, which says in its exception what is wrong with the value.</summary>
    private static void Converting(Node node, Action convert)
    {
        try
        {
            // Reflection wraps what the called code throws, so the filter and the message look at
            // the inner exception first. Other kinds of exception, ContentException among them,
            // pass through unchanged.
            convert();
        }
        catch (Exception error) when ((error.InnerException ?? error) is FormatException or OverflowException or ArgumentException)
        {
            throw node.Mistake((error.InnerException ?? error).Message);
        }
    }

    private static object ReadEnum(Node node, Type type)
    {
        var names = Enum.GetNames(type);
        // A flags enum takes several words, which are joined with commas for Enum.Parse to
        // combine. Words are matched against the declared names first, so a bare number is a
        // mistake although Enum.Parse would accept it.
        var words = type.IsDefined(typeof(FlagsAttribute)) ? node.AsItems() : [node];
        return Enum.Parse(type, string.Join(',', words.Select(word => word.AsScalar()).Select(word =>
            Array.Find(names, name => SameName(name, word.Text)) ?? throw word.Mistake(Spelling.Unknown(type.Name, word.Text, names)))));
    }

    /// <summary>
    /// Called only through reflection by ReadScalar, which looks it up as a private static method
    /// by name; an overload would make that lookup ambiguous.
    /// </summary>
    private static T Parse<T>(string text)
        where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);

    private Node ExpandShortForm(Node node, Type type)
    {
        // A form applies only to exactly its own field type. If it answers null the node stays as
        // written; otherwise its YAML is parsed with the node's origin, so mistakes still point at
        // the written line.
        if (node is not Scalar scalar || library.Types.ShortForms.FirstOrDefault(form => form.FieldType == type) is not { } form) return node;
        string? yaml = null;
        Converting(node, () => yaml = form.Expand(scalar.Text));
        return yaml is null ? node : Yaml.Parse(yaml, node.Origin);
    }

    private object ReadScalar(Scalar scalar, Type type, Draft? owner)
    {
        // Only a type that is IParsable of itself is parsed; others must be the name of something.
        if (!type.GetInterfaces().Any(each => each.IsGenericType && each.GetGenericTypeDefinition() == typeof(IParsable<>) && each.GenericTypeArguments[0] == type))
        {
            return ReadNamed(scalar, type, owner) ?? throw scalar.Mistake($"A {type.Name} cannot be written as one value.");
        }

        object parsed = null!;
        var parse = typeof(ValueReader).GetMethod(nameof(Parse), BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(type);
        try
        {
            Converting(scalar, () => parsed = parse.Invoke(null, [scalar.Text])!);
        }
        catch (ContentException) when (type.IsPrimitive)
        {
            // Replaces the runtime's message for primitives: 300 for a byte overflows and reads
            // "'300' is not a whole number in range."
            throw scalar.Mistake($"'{scalar.Text}' is not {(type == typeof(bool) ? "true or false" : type == typeof(float) ? "a number" : "a whole number in range")}.");
        }

        // Noted things are found by reference, and a value type is copied out of its box when
        // stored, so noting it would be of no use.
        if (!type.IsValueType) content.Note(parsed, scalar.Origin);
        return parsed;
    }

    /// <summary>A small value, such as a vector, written as the list of its parts.</summary>
    private object ReadParts(Sequence parts, Type type, Draft? owner)
    {
        if (type == typeof(Vector3) && parts.Items.Count == 2) return Read<Vector2>(parts, owner).At(0);
        // Takes the first public constructor with as many parameters as there are items, all
        // primitive; each item is then read as its parameter's type.
        var made = type.GetConstructors().FirstOrDefault(each => each.GetParameters() is var all && all.Length == parts.Items.Count && all.All(part => part.ParameterType.IsPrimitive))
            ?? throw parts.Mistake($"A {type.Name} cannot be written as a list of {parts.Items.Count}.");
        return made.Invoke([.. parts.Items.Zip(made.GetParameters(), (item, part) => Read(item, part.ParameterType, owner))]);
    }

    private object ReadRecord(Mapping fields, Type type, Draft? owner)
    {
        // The key "type" names a subtype unless the declared type has a field of that name. It is
        // removed from the fields, or Fill would report it as unknown.
        if (fields[TypeKey] is Scalar subtype && !AuthoredMember.Of(type).Any(member => SameName(member.Name, TypeKey)))
        {
            (type, fields) = (library.Types.Get(subtype, type, type.Name), fields.Where(key => key != TypeKey));
        }

        // Tested after the subtype is chosen, so a field of an abstract type works when "type"
        // names a concrete one.
        if (type.IsAbstract || type.IsPrimitive || (type.IsClass && type.GetConstructor([]) is null))
        {
            throw fields.Mistake($"A {type.Name} cannot be written as names with values.");
        }

        var record = Activator.CreateInstance(type)!;
        // Noted before it is filled, so a record comes before the records inside it in
        // BuiltContent's order.
        content.Note(record, fields.Origin);
        Fill(record, fields, owner);
        return record;
    }

    private object ReadList(Node node, Type type, Type itemType, Draft? owner)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        foreach (var item in node.AsItems())
        {
            content.Try(() =>
            {
                // A star makes a pattern only where several objects, places or sprites can be
                // meant; in a list of strings it is plain text.
                if (item is not Scalar { Text: var text } pattern || !text.Contains('*') || !(IsReference(itemType) || IsPlace(itemType) || itemType == typeof(Sprite)))
                {
                    list.Add(Read(item, itemType, owner));
                    return;
                }

                foreach (var match in ReadMatches(pattern, itemType, owner)) list.Add(match);
            });
        }

        if (!type.IsArray) return list;
        // The array is made last because patterns can add several items and failed items add none,
        // so the length is not known earlier.
        var array = Array.CreateInstance(itemType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    private IDictionary ReadDictionary(Mapping entries, Type type, Draft? owner)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, written) in entries.Entries)
        {
            content.Try(() =>
            {
                var valueType = type.GenericTypeArguments[1];
                // A key with nothing after it gives a default record rather than null, when the
                // value type has a public parameterless constructor.
                var value = Read(written.IsNone && valueType.GetConstructor([]) is not null ? written.AsMapping() : written, valueType, owner);
                if (value is Asset { Name: "" } asset) asset.Name = key.Text;
                // Two keys that read as the same value do not clash: the later entry replaces the
                // earlier.
                map[Read(key, type.GenericTypeArguments[0], owner)!] = value;
            });
        }

        return map;
    }
}
