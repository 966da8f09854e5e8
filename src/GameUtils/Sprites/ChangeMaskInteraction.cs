/// <summary>Switches how some sprites react to stencils.</summary>
public sealed class ChangeMaskInteraction : Component
{
    public bool pickAllChildRenderersOnAwake = true;
    public List<SpriteView> spriteRenderers = [];

    private bool spriteRenderersObtained;

    public void SetMaskInteraction(Masking mode)
    {
        // Covers a call that comes before OnCreate when no sprites were listed by hand.
        if (spriteRenderers.Count == 0) PickChildren();
        spriteRenderers.ForEach(sprite => sprite.Masking = mode);
    }

    public void SetNone() => SetMaskInteraction(Masking.None);

    public void SetVisibleInsideMask() => SetMaskInteraction(Masking.Inside);

    public void SetVisibleOutsideMask() => SetMaskInteraction(Masking.Outside);

    protected override void OnCreate() => PickChildren();

    private void PickChildren()
    {
        if (!pickAllChildRenderersOnAwake || spriteRenderersObtained) return;
        // The search is made once, so children added later are not taken in.
        spriteRenderersObtained = true;
        // Union keeps the sprites listed by hand and adds the found ones without duplicates.
        spriteRenderers = [.. spriteRenderers.Union(Object.GetAllInChildren<SpriteView>(includeInactive: true))];
    }
}
