using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A curve for one value. Written after "by", it is added to what the value was before any clip touched it.</summary>
public sealed record Track(Curve Curve, bool Relative) : IParsable<Track>
{
    public static Track Parse(string s, IFormatProvider? provider = null) =>
        s.StartsWith("by ", StringComparison.Ordinal) ? new(Curve.Parse(s[3..]), true) : new(Curve.Parse(s), false);

    public static bool TryParse(string? s, IFormatProvider? provider, [MaybeNullWhen(false)] out Track result) => Parsing.Try(s, out result);
}
