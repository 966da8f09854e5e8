/*
 * Adds to a collectable's count, at once or through a pick-up animation whose callback does the
 * adding. The instance methods add directly if the animation is skipped or no live controller is
 * set, and otherwise look up the kind for Animate. Both ways end in the static overload, which
 * passes the count to CollectablesManager.
 */
namespace Collectables;

/// <summary>Lets a scene event add to a count, after the pick-up animation if it has one.</summary>
public sealed class AddCollectable : Component
{
    public string key = null!;
    public int count = 1;
    public PickUpAnimController? pickUpAnimController;

    private static CollectablesManager Manager => DezariZozoz.Instance.Collectables;

    /// <summary>False when there is no such kind.</summary>
    public static bool AddCollectables(string collectableName, int count, bool playSound)
    {
        if (!Manager.FindCollectableByKey(collectableName, out var kind)) return false;
        Manager.Add(collectableName, count);
        if (playSound && kind.PickUpSound is { } sound) SoundManager.Play(sound);
        return true;
    }

    public void AddCollectables() => AddCollectables(skipAnim: false);

    public void AddCollectables(bool skipAnim)
    {
        if (skipAnim || !pickUpAnimController.IsAlive()) Add(playSound: true);
        else if (Manager.FindCollectableByKey(key, out var kind)) Animate(pickUpAnimController, kind);
        else Log.Error($"Cannot obtain collectable for pick up animation. key={key}", this);
    }

    private void Animate(PickUpAnimController controller, Collectable kind)
    {
        // The callback adds silently because the animation data already carries the sound. If the
        // controller declines to start, the count is added directly, with sound.
        var data = new PickUpAnimController.AnimData($"collectable: {key}", kind.Icon, kind.PickUpSound, () => Add(playSound: false));
        if (kind.Icon is null) Log.Error($"Cannot obtain collectable's icon for pick up animation. key={key}", this);
        else if (!controller.StartPickUpAnim(data)) Add(playSound: true);
    }

    private void Add(bool playSound) => AddCollectables(key, count, playSound);
}
