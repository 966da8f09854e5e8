/*
 * Turns a condition into YAML text by recursive descent over a queue of tokens. Expand cuts the
 * text up, then ReadAny, ReadAll and ReadOne each take what they need from the front, so "not"
 * binds tightest, then "and", then "or". A part that is missing, a bracket left open or a token
 * left over ends in a FormatException.
 */
using System.Text.RegularExpressions;

/// <summary>
/// The short form of a condition: states and condition sources joined by <c>and</c>, <c>or</c>, <c>not</c> and brackets, as in
/// <c>jars and not (DoorOpen or has Key)</c>. A state starts with a capital, or with a word such as <c>has</c>; anything else is an object.
/// </summary>
public sealed partial class ConditionForm : IShortForm
{
    public Type FieldType => typeof(TolLogicBehaviourBase);

    public string? Expand(string text)
    {
        // Empty text counts as an object too, so it gives null and not an exception.
        if (IsObject(text)) return null;
        // The pattern's capturing group makes Split keep the separators: "jars and not DoorOpen"
        // gives jars, and, not, DoorOpen.
        var tokens = new Queue<string>(Token().Split(text).Select(token => token.Trim()).Where(token => token != ""));
        var yaml = ReadAny(tokens);
        return tokens.Count == 0 ? yaml : throw new FormatException($"'{tokens.Peek()}' is out of place in the condition '{text}'.");
    }

    /// <summary>
    /// A word splits only between spaces, brackets or the text's ends, so the "or" inside DoorOpen
    /// stays whole.
    /// </summary>
    [GeneratedRegex(@"([()]|(?<![^\s()])(?:and|or|not)(?![^\s()]))")]
    private static partial Regex Token();

    private static bool IsObject(string text) => !text.AsSpan().ContainsAny(' ', '(') && (!char.IsUpper(text.FirstOrDefault()) || text.AsSpan().ContainsAny(':', '/'));

    private static string ReadAny(Queue<string> tokens) => ReadSeries(tokens, "or", ReadAll);

    private static string ReadAll(Queue<string> tokens) => ReadSeries(tokens, "and", ReadOne);

    private static string ReadSeries(Queue<string> tokens, string word, Func<Queue<string>, string> readPart)
    {
        var parts = new List<string> { readPart(tokens) };
        while (Take(tokens, word)) parts.Add(readPart(tokens));
        // A lone part passes through unwrapped, while "A and B and C" becomes one set of three.
        return parts is [var only] ? only : $"{{ {nameof(TolLogicBehavioursSet)}: {{ operationMode: {word}, logicBehaviours: [{string.Join(", ", parts)}] }} }}";
    }

    private static string ReadOne(Queue<string> tokens)
    {
        // Takes just the next part, so "not A and B" means (not A) and B.
        if (Take(tokens, "not")) return $"{{ {nameof(TolLogicBegaviourProxy)}: {{ logicMode: {LogicMode.InverseOperationResult}, target: {ReadOne(tokens)} }} }}";
        if (Take(tokens, "("))
        {
            var inner = ReadAny(tokens);
            return Take(tokens, ")") ? inner : throw new FormatException("A bracket of this condition is not closed.");
        }

        if (!tokens.TryDequeue(out var part) || part is "and" or "or" or ")") throw new FormatException("A part of this condition is missing.");
        // YAML writes a quote inside single quotes as two.
        var quoted = $"'{part.Replace("'", "''")}'";
        return IsObject(part) ? quoted : $"{{ {nameof(TolLogicBehaviour)}: {{ logicPair: {quoted} }} }}";
    }

    private static bool Take(Queue<string> tokens, string token) => tokens.TryPeek(out var next) && next == token && tokens.TryDequeue(out _);
}
