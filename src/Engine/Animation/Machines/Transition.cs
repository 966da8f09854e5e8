using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>A way to a state: "shut", "idle at end", "open when Door = 1 and not Locked". Each test is a parameter, a value, and whether the two are to be equal.</summary>
public sealed partial record Transition(string State, bool AtEnd, (string Parameter, int Value, bool Equal)[] Tests) : IParsable<Transition>
{
    public static Transition Parse(string s, IFormatProvider? provider = null) => Form().Match(s) is { Success: true, Groups: var parts }
        ? new(parts["state"].Value, parts["end"].Success, [.. parts["test"].Captures.Select(test => ParseTest(test.Value))])
        : throw new FormatException($"'{s}' is not a transition: write STATE [at end] [when TEST and TEST].");

    public static bool TryParse(string? s, IFormatProvider? provider, [MaybeNullWhen(false)] out Transition result) => Parsing.Try(s, out result);

    [GeneratedRegex(@"^(?<state>\S+)(?<end> at end)?( when (?<test>.+?)( and (?<test>.+?))*)?$")]
    private static partial Regex Form();

    private static (string, int, bool) ParseTest(string test) => test.Split(' ') switch
    {
        [var name] => (name, 0, false),
        ["not", var name] => (name, 0, true),
        [var name, ("=" or "!=") and var sign, var value] => (name, int.Parse(value, CultureInfo.InvariantCulture), sign == "="),
        _ => throw new FormatException($"'{test}' is not a test: write NAME, not NAME, NAME = 1 or NAME != 1."),
    };
}
