public sealed partial class UIInventory
{
    /// <summary>Counted, so that an item that two hints mark keeps its mark until both are gone.</summary>
    private readonly Dictionary<string, int> hinted = [];

    public void AddToHinted(string id) => hinted[id] = hinted.GetValueOrDefault(id) + 1;

    public void RemFromHinted(string id, bool force = false)
    {
        if (force || hinted.GetValueOrDefault(id) <= 1) hinted.Remove(id);
        else hinted[id]--;
    }

    public bool IsHinted(string? id) => id is not null && hinted.ContainsKey(id);

    public void RedrawHinting()
    {
        if (firstPopulate)
        {
            PopulateInventory();
            return;
        }

        foreach (var slot in itemsSlots.Where(slot => slot.Object.ActiveInHierarchy)) slot.hint.SetActive(IsHinted(slot.item?.Key));
        UpdateButtons();
    }
}
