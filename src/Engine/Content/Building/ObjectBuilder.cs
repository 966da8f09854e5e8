/*
 * Builds a tree of Drafts from written mappings and returns the scene object at its root. The
 * private Build runs once per object: it expands templates, takes the art, applies the look and
 * the object's own keys, adds components, and then goes down into drawn groups and written
 * objects. Work that needs the finished tree is queued on the way, in placings and fillings, and
 * the public Build runs it at the end. Pieces of work go through content.Try one by one.
 */
namespace Engine;

/// <summary>Builds one file's objects: first the hierarchy with empty components, then the places, then the fields.</summary>
internal sealed class ObjectBuilder
{
    /// <summary>What a drawing's light, and all painted after it, lies above the rest by: a lifted piece stays in the light.</summary>
    private const int LightOrder = 100;

    private static readonly string[] OwnKeys = ["art", "groups", "objects", "active", "tag", "layer", "at", "z", "angle", "scale", "order", "hit"];

    private readonly ContentLibrary library;
    private readonly BuiltContent content;
    /// <summary>
    /// Both queues belong to the builder, so one instance serves one call of the public Build; a
    /// second call would run the first one's work again.
    /// </summary>
    private readonly List<Action> placings = [];
    private readonly List<Action> fillings = [];

    public ObjectBuilder(ContentLibrary library, BuiltContent content)
    {
        (this.library, this.content) = (library, content);
        Templates = new Templates(library.Index, content);
        Values = new ValueReader(library, content, this);
    }

    public Templates Templates { get; }

    public ValueReader Values { get; }

    public SceneObject Build(string name, Mapping written)
    {
        var whole = new Draft(name, null);
        Build(whole, written, []);
        // Places come before fields. A parent queues its placing before its children do, so it has
        // moved by the time they are placed. A step must not add to the queue that it runs from,
        // since a list that changes while it is enumerated throws.
        foreach (var work in placings.Concat(fillings))
        {
            Slices.Step();
            content.Try(work);
        }
        return whole.Object;
    }

    /// <summary>Adds the components that are written in the place of a reference or a call. Nothing else can refer to them.</summary>
    public List<Component> AddInline(Mapping written, Draft on, Draft scope) =>
    [
        .. written.Where(Templates.IsComponent).Entries.Select(entry =>
        {
            // The component is filled at once, not queued, and is not entered in the draft's
            // Components, where References looks.
            var component = NewComponent(entry.Key, on);
            Values.Fill(component, FieldsOf(entry.Key, entry.Value), scope);
            return component;
        }),
    ];

    /// <summary>
    /// The origin becomes that of the key, so a mistake about the whole mapping points to the name
    /// that it was written under.
    /// </summary>
    private static Mapping FieldsOf(Scalar key, Node fields) => fields.AsMapping() with { Origin = key.Origin };

    private void Build(Draft draft, Mapping written, Dictionary<string, Mapping> groups)
    {
        Slices.Step();
        var spec = Templates.Expand(written, draft.Object.Name, OwnKeys);
        content.Note(draft.Object, written.Origin);
        draft.Parent?.Children.Add(draft);
        // A new Draft copies IsUi, Order and Drawing from its parent, and components copy Order
        // when they are added, so these must be settled before either is made.
        draft.IsUi |= spec["UiRect"] is not null || spec["UiCanvas"] is not null;
        With(spec, "order", order => draft.Order = Values.Read<int>(order, draft));

        // Kept before 'art' can replace the layer. It is null for the root and for anything under
        // 'objects'; just BuildGroups sets a layer beforehand.
        var place = draft.Layer;
        // Without a place there is nothing drawn to build yet: the drawing inherited from the
        // parent is that parent's to lay out.
        var drawn = place is null ? [] : draft.Drawing!.Layers.Where(layer => layer.Parent == place.Id).ToList();
        var hasArt = With(spec, "art", art =>
        {
            if (drawn.Count > 0) throw art.Mistake("A group that holds groups cannot take other art.");
            (draft.Drawing, draft.Layer) = Values.Art(art.AsScalar());
            // If the art is a whole drawing, the layer is null and this takes its top-level
            // groups; if it is one group, those directly inside it.
            drawn = [.. draft.Drawing.Layers.Where(layer => layer.Parent == draft.Layer?.Id)];
            // What was written for the outer drawing's groups must not reach groups of the new art
            // that happen to have the same id. The caller's dictionary stays as it was.
            groups = [];
        });
        // When 'art' is written but was not taken, the groups are skipped, as their names would be
        // checked against the wrong drawing.
        if (hasArt || spec["art"] is null) With(spec, "groups", node => SortIntoGroups(node, draft, groups));

        if (draft.IsUi) DrawnUi.Apply(draft, place, hasArt, spec);
        else DrawnLook.Apply(draft, place);
        ApplyOwnKeys(draft, spec);
        foreach (var (key, fields) in spec.Where(Templates.IsComponent).Entries) content.Try(() => AddComponent(draft, key, fields));

        BuildGroups(draft, drawn, groups, written.Origin);
        With(spec, "objects", objects =>
        {
            foreach (var (name, child) in objects.AsMapping().Entries)
            {
                // Drawn groups are built first, so a child of this name is either one of them or
                // an object written earlier.
                if (draft.Object.Child(name.Text) is not null) content.Report(new Mistake(name.Origin, $"'{name.Text}' is drawn: write it under 'groups'."));
                else content.Try(() => Build(new Draft(name.Text, draft), FieldsOf(name, child), []));
            }
        });
    }

    private void BuildGroups(Draft parent, List<DrawingLayer> drawn, Dictionary<string, Mapping> groups, Origin origin)
    {
        var order = parent.Order;
        foreach (var layer in drawn)
        {
            // From the first top-level multiply layer on, that layer and its later siblings are
            // raised. With a parent order of 5, those before it get 5 and the rest 105.
            if (layer.Sprite?.Blend == Blend.Multiply && layer.Parent is null) order = parent.Order + LightOrder;
            // The same dictionary goes down the whole drawing, which is how a key written at the
            // top reaches a group at any depth. A group that nobody wrote about gets an empty
            // mapping with the parent's origin.
            Build(new Draft(layer.Id, parent) { Layer = layer, Order = order }, groups.GetValueOrDefault(layer.Id, new Mapping(origin, [])), groups);
        }
    }

    /// <summary>A key names groups at any depth, by commas and stars; all that is said of one group is merged.</summary>
    private void SortIntoGroups(Node written, Draft draft, Dictionary<string, Mapping> groups)
    {
        var ids = draft.Drawing?.Layers.Select(layer => layer.Id).ToList() ?? throw written.Mistake("'groups' needs 'art'.");
        foreach (var (key, spec) in written.AsMapping().Entries)
        {
            // With the ids lamp1, lamp2 and door, the key 'lamp*, door' puts its fields under all
            // three. A pattern that matches nothing is a mistake, but does not hold back the
            // others in the key.
            foreach (var pattern in key.Text.Split(',', StringSplitOptions.TrimEntries))
            {
                content.Try(() =>
                {
                    var matches = ids.FindAll(id => References.Matches(pattern, id));
                    if (matches.Count == 0) throw key.Mistake(Spelling.Unknown("group", pattern, ids));
                    foreach (var id in matches) groups[id] = groups.GetValueOrDefault(id)?.Merge(FieldsOf(key, spec)) ?? FieldsOf(key, spec);
                });
            }
        }
    }

    private void ApplyOwnKeys(Draft draft, Mapping spec)
    {
        var (thing, pose) = (draft.Object, draft.Object.Transform);
        With(spec, "active", active => thing.SetActive(Values.Read<bool>(active, draft)));
        With(spec, "tag", tag => thing.Tag = tag.AsScalar().Text);
        With(spec, "layer", layer => thing.Layer = Values.Read<int>(layer, draft) is >= 0 and < 32 and var n ? n : throw layer.Mistake("Layers go from 0 to 31."));
        With(spec, "angle", angle => pose.LocalAngle = Values.Read<float>(angle, draft));
        With(spec, "scale", scale => pose.LocalScale = Values.Read<Vector2>(scale, draft).At(1));
        With(spec, "z", z => pose.LocalPosition = pose.LocalPosition.XY.At(Values.Read<float>(z, draft)));
        With(spec, "hit", hit => DrawnLook.AddHitArea(draft, hit.AsScalar()));
        With(spec, "at", at =>
        {
            // A name may mean an object that is not built yet, so it has to wait; a pair of
            // numbers can be applied now. Moving keeps the z that was set above.
            if (at is Scalar other) placings.Add(() => DrawnLook.MoveTo(draft, other));
            else DrawnLook.Move(draft, Values.Read<Vector2>(at, draft));
        });
    }

    private void AddComponent(Draft draft, Scalar key, Node written)
    {
        var fields = FieldsOf(key, written);
        // A component that the look or 'hit' has already added under its type name is reused, so
        // writing 'SpriteView' changes the drawn one instead of adding another. The filling is
        // queued because its fields may refer to objects that come later.
        var component = key.Text == nameof(Transform) ? draft.Object.Transform : draft.Components.GetValueOrDefault(key.Text);
        component ??= draft.Components[key.Text] = NewComponent(key, draft);
        content.Note(component, key.Origin);
        fillings.Add(() => Values.Fill(component, fields, draft));
    }

    private Component NewComponent(Scalar key, Draft draft)
    {
        var type = library.Types.Get(Templates.Unlabelled(key), typeof(Component), "component");
        var component = draft.Object.Add((Component)Activator.CreateInstance(type)!);
        // Defaults from the drawing go in before any field is filled, so that written values win.
        DrawnLook.Fit(component, draft);
        content.Note(component, key.Origin);
        return component;
    }

    /// <summary>
    /// False when the key is missing or its value is none; otherwise the answer of content.Try.
    /// </summary>
    private bool With(Mapping spec, string key, Action<Node> use) => spec[key] is { IsNone: false } value && content.Try(() => use(value));
}
