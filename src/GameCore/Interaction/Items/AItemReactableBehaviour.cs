/// <summary>The base of item reactions. It turns a press on its object, while a slot is selected, into the use of that item.</summary>
public abstract class AItemReactableBehaviour : Component, IItemReactable, IPointerDown, IPointerClick
{
    /// <summary>Seconds of real time between two reactions of one component, and between a reaction and a click.</summary>
    internal const float ReactionsMaxRate = 0.25f;

    /// <summary>Set on the reaction of an inventory slot, which ignores presses.</summary>
    [NotAuthored]
    public bool isUIItem;

    private float evTime = float.MinValue;

    public abstract bool ReactWithItem(string itemKey);

    public virtual void Validate()
    {
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (isUIItem) return;
        Log.Message($"OnPointerDown - {this}", this);
        if (UIInventory.Instance is not { draggingNow: null } bar || bar.GetSelectedItemKey() is not { } key) return;

        var (now, handled) = (Time.UnscaledElapsed, false);
        foreach (var reaction in Object.GetAll<AItemReactableBehaviour>().Where(reaction => now > reaction.evTime + ReactionsMaxRate))
        {
            handled |= reaction.ReactWithItem(key);
            reaction.evTime = now;
        }

        bar.Select(null);
        foreach (var clickable in Object.GetAll<AClickableBehaviour>()) clickable.lastReactionTime = now;
        if (!handled) DezariZozoz.Instance.Dialogs.Say(bar.YouCantApplyThisItemHere.Text, -1);
    }

    // Handled, so that the click does not go on to a parent.
    public void OnPointerClick(PointerEvent pointer)
    {
    }
}
