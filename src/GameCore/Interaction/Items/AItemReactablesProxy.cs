/// <summary>Hands the use of an item on to several other reactions; each one that may be asked is.</summary>
public class AItemReactablesProxy : AItemReactableBehaviour
{
    public Reactable[] reactables = [];

    public static bool ReactWithItem(Reactable[] reactables, string itemKey) =>
        reactables.Aggregate(false, (handled, each) => handled | AItemReactableProxy.ReactWithItem(each.target, itemKey, each.targetCondition));

    public override bool ReactWithItem(string itemKey) => ReactWithItem(reactables, itemKey);

    /// <summary>A reaction, and the state that its object must be in.</summary>
    public class Reactable
    {
        public AItemReactableBehaviour target = null!;
        public ActiveCondition targetCondition;
    }
}
