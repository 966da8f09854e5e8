/// <summary>A rule for what happens when one item is dropped on another (<c>thisItem</c>).</summary>
public interface IInvItemsCombinationProcessor
{
    bool IsValidItems(ItemInfo thisItem, ItemInfo draggedItem);

    void Combine(ItemInfo thisItem, ItemInfo draggedItem);
}
