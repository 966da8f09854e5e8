using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Engine;

/// <summary>A value over time, written as "time value" keys: "0 1, 0.6 0.15 out". It is level before and after its keys.</summary>
public sealed class Curve(params CurveKey[] keys) : Asset, IParsable<Curve>
{
    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float End => keys.Length == 0 ? 0 : keys[^1].Time;

    public float Evaluate(float time)
    {
        var index = LastKeyReached(time);
        if (index < 0 || index == keys.Length - 1)
            return Hold(time);

        var (from, to) = (keys[index], keys[index + 1]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rise = to.Value - from.Value;
        return from.Value + to.Ease switch
        {
            Ease.Linear => rise * t,
            Ease.Step => 0,
            Ease.In => rise * t * t,
            Ease.Out => rise * t * (2 - t),
            _ => rise * t * t * (3 - 2 * t) + span * t * (1 - t) * (SlopeAt(index) * (1 - t) - SlopeAt(index + 1) * t),
        };
    }

    /// <summary>The value of the last key reached, for things that cannot be half way.</summary>
    public float Hold(float time) => keys.Length == 0 ? 0 : keys[Math.Max(0, LastKeyReached(time))].Value;

    /// <summary>Reads keys. An ease after the first key, at which nothing arrives, is the default of all the others.</summary>
    public static Curve Parse(string s, IFormatProvider? provider = null)
    {
        var keys = new List<CurveKey>();
        foreach (var text in s.Split(',', StringSplitOptions.TrimEntries))
        {
            var key = ParseKey(text, keys.Count == 0 ? Ease.Smooth : keys[0].Ease);
            if (keys.Count > 0 && key.Time < keys[^1].Time)
                throw new FormatException($"the key '{text}' is earlier than the one before it");
            keys.Add(key);
        }
        return new Curve([.. keys]);
    }

    public static bool TryParse(string? s, IFormatProvider? provider, [MaybeNullWhen(false)] out Curve result) =>
        Parsing.Try(s, out result);

    private static CurveKey ParseKey(string text, Ease ease)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.Length is 2 or 3 && IsNumber(words[0], out var time) && IsNumber(words[1], out var value)
            && (words.Length == 2 || char.IsLetter(words[2][0]) && Enum.TryParse(words[2], ignoreCase: true, out ease))
            ? new CurveKey(time, value, ease)
            : throw new FormatException($"'{text}' is not a key: write a time, a value and perhaps smooth, linear, step, in or out");
    }

    private static bool IsNumber(string word, out float number) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    private int LastKeyReached(float time)
    {
        var index = keys.Length - 1;
        while (index >= 0 && keys[index].Time > time)
            index--;
        return index;
    }

    // The harmonic mean of the neighbouring slopes never carries the curve beyond a key.
    private float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;
        var (before, after) = (SlopeAfter(index - 1), SlopeAfter(index));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int index)
    {
        var span = keys[index + 1].Time - keys[index].Time;
        return span > 0 ? (keys[index + 1].Value - keys[index].Value) / span : 0;
    }
}
