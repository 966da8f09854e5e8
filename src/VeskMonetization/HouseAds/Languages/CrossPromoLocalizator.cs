/*
 * Gathers the language codes of all tables, settles on one code for the device, and reads the text
 * from the first table that has it. Because the code is chosen before the table, a close match in
 * a later table beats a loose one in an earlier table. English is searched for in the same way
 * when nothing suits.
 */
using System.Diagnostics.CodeAnalysis;
using Tables = System.Collections.Generic.IReadOnlyList<System.Collections.Generic.IReadOnlyDictionary<string, string>?>;

/// <summary>Picks from tables of texts by language code the one that suits the device best, and at last the English one.</summary>
public sealed class CrossPromoLocalizator
{
    private const string DEFAULT_LANG_CODE = "en";

    /// <summary>
    /// Codes in a group stand for each other in both directions.
    /// </summary>
    private readonly string[][] alternativeCodes = [["nb", "no"], ["he", "iw"], ["id", "in"]];

    public string? CurrentLangCode => Device.Locale == "" ? null : Device.Locale.Replace('_', '-');

    public bool Localize(Tables tables, [NotNullWhen(true)] out string? text) => Localize(CurrentLangCode, tables, out text);

    public bool Localize(string? langCode, Tables tables, [NotNullWhen(true)] out string? text)
    {
        var all = GetAllLangs(tables);
        // A null or empty code goes straight to English. If that is missing too, the lookup fails
        // and the method returns false.
        var best = (string.IsNullOrEmpty(langCode) ? null : BestCode(langCode, all)) ?? BestCode(DEFAULT_LANG_CODE, all);
        return FindInDictList(best ?? DEFAULT_LANG_CODE, tables, out text);
    }

    public bool FindInDictList(string code, Tables tables, [NotNullWhen(true)] out string? text) =>
        (text = tables.Select(table => table?.GetValueOrDefault(code)).FirstOrDefault(found => found is not null)) is not null;

    /// <summary>
    /// Sorted so that the pick among equals does not depend on table order: "en-GB" comes before
    /// "en-US".
    /// </summary>
    public List<string> GetAllLangs(Tables tables) =>
        [.. tables.SelectMany(table => table?.Keys ?? []).Distinct().Order(StringComparer.Ordinal)];

    public string? GetSimilarCode(string code, bool useAlternatives, List<string> allCodes)
    {
        var language = LanguageOf(code);
        var synonyms = alternativeCodes.Where(group => useAlternatives && group.Contains(language)).SelectMany(group => group);
        // The code's own language is tried before its synonyms, and any region will do.
        return synonyms.Prepend(language).SelectMany(wanted => allCodes.Where(other => LanguageOf(other) == wanted)).FirstOrDefault();
    }

    private static string LanguageOf(string code) => code.Split('-')[0];

    private string? BestCode(string code, List<string> all)
    {
        // "zh-Hant-TW" is tried whole, then as "zh-Hant", then as "zh". After that "pt-BR" can
        // still find "pt-PT", and "nb-NO" can find "no".
        string[] shorterAndShorter = [code, string.Join('-', code.Split('-').Take(2)), LanguageOf(code)];
        return shorterAndShorter.FirstOrDefault(all.Contains) ?? GetSimilarCode(code, useAlternatives: true, all);
    }
}
