/// <summary>Marks items in the inventory bar for as long as it is enabled.</summary>
public sealed class ControllHintsByActive : Component
{
    public string singleControllHintForItem = "";
    public List<string> controllHintsForItems = [];

    protected override void OnEnable() => Mark((bar, key) => bar.AddToHinted(key));

    protected override void OnDisable() => Mark((bar, key) => bar.RemFromHinted(key));

    private void Mark(Action<UIInventory, string> change)
    {
        if (UIInventory.Instance.OrNull() is not { } bar) return;
        foreach (var key in controllHintsForItems.Prepend(singleControllHintForItem)) change(bar, key);
        bar.RedrawHinting();
    }
}
