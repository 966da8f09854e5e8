/*
 * Resolves values that stand for something defined elsewhere. Read sends entity and interface
 * types to ReadReference, ReadScalar falls back to ReadNamed for types that cannot be parsed, and
 * ReadList asks ReadMatches for patterns with a star. Objects are looked up from the owning draft,
 * while drawings, sounds, assets and resources come from the library. Failures are thrown as
 * mistakes, and the Try around the field, list item or dictionary entry reports them.
 */
using System.Globalization;

namespace Engine;

// The values that are written as the name of something else: an object, a place, a picture, a sound, a text, an asset.
internal sealed partial class ValueReader
{
    private const string ResourcePrefix = "resource ";
    private const string LocalPrefix = "local ";

    /// <summary><c>file.svg</c>, or one group of it, <c>file.svg#group</c>.</summary>
    public (Drawing Drawing, DrawingLayer? Layer) Art(Scalar name)
    {
        // Splits at the first # only, so a.svg#b#c asks for group b#c. Without a # the layer stays
        // null; when several groups match, the first is taken.
        var parts = name.Text.Split('#', 2);
        var drawing = library.Index.Drawings.Get(name with { Text = parts[0] }).Value;
        return (drawing, parts is [_, var id] ? Layers(drawing, name with { Text = id })[0] : null);
    }

    private static bool IsReference(Type type) => type.IsAssignableTo(typeof(Entity)) || (type.IsInterface && !type.IsGenericType);

    private static bool IsPlace(Type type) => type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Rect);

    private static List<DrawingLayer> Layers(Drawing drawing, Scalar id) =>
        drawing.Layers.Where(layer => References.Matches(id.Text, layer.Id)).ToList() is { Count: > 0 } found
            ? found
            : throw id.Mistake(Spelling.Unknown("group", id.Text, drawing.Layers.Select(layer => layer.Id)));

    /// <summary>
    /// The prefix "local " picks LocalPosition instead of Position. A Rect also needs a drawn
    /// layer: point (2, 3) with a box centred on (1, 0) of size (4, 2) gives that size around (3,
    /// 3).
    /// </summary>
    private static object PlaceOf(Draft target, Type type, Scalar reference)
    {
        var pose = target.Object.Transform;
        var point = reference.Text.StartsWith(LocalPrefix, StringComparison.Ordinal) ? pose.LocalPosition : pose.Position;
        if (type != typeof(Rect)) return type == typeof(Vector2) ? point.XY : (object)point;
        var box = target.Layer?.LocalBox ?? throw reference.Mistake($"'{target.Object.Name}' is not drawn, so it has no box.");
        return Rect.Around(point.XY + box.Center, box.Size);
    }

    /// <summary>
    /// The lookup needs the bare name, but PlaceOf needs the prefix to choose the position, so
    /// callers hand it the unstripped scalar.
    /// </summary>
    private static Scalar WithoutLocal(Scalar reference) => reference with { Text = reference.Text.Replace(LocalPrefix, "") };

    /// <summary>
    /// Answers null for a type that has no named form, which ReadScalar turns into a mistake.
    /// </summary>
    private object? ReadNamed(Scalar name, Type type, Draft? owner)
    {
        if (type == typeof(Term)) return Texts.Named(name);
        if (type == typeof(SoundClip)) return library.Index.Sounds.Get(name).Value;
        if (type == typeof(Sprite)) return Sprites(name, owner)[0];
        if (type == typeof(Texture)) return Sprites(name, owner)[0].Texture;
        if (type.IsAssignableTo(typeof(Asset)))
        {
            var entry = library.Assets.Get(name);
            return entry.Type.IsAssignableTo(type) ? entry.Asset : throw name.Mistake($"'{name.Text}' is no {type.Name}.");
        }

        if (!IsPlace(type)) return null;
        // A number is tried before an object's name, so 2 makes a vector from that one number. A
        // Rect has no such form and ends in null.
        if (!float.TryParse(name.Text, CultureInfo.InvariantCulture, out var all)) return PlaceOf(References.Object(WithoutLocal(name), Owner(name, owner)), type, name);
        return type == typeof(Vector2) ? new Vector2(all) : type == typeof(Vector3) ? new Vector3(all) : null;
    }

    /// <summary>
    /// Objects are converted one by one as ReadList asks for them, so matches before a failing one
    /// are already in its list.
    /// </summary>
    private IEnumerable<object> ReadMatches(Scalar pattern, Type type, Draft? owner) => type == typeof(Sprite)
        ? Sprites(pattern, owner)
        : References.Objects(WithoutLocal(pattern), Owner(pattern, owner))
            .Select(match => IsPlace(type) ? PlaceOf(match, type, pattern) : References.As(type, pattern, match));

    /// <summary>Without a file's name, the groups are those of the drawing that the object stands in.</summary>
    private List<Sprite> Sprites(Scalar name, Draft? owner)
    {
        var (drawing, id) = name.Text.Split('#', 2) is [var file, var group]
            ? (Art(name with { Text = file }).Drawing, group)
            : (owner?.Drawing ?? throw name.Mistake("A picture is named as file.svg#group."), name.Text);
        // Every match is converted before the list is returned, so one group without a picture
        // fails the read even for a caller that wants only the first.
        var sprites = Layers(drawing, name with { Text = id }).ConvertAll(layer => layer.Sprite ?? throw name.Mistake($"'{layer.Id}' has no picture of its own."));
        return sprites;
    }

    private object ReadReference(Node node, Type type, Draft? owner)
    {
        if (node is Mapping inline)
        {
            var on = Owner(node, owner);
            // With no own keys given, every key that is not a component is expanded as a template.
            // Of the parts added, the last that fits the type is the value.
            return builder.AddInline(builder.Templates.Expand(inline, on.Object.Name, []), on, on).FindLast(type.IsInstanceOfType)
                ?? throw node.Mistake($"A {type.Name} belongs here.");
        }

        var reference = node.AsScalar();
        if (!reference.Text.StartsWith(ResourcePrefix, StringComparison.Ordinal)) return References.As(type, reference, References.Object(reference, Owner(node, owner)));

        var name = reference with { Text = reference.Text[ResourcePrefix.Length..] };
        // Resource answers null while that same resource is still being built, which is how a
        // cycle shows up here.
        var template = library.Resource(library.Index.Resources.Get(name)) ?? throw name.Mistake($"The resource '{name.Text}' includes itself, or cannot be read.");
        return type == typeof(SceneObject) ? template : template.GetAll<object>().Find(type.IsInstanceOfType) ?? throw name.Mistake($"'{name.Text}' has no {type.Name}.");
    }
}
