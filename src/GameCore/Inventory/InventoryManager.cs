/*
 * Keeps ownership of an item as a progress flag under its key, apart from the list of items that
 * exist, which is loaded for the active chapter and cached. Looking up an item goes through that
 * list, so it can trigger a reload, and a reload empties the bar first. Adding and removing write
 * the flag and then raise events, on which the bar redraws itself from the flags. The default
 * combination of two items ends in the same add and remove calls, so it is announced in the same
 * way.
 */
using Custom;

/// <summary>Knows the current chapter's items, and which of them the player owns.</summary>
public sealed partial class InventoryManager : Component
{
    public const string TemplatePath = "InventoryManager";
    public const string PREFIX_FOR_SERIALIZATION = "s_INVITEMS_";

    public SoundClip? defaultPickupSound;
    public SoundClip? defaultUiSelectSound;
    public SoundClip? combineSound;

    /// <summary>Raised after the two events; emptied with every scene.</summary>
    public VoidDelegate? OnItemChangeForActivators;

    private List<ItemInfo>? _itemsList;
    /// <summary>
    /// The chapter of the cached list, or -1 when it was loaded outside the chapters.
    /// </summary>
    private int _loadedItemsChapter = -1;

    public delegate void VoidDelegate(string key);

    public event Action<string>? OnItemAdded;

    public event Action<string>? OnItemRemoved;

    /// <summary>There is nothing to prepare: the list is loaded on first use.</summary>
    public void Init()
    {
    }

    /// <summary>In the order of the bar. Outside the chapters, the list that was loaded last stays in use.</summary>
    public List<ItemInfo> GetItemsList()
    {
        var chapters = DezariZozoz.Instance.Chapters;
        var chapter = chapters.GetActiveSceneChapter()?.chapter.index;
        // With chapter 2 loaded, no active chapter keeps the list, while chapter 3 replaces it.
        // After -1, any chapter loads anew.
        if (_itemsList is not null && (chapter is null || chapter == _loadedItemsChapter)) return _itemsList;

        // The slots let go of their items and icons before the old chapter's items are released.
        Ui.Get<UIInventory>()?.Clear();
        _loadedItemsChapter = chapter ?? -1;
        if (chapter is null) return _itemsList = Resources.LoadAll<ItemInfo>(ItemInfo.TemplatePath);
        chapters.ReleaseInventoryItems();
        return _itemsList = chapters.LoadInvenotoryItems(chapter.Value);
    }

    public ItemInfo? GetItemByKey(string key) => GetItemsList().Find(item => item.Key == key);

    public IReadOnlyList<ItemInfo> GetAllExistingItems() => GetItemsList();

    /// <summary>
    /// FindAll builds a new list, so callers may change the inventory while going through it.
    /// </summary>
    public List<ItemInfo> GetAllItemsInPlayerInventory() => GetItemsList().FindAll(item => PlayerHasItem(item.Key));

    public bool PlayerHasItem(string key) => Utils.GetProgressFlag(key, PREFIX_FOR_SERIALIZATION);

    public void AddItemToPlayerInventory(string key)
    {
        if (GetItemByKey(key) is null)
        {
            Log.Error($"Item not found in InventoryManager '{key}'", this);
            return;
        }

        Utils.SetProgressFlag(key, PREFIX_FOR_SERIALIZATION, true);
        Log.Message($"{key} was added to player's inventory");
        // Raised after the flag is written, because listeners read ownership afresh. Adding an
        // item already owned raises the events again.
        OnItemAdded?.Invoke(key);
        OnItemChangeForActivators?.Invoke(key);
    }

    /// <summary>
    /// Removing an item the player doesn't own is silent. With confirmActivators false,
    /// OnItemRemoved is still raised.
    /// </summary>
    public void RemoveItemFromPlayerInventory(string key, bool confirmActivators = true)
    {
        if (!PlayerHasItem(key)) return;
        Utils.SetProgressFlag(key, PREFIX_FOR_SERIALIZATION, false);
        Log.Message($"{key} was removed from player's inventory");
        OnItemRemoved?.Invoke(key);
        if (confirmActivators) OnItemChangeForActivators?.Invoke(key);
    }

    /// <summary>
    /// Covers the current list only; flags of items from other chapters stay set.
    /// </summary>
    public void RemoveAllItems()
    {
        foreach (var item in GetAllItemsInPlayerInventory()) RemoveItemFromPlayerInventory(item.Key);
    }

    public void ClearActivatorsCallbacks() => OnItemChangeForActivators = null;

    /// <summary>
    /// Makes the next GetItemsList load again, even within the same chapter.
    /// </summary>
    internal void ForgetList() => _itemsList = null;
}
