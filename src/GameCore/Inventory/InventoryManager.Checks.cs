public sealed partial class InventoryManager : IValidated
{
    public void LookForDuplicates() => LookForDuplicates(logOnlyErrors: false);

    /// <summary>
    /// Count goes through all lists, so each one's duplicates are logged; Any would stop at the
    /// first list that has some.
    /// </summary>
    public bool LookForDuplicates(bool logOnlyErrors) => AllLists().Count(items => LookForDuplicates(items, logOnlyErrors)) > 0;

    public bool LookForDuplicates(int chapter, bool logOnlyErrors) =>
        LookForDuplicates(ChaptersManager.LoadFromResources()?.LoadInvenotoryItems(chapter), logOnlyErrors);

    /// <summary>
    /// A list that could not be loaded counts as having no duplicates, and nothing is logged for
    /// it.
    /// </summary>
    public bool LookForDuplicates(List<ItemInfo>? items, bool logOnlyErrors)
    {
        if (items is null) return false;
        var duplicates = Duplicates(items);
        foreach (var complaint in duplicates) Log.Error(complaint, this);
        if (duplicates.Count == 0 && !logOnlyErrors) Log.Message("<color=green>No duplicates found</color>");
        return duplicates.Count > 0;
    }

    /// <summary>
    /// Hands the complaints to the caller instead of logging them. Each list is checked by itself,
    /// so the same key in two chapters is no duplicate.
    /// </summary>
    public void Validate(Action<string> reportMistake)
    {
        foreach (var complaint in AllLists().SelectMany(items => Duplicates(items).Concat(BrokenCombinations(items))))
        {
            reportMistake(complaint);
        }
    }

    private static IEnumerable<List<ItemInfo>> AllLists()
    {
        var template = ChaptersManager.LoadFromResources();
        // Without a template the comparison with null is false, so the loop is skipped and only
        // the list below is returned.
        for (var chapter = 0; chapter < template?.chapters.Length; chapter++) yield return template.LoadInvenotoryItems(chapter);
        yield return Resources.LoadAll<ItemInfo>(ItemInfo.TemplatePath);
    }

    /// <summary>
    /// One complaint for each repeated key, however many copies there are: keys a, b, a, a give a
    /// single one for a.
    /// </summary>
    private static List<string> Duplicates(List<ItemInfo> items) =>
        [.. items.CountBy(item => item.Key).Where(key => key.Value > 1).Select(key => $"Found duplicate in itemsList - {key.Key}")];

    /// <summary>
    /// Up to two complaints for each item, one for the partner and one for the result. Empty keys
    /// and keys containing '*' are not looked up.
    /// </summary>
    private static IEnumerable<string> BrokenCombinations(List<ItemInfo> items) =>
        from item in items
        from key in (string[])[item.CombineItemKey, item.ResultItemKey]
        where key != "" && !key.Contains('*') && !items.Exists(other => other.Key == key)
        select $"The item '{item.Key}' names '{key}', which is no item of its chapter.";
}
