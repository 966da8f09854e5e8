/// <summary>Hands the use of an item on to another reaction.</summary>
public class AItemReactableProxy : AItemReactableBehaviour
{
    public AItemReactableBehaviour target = null!;
    public ActiveCondition targetCondition;

    public static bool ReactWithItem(AItemReactableBehaviour target, string itemKey, ActiveCondition condition) =>
        condition.CanBeIvoked(target.Object) && target.ReactWithItem(itemKey);

    public override bool ReactWithItem(string itemKey) => ReactWithItem(target, itemKey, targetCondition);
}
