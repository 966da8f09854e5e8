/*
 * Rewrites a template's body with its parameters filled in, returning new nodes. Apply goes
 * through mappings, lists and scalars by recursion, and a null result tells the caller to drop the
 * entry or item. Directive turns an 'if', 'unless' or 'each' key into zero or more Substitutions,
 * and the body under that key is applied once with each. Origins get the place of use, so that a
 * mistake can point to it as well as to the template.
 */
using System.Text;

namespace Engine;

/// <summary>Fills a template's body with the values of its parameters. Whatever mentions a parameter that has no value is left out.</summary>
internal sealed class Substitution(Dictionary<string, Node> values, Origin use)
{
    /// <summary>
    /// Keys are marked as well as values, at every depth.
    /// </summary>
    public static Node UsedAt(Node node, Origin use) => node switch
    {
        Sequence list => new Sequence(list.Origin with { UsedAt = use }, [.. list.Items.Select(item => UsedAt(item, use))]),
        Mapping map => new Mapping(map.Origin with { UsedAt = use }, [.. map.Entries.Select(entry => ((Scalar)UsedAt(entry.Key, use), UsedAt(entry.Value, use)))]),
        _ => node with { Origin = node.Origin with { UsedAt = use } },
    };

    public Mapping Apply(Mapping body)
    {
        var result = new Mapping(Here(body), []);
        foreach (var (key, value) in body.Entries)
        {
            if (Directive(key) is { } rounds)
            {
                // The directive's key vanishes and its body is merged into the mapping around it,
                // once per round; with no rounds nothing is added.
                result = rounds.Aggregate(result, (sum, round) => sum.Merge(round.Apply(value.AsMapping())));
            }
            else if (Apply((Node)key) is { } filledKey && Apply(value) is { } filled)
            {
                // An entry stays only if both its key and its value have been filled. Merging also
                // brings together keys that become equal once filled.
                result = result.Merge(new Mapping(result.Origin, [(filledKey.AsScalar(), filled)]));
            }
        }

        return result;
    }

    /// <summary>
    /// The text 'false' counts as not given, so a flag can be switched off by value; '0' counts as
    /// given.
    /// </summary>
    private static bool IsGiven(Node? value) => value is not (null or Scalar { Text: "false" });

    private Origin Here(Node node) => node.Origin with { UsedAt = use };

    private Node? Apply(Node node) => node switch
    {
        Mapping map => Apply(map),
        Sequence list => new Sequence(Here(list), [.. list.Items.SelectMany(ApplyItem)]),
        _ => Apply((Scalar)node),
    };

    /// <summary>
    /// One item may become none, one or many. A directive as the only key splices the items of its
    /// body into the list, and '$x' that holds a list is spliced likewise. A mapping that loses all
    /// its entries is dropped, but one that was written empty stays.
    /// </summary>
    private IEnumerable<Node> ApplyItem(Node item) => item switch
    {
        Mapping { Entries: [var (key, body)] } when Directive(key) is { } rounds =>
            rounds.SelectMany(round => body.AsItems().SelectMany(round.ApplyItem)),
        Mapping { Entries.Count: > 0 } map => Apply(map) is { Entries.Count: > 0 } filled ? [filled] : [],
        Scalar scalar => Apply(scalar)?.AsItems() ?? [],
        _ => [Apply(item)!],
    };

    /// <summary>For <c>if $x</c>, <c>unless $x</c> and <c>each $x</c>: one substitution for each time that the body applies.</summary>
    private IEnumerable<Substitution>? Directive(Scalar key)
    {
        if (key.Text.Split(' ') is not [("if" or "unless" or "each") and var word, ['$', ..] subject]) return null;
        var value = Apply(key with { Text = subject });
        if (word != "each") return IsGiven(value) == (word == "if") ? [this] : [];

        var entries = value is Mapping map ? map.Entries.Select(entry => ((Node)entry.Key, entry.Value)) : value?.AsItems().Select(item => (item, item));
        // Each round works on its own copy of the values, so nested loops can reuse these names
        // without changing the outer ones. For a list, key and value are both the item; for the
        // list [a, b] the second round has value b and index 1.
        return (entries ?? []).Select((entry, i) => new Substitution(
            new(values) { ["key"] = entry.Item1, ["value"] = entry.Item2, ["index"] = new Scalar(entry.Item1.Origin, $"{i}") }, use));
    }

    private Node? Apply(Scalar scalar)
    {
        var (text, origin) = (scalar.Text, (Origin?)null);
        var result = new StringBuilder();
        for (var at = 0; at < text.Length;)
        {
            if (text[at] != '$')
            {
                result.Append(text[at++]);
                continue;
            }

            var (name, length) = Mention(scalar, text[at..]);
            var value = values[name];
            // One parameter without a value drops the whole text, not just the mention.
            if (value.IsNone) return null;
            // A text that is nothing but the mention yields the value's own node, which may be a
            // list or a mapping. Mixed with other text, as in 'door-$n', the value must be a
            // scalar.
            if (length == text.Length) return value;
            result.Append(value.AsScalar().Text);
            // The first value put into the text supplies the origin; a text without mentions keeps
            // its place in the template.
            origin ??= value.Origin;
            at += length;
        }

        return scalar with { Text = result.ToString(), Origin = origin ?? Here(scalar) };
    }

    /// <summary>
    /// The longest name wins: with parameters 'door' and 'doorway', '$doorway' is the second, with
    /// length 8 including the sign. A '$' that no parameter name follows is a mistake, so it cannot
    /// stand for itself.
    /// </summary>
    private (string Name, int Length) Mention(Scalar scalar, string rest) =>
        values.Keys.Where(name => rest.AsSpan(1).StartsWith(name)).MaxBy(name => name.Length) is { } longest
            ? (longest, longest.Length + 1)
            : throw new ContentException(new Mistake(Here(scalar), Spelling.Unknown("parameter", rest[1..], values.Keys)));
}
