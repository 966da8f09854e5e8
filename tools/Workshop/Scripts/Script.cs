/*
 * Parses a script's whole text as it is constructed, sorting the lines into Lines for those that
 * can be performed and Mistakes for those that cannot. Read looks up a line's verb, then matches
 * the remaining words to the shape that the verb takes, with Spots, Seconds and Number to
 * interpret them. A word or shape that does not fit raises a FormatException, which the
 * constructor records under the line's number before it goes on, so one pass finds the mistakes of
 * all lines.
 */
using System.Globalization;

namespace Workshop;

/// <summary>A text of actions, one a line. Blank lines and those that start with <c>#</c> are skipped.</summary>
public sealed class Script
{
    private const float LongestWait = 24 * 60 * 60;
    /// <summary>
    /// The limit itself is refused, unlike that of a wait: 35999 degrees is taken, 36000 is not, in
    /// either direction.
    /// </summary>
    private const float LongestTurn = 100 * 360;

    public Script(IEnumerable<string> text)
    {
        foreach (var (index, line) in text.Select(line => line.Trim()).Index())
        {
            if (line is "" or ['#', ..]) continue;
            try
            {
                Lines.Add(Read(index + 1, line));
            }
            catch (FormatException mistake)
            {
                Mistakes.Add((index + 1, mistake.Message));
            }
        }
    }

    public List<ScriptLine> Lines { get; } = [];

    public List<(int Line, string Message)> Mistakes { get; } = [];

    private static ScriptLine Read(int number, string line)
    {
        var words = line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        var verb = VerbOf(words[0]);
        var bare = new ScriptLine(number, verb, []);
        // In Spots a name is one spot and a pair of numbers is one, so 'drag door 40 60' has two.
        // A list that is broken or of the wrong length fails its pattern and falls to the last
        // arm, which quotes the verb's form; a point off the screen or a bad time throws its own
        // message instead. Shot takes the rest of the raw line, so a file's name may hold spaces.
        return (verb, words[1..]) switch
        {
            (Verb.Tap, var rest) when Spots(rest) is [_] spots => bare with { Spots = spots },
            (Verb.Drag, var rest) when Spots(rest) is [_, _, ..] spots => bare with { Spots = spots },
            (Verb.Fingers, var rest) when Spots(rest) is [_, _] spots => bare with { Spots = spots },
            (Verb.Hold, [.. var rest, var time]) when Spots(rest) is [_] spots => bare with { Spots = spots, Seconds = Seconds(time) },
            (Verb.Turn, [var dial, .. { Length: > 0 } angles]) when angles.All(angle => Math.Abs(Number(angle) ?? float.NaN) < LongestTurn) =>
                bare with { Spots = [new Spot(dial)], Angles = [.. angles.Select(angle => Number(angle)!.Value)] },
            (Verb.Set, [var thing, var value]) when Number(thing) is null && Number(value) is { } setting && Math.Abs(setting) < LongestTurn =>
                bare with { Spots = [new Spot(thing)], Angles = [setting] },
            (Verb.Wait, [var time]) => bare with { Seconds = Seconds(time) },
            (Verb.Shot, [_, ..]) => bare with { File = line[words[0].Length..].Trim() },
            (Verb.Quit or Verb.Kill, []) => bare,
            _ => throw new FormatException($"Write it as '{Form(verb)}'."),
        };
    }

    /// <summary>The words that stand for a point of the screen (y up): its distances from the left and from the top.</summary>
    public static string Words(Vector2 point) =>
        string.Create(CultureInfo.InvariantCulture, $"{point.X} {GameScreen.LogicalHeight - point.Y}");

    private static Verb VerbOf(string word)
    {
        // A new member of Verb is known here at once, but Read refuses its lines until it has an
        // arm there. Case counts: 'tap' is found, 'Tap' is not.
        var verbs = Enum.GetValues<Verb>().ToDictionary(Word);
        return verbs.TryGetValue(word, out var verb) ? verb : throw new FormatException(Spelling.Unknown("action", word, verbs.Keys));
    }

    private static string Word(Verb verb) => verb.ToString().ToLowerInvariant();

    private static string Form(Verb verb) => Word(verb) + verb switch
    {
        Verb.Tap => " X Y",
        Verb.Drag => " X Y X Y ...",
        Verb.Fingers => " X Y X Y",
        Verb.Hold => " X Y SECONDS",
        Verb.Turn => " NAME DEGREES ...",
        Verb.Set => " NAME DIGIT-OR-DEGREES",
        Verb.Wait => " SECONDS",
        Verb.Shot => " FILE.png",
        _ => "",
    };

    /// <summary>Null when a number lacks its partner.</summary>
    private static List<Spot>? Spots(string[] words) => words switch
    {
        [] => [],
        [var name, .. var rest] when Number(name) is null => Spots(rest)?.Prepend(new Spot(name)).ToList(),
        [var x, var y, .. var rest] when (Number(x), Number(y)) is ({ } left, { } top) => Spots(rest)?.Prepend(At(left, top)).ToList(),
        _ => null,
    };

    /// <summary>
    /// A script counts down from the top and a Spot counts up, so a top of 0 becomes a Y of
    /// LogicalHeight. The edges themselves are on the screen.
    /// </summary>
    private static Spot At(float left, float top) =>
        left is >= 0 and <= GameScreen.LogicalWidth && top is >= 0 and <= GameScreen.LogicalHeight
            ? new Spot(null, new Vector2(left, GameScreen.LogicalHeight - top))
            : throw new FormatException($"{left} {top} is off the screen of {GameScreen.LogicalWidth} x {GameScreen.LogicalHeight}.");

    /// <summary>
    /// Null passes neither comparison, so a word that is no number is refused just as -1 is.
    /// </summary>
    private static float Seconds(string word) => Number(word) is >= 0 and <= LongestWait and var seconds
        ? seconds
        : throw new FormatException($"'{word}' is not a number of seconds from 0 to {LongestWait}.");

    /// <summary>
    /// Null also for 'NaN' and 'Infinity', which Spots then takes for names. The invariant culture
    /// keeps the point as the decimal sign whatever the machine's settings.
    /// </summary>
    private static float? Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;
}
