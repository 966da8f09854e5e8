/*
 * Lists inventory items in a drop-down and passes the chosen item's key to Cheats to add or remove
 * it. Every refill ends in the overload that takes a filter and a force flag, which rebuilds the
 * options and swaps the icons they hold. Ending an edit, showing the element and the timed check
 * in OnUpdate ask without force, so they cost little while the filter text stays the same. The
 * scene toggle, a scene load and a language change use force, because they alter the list under an
 * unchanged filter.
 */
namespace CHEATS.UI;

/// <summary>Gives or takes away an item of the chapter, chosen from a list filtered by its name and, if wished, by the active scene.</summary>
public sealed class InventoryItemsUI : TabElement
{
    /// <summary>
    /// The name under which icons are loaded and later released; both calls must pass the same one
    /// for the release to match the load.
    /// </summary>
    public const string IconOwner = "CHEATS.InventoryItemsUI";

    public UiDropDown inventoryItemDrp = null!;
    public UiInput inventoryItemsDrpFilter = null!;
    public UiToggle filterBySceneTggl = null!;
    public UiButton addBtn = null!;
    public UiButton removeBtn = null!;
    /// <summary>
    /// The lower-cased filter of the last refill. It starts as null, which differs from even an
    /// empty filter, so the first unforced refill goes through.
    /// </summary>
    public string? lastInventoryItemsFilter;
    public float lastInventoryItemsDrpUpdateTime;
    public float inventoryItemsDrpUpdateRate = 1;

    /// <summary>
    /// Null when nothing is chosen or the option carries no item; the two buttons then pass on a
    /// null key.
    /// </summary>
    public ItemInfo? InputInventoryItem => (inventoryItemDrp.Chosen as OptionDataExt)?.itemInfo;

    public string? InputInventoryItemKey => InputInventoryItem?.Key;

    public override void Release()
    {
        base.Release();
        inventoryItemsDrpFilter.OrNull()?.OnEndEdit.RemoveListener(RefillInventoryItems);
        filterBySceneTggl.OrNull()?.OnValueChanged.RemoveListener(OnFilterBySceneTgglChanged);
        addBtn.OrNull()?.OnClick.RemoveListener(OnAddInventoryItemBth);
        removeBtn.OrNull()?.OnClick.RemoveListener(OnRemoveInventoryItemBth);
        Scenes.Loaded -= SceneLoaded;
        Texts.LanguageChanged -= OnLanguageChanged;
    }

    public override void Show()
    {
        base.Show();
        RefillInventoryItems(force: false);
    }

    public void OnFilterBySceneTgglChanged(bool on) => RefillInventoryItems(force: true);

    public void OnLanguageChanged()
    {
        // Taken before the refill, which replaces the options that the current choice is read
        // from.
        var selected = InputInventoryItem;
        RefillInventoryItems(force: true);
        SelectItem(selected);
    }

    public void RefillInventoryItems(bool force) => RefillInventoryItems(inventoryItemsDrpFilter.Text, force);

    public void RefillInventoryItems(string nameFilter) => RefillInventoryItems(nameFilter, force: false);

    public void RefillInventoryItems(string? nameFilter, bool force)
    {
        var filter = nameFilter?.ToLower() ?? "";
        if (!force && filter == lastInventoryItemsFilter) return;
        lastInventoryItemsFilter = filter;
        // The walk over the scene is made only when the toggle is on; null stands for no scene
        // filter, unlike an empty set, which lets no item through.
        var sceneKeys = filterBySceneTggl.IsOn ? ItemsOfActiveScene() : null;

        // The old options are the only record here of which items had icons loaded, so the icons
        // are released before the list is cleared.
        foreach (var option in inventoryItemDrp.Options.OfType<OptionDataExt>()) option.itemInfo.ReleaseIcon(IconOwner);
        inventoryItemDrp.ClearOptions();
        var options = new List<OptionDataExt>();
        foreach (var item in DezariZozoz.Instance.Inventory.GetItemsList())
        {
            var text = GetItemText(item);
            // With sceneKeys null the comparison is null == false, which is not true, so the item
            // stays; with a set, an item whose key is missing from it is skipped.
            if ((filter != "" && !text.ToLower().Contains(filter)) || sceneKeys?.Contains(item.Key) == false) continue;
            // The icon is loaded only for items that pass the filters, so each load belongs to an
            // option that the next refill will release.
            options.Add(new OptionDataExt { Text = text, Picture = item.LoadIcon(IconOwner), itemInfo = item });
        }

        inventoryItemDrp.Options = [.. options.OrderBy(option => option.Text, StringComparer.CurrentCulture)];
    }

    public void SelectItem(ItemInfo? item)
    {
        // An item that the filters have dropped gives -1, and the choice is then left as the
        // refill made it.
        var index = item is null ? -1 : inventoryItemDrp.Options.FindIndex(option => (option as OptionDataExt)?.itemInfo == item);
        if (index >= 0) inventoryItemDrp.SetQuietly(index);
    }

    /// <summary>
    /// A missing or empty name falls back to the key, so filtering and sorting work on the same
    /// text that the list shows.
    /// </summary>
    public string GetItemText(ItemInfo item) => item.Name?.Text is { Length: > 0 } name ? name : item.Key;

    public void OnAddInventoryItemBth() => Cheats.AddInventoryItem(InputInventoryItemKey);

    public void OnRemoveInventoryItemBth() => Cheats.RemoveInventoryItem(InputInventoryItemKey);

    protected override bool Init()
    {
        inventoryItemsDrpFilter.OnEndEdit.AddListener(RefillInventoryItems);
        filterBySceneTggl.OnValueChanged.AddListener(OnFilterBySceneTgglChanged);
        addBtn.OnClick.AddListener(OnAddInventoryItemBth);
        removeBtn.OnClick.AddListener(OnRemoveInventoryItemBth);
        Scenes.Loaded += SceneLoaded;
        Texts.LanguageChanged += OnLanguageChanged;
        return true;
    }

    /// <summary>A filter that is being typed takes effect once a second, before the editing ends.</summary>
    protected override void OnUpdate()
    {
        // With a last check at 10 and a rate of 1, a frame at 11 still returns and one at 11.1
        // goes on. The time is stored even when the refill finds the filter unchanged.
        if (Time.UnscaledElapsed <= lastInventoryItemsDrpUpdateTime + inventoryItemsDrpUpdateRate) return;
        lastInventoryItemsDrpUpdateTime = Time.UnscaledElapsed;
        RefillInventoryItems(force: false);
    }

    /// <summary>The items that the active scene gives, takes, reacts to or hints at.</summary>
    private static HashSet<string> ItemsOfActiveScene()
    {
        var keys = new HashSet<string>();
        foreach (var component in Stage.SceneRoots.SelectMany(root => root.Subtree()).SelectMany(thing => thing.Components.ToArray()))
        {
            IEnumerable<string?> named = component switch
            {
                InventoryChangeObject change => [change.key],
                InventoryChangeObjects changes => changes.keys,
                OnReactWithItemCallback reaction => [reaction.itemKey],
                OnReactWithItemCallbacks reactions => reactions.reactions.Select(reaction => reaction.itemKey),
                ControllHintsByActive hints => hints.controllHintsForItems.Prepend(hints.singleControllHintForItem),
                _ => [],
            };
            // OfType drops null keys, so components with no item set add nothing.
            keys.UnionWith(named.OfType<string>());
        }

        return keys;
    }

    private void SceneLoaded(string scene) => RefillInventoryItems(force: true);

    /// <summary>A choice that carries its item.</summary>
    public sealed class OptionDataExt : UiOption
    {
        public ItemInfo itemInfo = null!;
    }
}
