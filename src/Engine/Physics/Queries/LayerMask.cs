/*
 * Packs a set of layers into one int, bit n standing for layer n, and reads it from text.
 */
using System.Globalization;

namespace Engine;

/// <summary>A set of the 32 object layers, written as "all", "none" or layer numbers: "0 3 8".</summary>
public readonly record struct LayerMask(int Bits) : IParsable<LayerMask>
{
    public static LayerMask All => new(~0);

    /// <summary>
    /// The shift uses the low five bits of the layer, so 35 would test layer 3; callers must keep
    /// to 0 to 31.
    /// </summary>
    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    public static implicit operator LayerMask(int bits) => new(bits);

    /// <summary>
    /// Each number sets one bit, so repeats do no harm: "0 3 8" gives 1 | 8 | 256 = 265.
    /// </summary>
    public static LayerMask Parse(string s, IFormatProvider? provider = null) => s switch
    {
        "all" => All,
        "none" => default,
        _ => s.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Aggregate(0, (bits, word) => bits | 1 << ParseLayer(word)),
    };

    public static bool TryParse(string? s, IFormatProvider? provider, out LayerMask result) => Parsing.Try(s, out result);

    private static int ParseLayer(string word) => int.TryParse(word, CultureInfo.InvariantCulture, out var layer) && layer is >= 0 and < 32
        ? layer
        : throw new FormatException($"'{word}' is not a layer: write numbers from 0 to 31, 'all' or 'none'");
}
