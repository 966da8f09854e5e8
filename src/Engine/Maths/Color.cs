/*
 * Keeps four channels that nothing here clamps to 0..1, and reads them from hex text through
 * TryParse, whose false answer Parse turns into an exception.
 */
using System.Globalization;

namespace Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1. Content writes it as "#rrggbb" or "#rrggbbaa".</summary>
public record struct Color(float R, float G, float B, float A = 1) : IParsable<Color>
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color Parse(string s, IFormatProvider? provider = null) =>
        TryParse(s, provider, out var color) ? color : throw new FormatException($"'{s}' is no colour: write \"#rrggbb\" or \"#rrggbbaa\".");

    public static bool TryParse(string? s, IFormatProvider? provider, out Color result)
    {
        result = default;
        if (s is not ['#', .. { Length: 6 or 8 } digits]) return false;
        // Six digits are filled up with "ff" as the opacity, so "#ff8000" is read as ff8000ff and
        // comes out opaque.
        if (!uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, null, out var bits)) return false;
        // Red is the top byte and opacity the lowest: ff8000ff gives 1, 128/255 (about 0.5), 0 and
        // 1.
        result = new Color((bits >> 24) / 255f, (bits >> 16 & 255) / 255f, (bits >> 8 & 255) / 255f, (bits & 255) / 255f);
        return true;
    }
}
