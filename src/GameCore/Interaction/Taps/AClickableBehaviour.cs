/// <summary>The base of tappable components. A tap that uses an item is not a click as well.</summary>
public class AClickableBehaviour : Component
{
    internal float lastReactionTime = float.MinValue;

    private bool? reactsToItems;

    public bool IsReactionNow() => Time.UnscaledElapsed < lastReactionTime + AItemReactableBehaviour.ReactionsMaxRate;

    public bool IsClickInPriority()
    {
        reactsToItems ??= Get<IItemReactable>() is not null;
        return !IsReactionNow() && (reactsToItems == false || UIInventory.Instance?.IsItemSelected(null) != false);
    }
}
