/*
 * Yields a message for each mistake as the caller enumerates. Mistakes looks in turn at the tag,
 * the addresses, the texts that may hold CSS and the attributes, and lastly at the letters of a
 * text element; attributes go through Mistake, which returns null for one it accepts. The messages
 * are only handed back: SvgFile.Read puts them on the source with the element's line. Font lookups
 * alone are remembered between calls.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;

namespace Baker;

/// <summary>Finds what the renderer would pass over in silence, or fetch from outside, in a single element.</summary>
internal static class ElementCheck
{
    private static readonly ConcurrentDictionary<Rune, bool> Writable = new();

    private static readonly Dictionary<string, string[]> Choices = new()
    {
        ["data-blend"] = ["multiply", "normal"],
        ["data-finish"] = ["none"],
        ["data-hit"] = ["box"],
        ["data-marker"] = [""],
    };

    private static readonly Dictionary<string, int> NumberLists = new() { ["data-pivot"] = 2, ["data-slice"] = 4 };

    public static IEnumerable<string> Mistakes(XElement element)
    {
        // The root has no parent and is exempt: svg is not among the allowed elements, so a nested
        // one is refused.
        if (element.Parent is not null && (element.Name.Namespace != Markup.Namespace || !Markup.Elements.Contains(element.Tag())))
            yield return $"A drawing cannot hold <{element.Tag()}>.{Spelling.Suggest(element.Tag(), Markup.Elements)}";

        foreach (var address in element.Addresses().Where(address => !address.StartsWith('#')))
            yield return $"A drawing cannot load '{address[..Math.Min(address.Length, 60)]}': only '#id' may be referred to.";

        // A backslash could spell either word in CSS escapes.
        if (element.Styling().Any(text => text.Contains('@') || text.Contains('\\')))
            yield return "A drawing's styles cannot hold @import, other @-rules or escapes.";

        foreach (var attribute in element.Attributes())
        {
            if (Mistake(attribute.Name.LocalName, attribute.Value) is { } mistake) yield return mistake;
        }

        if (element.Tag() != "text") yield break;
        // Value joins the text of all descendants, so letters in a tspan are checked through the
        // text element that holds it.
        var missing = string.Concat(element.Value.EnumerateRunes().Distinct().Where(letter => !CanWrite(letter)));
        if (missing != "") yield return $"No installed font draws '{missing}'. (On Debian, install fonts-urw-base35.)";
    }

    /// <summary>
    /// Arms are tried in order, and a well-formed transform or d falls through to the one that
    /// passes names without data-. For data-pivot, '10 20' gives two numbers and passes; '10 x'
    /// gives null, whose length equals no count, so it is refused.
    /// </summary>
    private static string? Mistake(string name, string value) => name switch
    {
        "transform" when Markup.Transform(value) is null => $"The transform '{value}' is malformed.",
        "d" when !IsPath(value) => "The path data is malformed.",
        _ when !name.StartsWith("data-", StringComparison.Ordinal) => null,
        _ when Choices.TryGetValue(name, out var choices) =>
            choices.Contains(value) ? null : $"{name} cannot be '{value}'.{Spelling.Suggest(value, choices)}",
        _ when NumberLists.TryGetValue(name, out var count) =>
            Markup.Numbers(value)?.Length == count ? null : $"{name} takes {count} numbers, not '{value}'.",
        _ => $"There is no attribute '{name}'.{Spelling.Suggest(name, Choices.Keys.Concat(NumberLists.Keys))}",
    };

    private static bool IsPath(string data)
    {
        using var path = SKPath.ParseSvgPathData(data.Trim());
        return path is not null;
    }

    private static bool CanWrite(Rune letter) =>
        Rune.IsWhiteSpace(letter) || Writable.GetOrAdd(letter, asked => SKFontManager.Default.MatchCharacter(asked.Value) is not null);
}
