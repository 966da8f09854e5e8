/// <summary>The announcements of changed hints, checkpoints and items, which every activator hears.</summary>
internal static class StateBroadcasts
{
    /// <summary>
    /// Nothing here guards against joining twice, which would double each call, so callers check
    /// their own Initialized first. Leave must get the same methods to undo it.
    /// </summary>
    public static void Join(Action<string, string> onState, InventoryManager.VoidDelegate onItem)
    {
        var root = DezariZozoz.Instance;
        HintSystem.inst.OnHintShown += onState;
        root.Checkpoints.OnLocalSceneCheckpointChanged += onState;
        root.Checkpoints.OnGlobalCheckpointChanged += onState;
        root.Inventory.OnItemChangeForActivators += onItem;
    }

    public static void Leave(Action<string, string> onState, InventoryManager.VoidDelegate onItem)
    {
        HintSystem.inst.OnHintShown -= onState;
        // The root may already be gone during teardown, and its subscriptions then need no
        // removal. The hint system is not reached through it, so that one is dropped first.
        if (DezariZozoz.Instance.OrNull() is not { } root) return;
        root.Checkpoints.OnLocalSceneCheckpointChanged -= onState;
        root.Checkpoints.OnGlobalCheckpointChanged -= onState;
        root.Inventory.OnItemChangeForActivators -= onItem;
    }
}
