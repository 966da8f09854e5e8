/*
 * Hands out command-line words by removing each one as it is understood, so that End can reject
 * what is left. Options must go first: until Option has removed a pair, its value looks like a
 * plain word and OptionalWord could take it.
 */
using System.Globalization;

namespace Workshop;

/// <summary>The words after a command. Take the options first, then the plain words, then call <see cref="End"/>.</summary>
public sealed class Arguments(IEnumerable<string> given)
{
    private readonly List<string> words = [.. given];

    public bool Flag(string name) => words.Remove(name);

    public string? Option(string name)
    {
        // Takes the first occurrence only; a repeated option stays behind for End to reject.
        var at = words.IndexOf(name);
        if (at < 0) return null;
        if (at == words.Count - 1) throw new UsageException($"{name} needs a value.");
        var value = words[at + 1];
        words.RemoveRange(at, 2);
        return value;
    }

    public int Number(string name, int fallback) => Option(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        var text => throw new UsageException($"{name} needs a whole number, not '{text}'."),
    };

    public string? OptionalWord()
    {
        // Skips words that start with two dashes, so a mistyped option is left for End to name
        // instead of passing as a file.
        var word = words.Find(candidate => !candidate.StartsWith("--", StringComparison.Ordinal));
        if (word is not null) words.Remove(word);
        return word;
    }

    public string Word(string what) => OptionalWord() ?? throw new UsageException($"{what} is missing.");

    public void End()
    {
        if (words.Count > 0) throw new UsageException($"'{words[0]}' is not understood.");
    }
}
