/// <summary>Opens and closes an inventory object by its clips, and swaps the two controls for that.</summary>
public sealed class InventoryAnimationController : Component
{
    public SceneObject inventoryObject = null!;
    public SceneObject openInvField = null!;
    public SceneObject closeInvField = null!;
    public bool invOpened;

    public static InventoryAnimationController? Instance { get; private set; }

    public void OpenInventory() => Play("InventoryOpen", opened: true);

    public void CloseInventory() => Play("InventoryClose", opened: false);

    protected override void OnCreate() => Instance = Instance.OrNull() ?? this;

    private void Play(string clip, bool opened)
    {
        inventoryObject.Require<ClipPlayer>().Play(clip);
        openInvField.SetActive(!opened);
        closeInvField.SetActive(opened);
        invOpened = opened;
    }
}
