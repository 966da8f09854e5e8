/// <summary>Finds and replaces the fonts of the UI texts below its object.</summary>
public sealed class SetFontTool : Component
{
    private const string NoFont = "NULL";

    public bool allFonts;
    public string? font;
    public string? newFont;
    public string[] ignoreTags = ["Debug"];

    /// <summary>Logs and gives the texts in a font or, with <paramref name="excludeByFont"/>, those in any other.</summary>
    public static List<UiText> FindFonts(
        string? font = null, string[]? ignoreTags = null, Transform? root = null, bool excludeByFont = false)
    {
        // Without a root the search covers the whole scene instead of one subtree; both searches
        // take in inactive objects.
        var candidates = root?.Object.GetAllInChildren<UiText>(includeInactive: true) ?? PlumUtils.GetAllComponentsInScene<UiText>();
        // The inequality turns round the font test only: a text in the sought font gives true !=
        // false and is kept, but with excludeByFont true != true drops it. An ignored tag drops a
        // text in both modes, and a null tag list drops none.
        var found = candidates.FindAll(text => (text.Font == font) != excludeByFont && ignoreTags?.Contains(text.Object.Tag) != true);
        found.ForEach(text => Log.Message($"{text.Font ?? NoFont} : {text.Name}", text));
        if (found.Count == 0) Log.Message("None found!");
        return found;
    }

    public static void ReplaceFonts(List<UiText> texts, string? newFont) => texts.ForEach(text => text.Font = newFont);

    public void FindDifferentFonts() => FindFonts(font, ignoreTags, Transform, excludeByFont: true);

    public void ReplaceFonts()
    {
        // With allFonts set, ignoreTags is not consulted and the texts are not logged one by one.
        // Otherwise a null font selects the texts whose Font is null.
        var texts = allFonts ? Object.GetAllInChildren<UiText>(includeInactive: true) : FindFonts(font, ignoreTags, Transform);
        if (texts.Count == 0) return;
        ReplaceFonts(texts, newFont);
        Log.Message($"Fonts replaced: count={texts.Count}, {font ?? NoFont} -> {newFont ?? NoFont}");
    }
}
