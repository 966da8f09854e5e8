public sealed partial class PickUpAnimController
{
    /// <summary>
    /// Shared by every controller, which works because only one runs at a time. The object may have
    /// been destroyed since the last run, so each use goes through OrNull.
    /// </summary>
    private static SpriteView? itemIcon;

    /// <summary>
    /// The views that were enabled at the first run, with the order and masking they had then. Null
    /// until that run, and kept for later ones.
    /// </summary>
    private List<(SpriteView View, int Order, Masking Masking)>? spriteRenderers;

    public enum ChangeMaskInteraction
    {
        Default,
        None,
        VisibleInsideMask,
        VisibleOutsideMask,
    }

    private bool ShowsIcon => animationType == AnimationType.UsingItemInfoSprite;

    private static Rect BoundsOf(SpriteView view) => view.LocalBounds.Transformed(view.Transform.FlatMatrix);

    private void ModifySpriteRenderers()
    {
        // Captured before anything is altered, so the stored values are the ones to restore. The
        // shared icon is left out, or it would be hidden and measured along with the object's own
        // views.
        spriteRenderers ??=
        [
            .. Object.GetAllInChildren<SpriteView>().Where(view => view.Enabled && view != itemIcon)
                .Select(view => (view, view.Order, view.Masking)),
        ];
        foreach (var (view, _, _) in spriteRenderers)
        {
            if (ShowsIcon) view.Enabled = false;
            else Modify(view);
        }

        // The icon is set up after the loop because its size is worked out from the captured
        // views.
        if (ShowsIcon) SetupItemIcon(itemIcon = itemIcon.OrNull() ?? new SceneObject("ItemIcon").Add<SpriteView>());
        else itemIcon.OrNull()?.Enabled = false;
    }

    /// <summary>
    /// Undoes ModifySpriteRenderers for every way a run can end. It reads animationType again, so
    /// that field must not change during a run, or the other branch is undone.
    /// </summary>
    private void ResetSpriteRenderersModifications()
    {
        if (ShowsIcon) itemIcon.OrNull()?.Enabled = false;
        foreach (var (view, order, masking) in spriteRenderers ?? [])
        {
            if (ShowsIcon) view.Enabled = true;
            else (view.Order, view.Masking) = (order, masking);
        }
    }

    private void Modify(SpriteView view)
    {
        (view.Order, view.Enabled) = (sortingOrderDuringAnim, true);
        // Default falls to the last arm and leaves the view's own masking as it is.
        view.Masking = changeMaskInteractionTo switch
        {
            ChangeMaskInteraction.None => Masking.None,
            ChangeMaskInteraction.VisibleInsideMask => Masking.Inside,
            ChangeMaskInteraction.VisibleOutsideMask => Masking.Outside,
            _ => view.Masking,
        };
    }

    /// <summary>The icon is sized to cover about as much as the object that it stands for.</summary>
    private void SetupItemIcon(SpriteView icon)
    {
        // Also enables the view, which the end of an earlier run had disabled.
        Modify(icon);
        icon.Object.Place(Object);
        (icon.Transform.LocalPosition, icon.Transform.LocalScale, icon.Sprite) = (Vector3.Zero, Vector3.One, animData.sprite);
        if (icon.Sprite is null)
        {
            Log.Error($"Item's icon is null. key={animData.debugItemName}", this);
            return;
        }

        // Views without a sprite have no area to cover. If none is left, the icon keeps scale one.
        var covered = spriteRenderers!.Where(each => each.View.Sprite is not null).Select(each => BoundsOf(each.View)).ToList();
        if (covered.Count == 0) return;
        // The icon has scale one at this point, so the ratio of sizes can serve as its local
        // scale. Averaging the axes keeps its proportions: views covering 2 by 4 and an icon of 1
        // by 1 give shares 2 and 4, so a scale of 3 both ways.
        var share = covered.Aggregate((union, next) => union.Including(next.Min).Including(next.Max)).Size / BoundsOf(icon).Size;
        icon.Transform.LocalScale = new Vector2((share.X + share.Y) / 2).At(1);
    }
}
