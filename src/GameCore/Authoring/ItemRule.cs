/// <summary>Every item that content names must exist, and items that combine must name each other.</summary>
public sealed class ItemRule : IContentRule
{
    /// <summary>
    /// Loads the items anew at each read and keeps duplicates, which the count in Apply relies on.
    /// </summary>
    internal static List<string> Keys => Resources.LoadAll<ItemInfo>("").ConvertAll(item => item.Key);

    public void Apply(BuiltContent content)
    {
        if (!content.IsChecked) return;
        foreach (var thing in content.All<object>())
        {
            // An empty or null key names no item, so it passes unchecked.
            foreach (var key in NamedBy(thing).Where(key => !string.IsNullOrEmpty(key)))
            {
                if (StateRule.Unknown("item", key!, Keys) is { } mistake) content.Report(thing, mistake);
            }
        }

        foreach (var item in content.All<ItemInfo>())
        {
            // An item's own key is counted as well, so 1 is normal and 2 means a clash.
            if (Keys.Count(key => key == item.Key) > 1) content.Report(item, $"Another item is named '{item.Key}'.");
            // If A names B but B names C, A is reported. A partner that names a pattern with '*'
            // is let off, and one that does not load is passed over here, as the key check above
            // deals with unknown names.
            if (item.CanCombine && Resources.Load<ItemInfo>(item.CombineItemKey) is { } partner && partner.CombineItemKey != item.Key && !partner.CombineItemKey.Contains('*'))
            {
                content.Report(item, $"'{partner.Key}' must name '{item.Key}' too, or they combine only one way round.");
            }
        }
    }

    /// <summary>
    /// Add a case here for a new type that names items, or its keys go unchecked. A key with '*' is
    /// a pattern and not a name, so it becomes null and is skipped.
    /// </summary>
    private static IEnumerable<string?> NamedBy(object thing) => thing switch
    {
        ItemInfo item => [item.ResultItemKey, item.CombineItemKey.Contains('*') ? null : item.CombineItemKey],
        InventoryChangeObject change => [change.key],
        InventoryChangeObjects changes => changes.keys.Concat(changes.itemsActions.Select(each => each.key)),
        InvItemsCombinationProcessor processor => [processor.itemKey1, processor.itemKey2],
        OnReactWithItemCallback reaction => [reaction.itemKey],
        OnReactWithItemCallbacks.Reaction reaction => [reaction.itemKey],
        OnReactWithItemInventoryChange reaction => [reaction.itemKey],
        ControllHintsByActive marks => marks.controllHintsForItems.Append(marks.singleControllHintForItem),
        _ => [],
    };
}
