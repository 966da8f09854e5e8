using System.Globalization;
using System.Text.RegularExpressions;

namespace Baker.Sound;

/// <summary>Notes in a row, written <c>A4 C5:2 E5+A3 -:0.5 |</c>: a length in beats, a chord, a rest, a bar line.</summary>
internal sealed partial record Tune(IReadOnlyList<(double[] Pitches, double Beats)> Notes)
{
    public static Tune Parse(string text) =>
        new([.. text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(ParseNote)]);

    /// <summary>The frequency of a note name such as <c>F#4</c>, or null when it is none.</summary>
    public static double? Frequency(string name)
    {
        if (!NoteName().IsMatch(name))
        {
            return null;
        }

        var semitone = "C D EF G A B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 } + 12 * (name[^1] - '0');
        return 440 * Math.Pow(2, (semitone - 57) / 12.0);
    }

    private static (double[] Pitches, double Beats) ParseNote(string text)
    {
        var parts = text.Split(':', 2);
        var beats = 1.0;
        if (parts.Length > 1 && !(double.TryParse(parts[1], CultureInfo.InvariantCulture, out beats) && beats is > 0 and <= 64))
        {
            throw Mistake();
        }

        return (parts[0] == "-" ? [] : [.. parts[0].Split('+').Select(name => Frequency(name) ?? throw Mistake())], beats);

        RecipeException Mistake() => new($"'{text}' is not a note. Write A4, F#5:2, Bb3+D4:0.5, or - for a rest.");
    }

    [GeneratedRegex("^[A-G][#b]?[1-8]$")]
    private static partial Regex NoteName();
}
