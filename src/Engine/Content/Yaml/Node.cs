namespace Engine;

/// <summary>A piece of a YAML file. Nodes never change, so worlds can share them.</summary>
public abstract record Node(Origin Origin)
{
    /// <summary>Left empty, or written as <c>~</c>.</summary>
    public bool IsNone => this is Scalar { Quoted: false, Text: "" or "~" };

    public Scalar AsScalar() => this as Scalar ?? throw Mistake("A single value belongs here.");

    public Mapping AsMapping() => IsNone ? new Mapping(Origin, []) : this as Mapping ?? throw Mistake("Names with values belong here.");

    /// <summary>The items of a list; anything else stands for a list of one.</summary>
    public IReadOnlyList<Node> AsItems() => IsNone ? [] : (this as Sequence)?.Items ?? [this];

    public ContentException Mistake(string message) => new(new Mistake(Origin, message));
}

/// <summary>One word, number or text.</summary>
public sealed record Scalar(Origin Origin, string Text, bool Quoted = false) : Node(Origin);

/// <summary>A list.</summary>
public sealed record Sequence(Origin Origin, IReadOnlyList<Node> Items) : Node(Origin);

/// <summary>Names with values, in the order written.</summary>
public sealed record Mapping(Origin Origin, IReadOnlyList<(Scalar Key, Node Value)> Entries) : Node(Origin)
{
    public Node? this[string key] => Entries.FirstOrDefault(entry => entry.Key.Text == key).Value;

    public Mapping Where(Func<string, bool> keep) => this with { Entries = [.. Entries.Where(entry => keep(entry.Key.Text))] };

    /// <summary>Lays other entries over these: mappings merge, and anything else replaces.</summary>
    public Mapping Merge(Mapping over)
    {
        var merged = Entries.ToList();
        foreach (var (key, value) in over.Entries)
        {
            var at = merged.FindIndex(entry => entry.Key.Text == key.Text);
            if (at < 0) merged.Add((key, value));
            else merged[at] = (key, merged[at].Value is Mapping under && value is Mapping above ? under.Merge(above) : value);
        }

        return new Mapping(over.Entries.Count > 0 ? over.Origin : Origin, merged);
    }
}
