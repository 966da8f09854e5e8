/// <summary>Lets a scene event give or take an item, after the pick-up animation if it has one.</summary>
public sealed class InventoryChangeObject : Component
{
    public string key = "";
    public InventoryItemAction action;
    public bool playSound = true;
    public SoundClip? customSound;
    /// <summary>
    /// When it is missing or destroyed, the change happens at once.
    /// </summary>
    public PickUpAnimController? pickUpAnimController;

    /// <summary>
    /// Remembers whose icon was loaded, so that OnDestroy can release it. Null as long as no
    /// animation has needed one.
    /// </summary>
    private ItemInfo? iconHeldOf;
    /// <summary>
    /// Loaded by the first animation that uses the item's picture and kept for later ones.
    /// </summary>
    private Sprite? loadedIcon;

    /// <summary>
    /// The name under which the icon is loaded and released; both calls must use the same one.
    /// </summary>
    public string IconOwnerName => field ??= $"InventoryChangeObject.ChangeInventory-{Name}";

    private static InventoryManager Inventory => DezariZozoz.Instance.Inventory;

    /// <summary>False only for an empty key.</summary>
    public static bool ChangeInventory(string? key, InventoryItemAction action, bool playSound = true, SoundClip? customSound = null)
    {
        if (string.IsNullOrEmpty(key)) return false;
        // Removing plays a sound only if a custom one is given, while adding falls back on the
        // default pick-up sound.
        if (action == InventoryItemAction.REMOVE)
        {
            Log.Message($"REMOVE {key}");
            Inventory.RemoveItemFromPlayerInventory(key);
        }
        else
        {
            Inventory.AddItemToPlayerInventory(key);
            customSound ??= Inventory.defaultPickupSound;
        }

        if (playSound && customSound is not null) SoundManager.Play(customSound);
        return true;
    }

    public void ChangeInventory() => ChangeInventory(skipAnim: false);

    /// <summary>
    /// Without an animation the change is made immediately. With one, the item must exist in the
    /// current list, else an error is logged and the inventory stays as it was.
    /// </summary>
    public void ChangeInventory(bool skipAnim)
    {
        if (skipAnim || !pickUpAnimController.IsAlive()) ChangeInventory(key, action, playSound, customSound);
        else if (Inventory.GetItemByKey(key) is { } item) Animate(pickUpAnimController, item);
        else Log.Error($"Cannot obtain item for pick up animation. key={key}", this);
    }

    /// <summary>
    /// Returns true only if a controller was added; a living one is kept.
    /// </summary>
    public bool AddPickUpAnimController()
    {
        if (pickUpAnimController.IsAlive())
        {
            Log.Message("PickUpAnimController already assigned");
            return false;
        }

        pickUpAnimController = Object.Add<PickUpAnimController>();
        return true;
    }

    protected override void OnDestroy() => iconHeldOf?.ReleaseIcon(IconOwnerName);

    private void Animate(PickUpAnimController controller, ItemInfo item)
    {
        if (controller.animationType == PickUpAnimController.AnimationType.UsingItemInfoSprite)
        {
            // Without a picture there is nothing to animate, so the method stops here and the
            // inventory is not changed.
            if ((loadedIcon ??= item.LoadIcon(IconOwnerName)) is null)
            {
                Log.Error($"Cannot obtain item's icon for pick up animation. key={key}", this);
                return;
            }

            iconHeldOf = item;
        }

        var sound = customSound ?? Inventory.defaultPickupSound;
        // The inventory changes only when the controller runs this callback, which reads key and
        // action at that moment. The sound travels with the animation data, so the callback itself
        // plays none.
        var data = new PickUpAnimController.AnimData(
            $"inv item: {key}", loadedIcon, sound, () => ChangeInventory(key, action, playSound: false));
        // If the controller refuses to start, the callback can't be counted on, so the change is
        // made directly.
        if (!controller.StartPickUpAnim(data)) ChangeInventory(skipAnim: true);
    }
}
