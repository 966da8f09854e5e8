namespace Engine;

/// <summary>Turns an object that uses templates into one that holds only its own keys and components.</summary>
internal sealed class Templates(ContentIndex index, BuiltContent content)
{
    private const string Parameters = "params";
    private const string Required = "required";

    /// <summary>A key without its label: <c>takes#2</c> lets an object have a template or component twice.</summary>
    public static Scalar Unlabelled(Scalar key) => key with { Text = key.Text.Split('#')[0] };

    public static bool IsComponent(string key) => key is [var first, ..] && char.IsUpper(first);

    /// <summary>Every key that is neither a component nor one of <paramref name="ownKeys"/> is a template; what the object says itself wins.</summary>
    public Mapping Expand(Mapping written, string name, string[] ownKeys)
    {
        bool IsOwn(string key) => IsComponent(key) || ownKeys.Contains(key);
        var expanded = new Mapping(written.Origin, []);
        foreach (var (key, arguments) in written.Where(key => !IsOwn(key)).Entries)
        {
            content.Try(() => expanded = expanded.Merge(Expand(Instantiate(key, arguments, name, ownKeys), name, ownKeys)));
        }

        return expanded.Merge(written.Where(IsOwn));
    }

    private static Dictionary<string, Node> BindArguments(Scalar use, Mapping parameters, Node arguments)
    {
        var values = parameters.Entries.ToDictionary(entry => entry.Key.Text, entry => Substitution.UsedAt(entry.Value, use.Origin));
        var first = parameters.Entries.Count > 0 ? parameters.Entries[0].Key : null;
        var given = (arguments is Mapping && parameters.Entries.Count != 1) || arguments.IsNone ? arguments.AsMapping().Entries
            : [(first ?? throw arguments.Mistake($"'{use.Text}' takes no value."), arguments)];
        foreach (var (key, value) in given)
        {
            if (!values.ContainsKey(key.Text)) throw key.Mistake(Spelling.Unknown($"parameter of {use.Text}", key.Text, values.Keys));
            values[key.Text] = value;
        }

        var missing = values.Keys.FirstOrDefault(key => parameters[key] is Scalar { Text: Required } && !given.Any(entry => entry.Key.Text == key));
        return missing is null ? values : throw use.Mistake($"'{use.Text}' needs '{missing}'.");
    }

    private Mapping Instantiate(Scalar key, Node arguments, string name, string[] ownKeys)
    {
        var use = Unlabelled(key);
        var file = index.Templates.Find(use.Text, use.Origin.Folder) ?? throw use.Mistake(index.Templates.Explain(use.Text, ownKeys));
        if (use.Origin.PassesThrough(file)) throw use.Mistake($"The template '{use.Text}' includes itself.");

        var template = index.ReadYaml(file);
        var values = BindArguments(use, template[Parameters]?.AsMapping() ?? new Mapping(use.Origin, []), arguments);

        // What is named after the object (its drawing, its texts) lies by its scene, however deep the template that asks for it.
        values.TryAdd("name", new Scalar(use.Origin.Outermost, name));
        values.TryAdd("label", new Scalar(use.Origin, key.Text.Replace('#', '-')));
        return new Substitution(values, use.Origin).Apply(template.Where(entry => entry != Parameters));
    }
}
