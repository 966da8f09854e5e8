/// <summary>Switches other objects on and off when it is enabled, and when it is disabled.</summary>
public class OnEnableDisableSetActiveObjects : Component
{
    public List<SceneObject> onEnableActivateObjects = [];
    public List<SceneObject> onEnableDisactivateObjects = [];
    public List<SceneObject> onDisableActivateObjects = [];
    public List<SceneObject> onDisableDisactivateObjects = [];

    /// <summary>
    /// Shared with OnClickSetActiveObjects. Objects are switched on before others are switched off,
    /// so one that stands in both lists ends inactive.
    /// </summary>
    internal static void Switch(List<SceneObject> on, List<SceneObject> off)
    {
        // An entry that OrNull turns into null is skipped, and the rest of the list is still
        // switched.
        on.ForEach(thing => thing.OrNull()?.SetActive(true));
        off.ForEach(thing => thing.OrNull()?.SetActive(false));
    }

    protected override void OnEnable() => Switch(onEnableActivateObjects, onEnableDisactivateObjects);

    protected override void OnDisable() => Switch(onDisableActivateObjects, onDisableDisactivateObjects);
}
