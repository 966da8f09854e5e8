/// <summary>Offers its slot's item to the scene object over which the icon is let go.</summary>
public sealed class UIItemOnEndDragReactionWithCollider : Component, IBeforeEndDrag
{
    [NotAuthored]
    public UIItem? item;

    public void BeforeEndDrag(Vector3 pointerPosition)
    {
        // An empty slot, or a release over the interface, ends quietly, without the message that
        // the item can't be applied.
        if (item?.item?.Key is not { } key || PlumUtils.IsPointerOverUIObject(pointerPosition.XY)) return;
        List<Collider> hits = [];
        Physics.AtPoint(Camera.Main.ScreenToWorld(pointerPosition).XY, hits);
        // The object drawn on top wins, and one without a Visual counts as 0: among orders 3, none
        // and 7, the one with 7 is chosen.
        if (hits.MaxBy(hit => hit.Get<Visual>()?.Order ?? 0)?.Object is not { } chosen) return;

        Log.Message($"BeforeEndDrag name {chosen.Name}", chosen);
        // The parents are asked only if no reaction on the object itself accepts; the message
        // follows only if they refuse too.
        if (Offer(key, chosen.GetAll<IItemReactable>()) || Offer(key, ReactionsFrom(chosen))) return;
        DezariZozoz.Instance.Dialogs.Say(UIInventory.Instance!.YouCantApplyThisItemHere.Text, -1);
    }

    protected override void OnCreate() => item ??= Get<UIItem>();

    /// <summary>Every reaction is asked, also after one has accepted.</summary>
    private static bool Offer(string key, List<IItemReactable> reactions) => reactions.Count(reaction => reaction.ReactWithItem(key)) > 0;

    /// <summary>
    /// Climbs from the object to the root, nearest reactions first.
    /// </summary>
    private static List<IItemReactable> ReactionsFrom(SceneObject? thing) =>
        thing is null ? [] : [.. thing.GetAll<IItemReactable>(), .. ReactionsFrom(thing.Parent)];
}
