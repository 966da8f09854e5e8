/*
 * Turns failures of the YAML parser into mistakes with a place and a readable message. Yaml calls
 * Of for the parser's own exceptions, Unclosed when the events run out inside an open flow list or
 * mapping, and Place alone for any other early end. Each place comes from the caller's function
 * from line to origin.
 */
using YamlDotNet.Core;

namespace Engine;

/// <summary>Says in plain words what a slip in the YAML itself is, and what was expected where it lies.</summary>
internal static class YamlSlip
{
    /// <summary>
    /// Each row pairs a fragment of the parser's message with its replacement. The first row that
    /// matches wins, so order matters when a message contains several fragments.
    /// </summary>
    private static readonly (string Says, string Meaning)[] Meanings =
    [
        ("did not find expected node content", "A value was expected here."),
        ("found invalid mapping", "A ':' was not expected inside this value. Start the key on a line of its own at the indentation of the keys beside it, or quote the value."),
        ("did not find expected '-' indicator", "Expected '-' for the next item of the list, at the indentation of the items above."),
        ("did not find expected key", "Expected a key ('name: value') at the indentation of the keys above it."),
        ("did not find expected ',' or ']'", "Expected ',' or ']': a '[' above is not closed."),
        ("did not find expected ',' or '}'", "Expected ',' or '}': a '{' above is not closed."),
        ("quoted scalar, found unexpected end of stream", "A quote is opened here and never closed."),
        ("found a tab character", "Indent with spaces: YAML takes no tab here."),
        ("found character that cannot start any token", "This character cannot start a value: quote the value."),
        ("got 'DocumentStart'", "Expected the end of the file: '---' would start a second document."),
        ("could not find expected ':'", "Expected ':' after the key."),
        ("mapping values are not allowed", "A ':' was not expected here: quote the value."),
    ];

    public static Mistake Of(YamlException slip, Func<int, Origin> at) =>
        new(Place(at, slip.Start.Line, slip.Start.Column), $"Malformed YAML: {Meaning(slip.Message)}");

    /// <summary>The file ended while a flow list or mapping was still open.</summary>
    public static Mistake Unclosed(Func<int, Origin> at, Mark opened, bool isList) =>
        new(Place(at, opened.Line, opened.Column), $"Malformed YAML: Expected '{(isList ? ']' : '}')}' to close the '{(isList ? '[' : '{')}' opened here.");

    /// <summary>
    /// Both numbers are raised to at least 1, because Origin leaves a column of 0 out of its text.
    /// </summary>
    public static Origin Place(Func<int, Origin> at, long line, long column) => at((int)Math.Max(line, 1)) with { Column = (int)Math.Max(column, 1) };

    /// <summary>
    /// When no row matches, Find returns a default tuple whose Meaning is null, and the parser's
    /// own message is used.
    /// </summary>
    private static string Meaning(string message) =>
        Array.Find(Meanings, meaning => message.Contains(meaning.Says, StringComparison.OrdinalIgnoreCase)).Meaning ?? message;
}
