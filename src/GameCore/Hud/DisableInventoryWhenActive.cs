/// <summary>Hides the inventory bar for as long as its own object is active.</summary>
public sealed class DisableInventoryWhenActive : Component
{
    protected override void OnEnable() => PlumUtils.ControllActive(UIInventory.Instance?.Object, false);

    protected override void OnDisable() => PlumUtils.ControllActive(UIInventory.Instance?.Object, true);
}
