/// <summary>A scene object on which an item can be used.</summary>
public interface IItemReactable
{
    /// <summary>Answers whether it handled the item; if nothing does, the refusal is spoken.</summary>
    bool ReactWithItem(string itemKey);
}
