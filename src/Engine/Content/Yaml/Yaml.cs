using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlScalar = YamlDotNet.Core.Events.Scalar;

namespace Engine;

/// <summary>Reads YAML into nodes that know their line. Tags and aliases are refused: content is plain data.</summary>
public static class Yaml
{
    private const int DeepestNesting = 64;

    // Keyed by a class rather than a tuple: the framework's code for a dictionary of classes is compiled ahead, that for a tuple is
    // compiled at the game's start (some 30 ms).
    private static readonly ConcurrentDictionary<Source, Node> Parsed = [];

    public static Node Parse(string text, string file) =>
        Parsed.GetOrAdd(new Source(file, text), _ => Parse(text, line => new Origin(file, line)));

    /// <summary>
    /// Parses files on a worker, so that whoever reads them later finds them parsed. A file that cannot be read or parsed is left alone:
    /// it fails again where it is read, and is told there.
    /// </summary>
    public static Task ParseAhead(IFolder folder, IEnumerable<string> paths) => Task.Run(() =>
    {
        foreach (var path in paths)
        {
            try
            {
                if (folder.Read(path) is { } bytes) Parse(System.Text.Encoding.UTF8.GetString(bytes), path);
            }
            catch (Exception failed) when (failed is ContentException or IOException)
            {
            }
        }
    });

    /// <summary>Reads what a short form stands for, as if all of it were written at <paramref name="origin"/>.</summary>
    public static Node Parse(string text, Origin origin) => Parse(text, _ => origin);

    private static Node Parse(string text, Func<int, Origin> at)
    {
        var parser = new Parser(new StringReader(text));
        var open = new Stack<ParsingEvent>();
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _)) return new Scalar(at(1), "");
            var root = Read(parser, at, open);
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return root;
        }
        catch (YamlException slip)
        {
            throw new ContentException(YamlSlip.Of(slip, at));
        }
        catch (InvalidOperationException)
        {
            // The parser runs out of events when the file ends inside a flow list or mapping.
            if (open.FirstOrDefault(start => start is SequenceStart { Style: SequenceStyle.Flow } or MappingStart { Style: MappingStyle.Flow }) is { } unclosed)
            {
                throw new ContentException(YamlSlip.Unclosed(at, unclosed.Start, unclosed is SequenceStart));
            }

            var end = parser.Current?.End;
            throw new ContentException(new Mistake(YamlSlip.Place(at, end?.Line ?? 1, end?.Column ?? 1), "Malformed YAML: The file ends where more was expected."));
        }
    }

    private sealed record Source(string File, string Text);

    private static Node Read(Parser parser, Func<int, Origin> at, Stack<ParsingEvent> open)
    {
        var start = parser.Consume<ParsingEvent>();
        var origin = at((int)start.Start.Line);
        if (start is not NodeEvent { Tag.IsEmpty: true } || open.Count > DeepestNesting)
        {
            throw new ContentException(new Mistake(origin, "Tags, aliases and nesting this deep are not allowed."));
        }

        if (start is YamlScalar scalar) return new Scalar(origin, scalar.Value, scalar.Style != ScalarStyle.Plain);
        var items = new List<Node>();
        open.Push(start);
        while (!parser.TryConsume<SequenceEnd>(out _) && !parser.TryConsume<MappingEnd>(out _)) items.Add(Read(parser, at, open));
        open.Pop();
        if (start is SequenceStart) return new Sequence(origin, items);

        var entries = items.Chunk(2).Select(pair => (Key: pair[0].AsScalar(), Value: pair[1])).ToList();
        var seen = new HashSet<string>();
        if (entries.Find(entry => !seen.Add(entry.Key.Text)).Key is { } twice) throw twice.Mistake($"'{twice.Text}' is written twice.");
        return new Mapping(origin, entries);
    }
}
