/// <summary>Brings up activators that the scene's own load does not reach.</summary>
public class ActivatorsInitializer : Component
{
    public bool initializeAllChildren = true;
    public bool initializeOnStart = true;
    public List<Component> customActivators = [];

    private List<IActivator>? allActivators;

    public void InitActivators()
    {
        // The children are searched only on the first call, inactive ones included.
        allActivators ??= initializeAllChildren ? Object.GetAllInChildren<IActivator>(includeInactive: true) : [];
        // Custom activators are merged at each call, so later additions count. Union drops
        // duplicates.
        allActivators = [.. allActivators.Union(customActivators.OfType<IActivator>())];
        // The filter runs as the loop advances, so an activator that an earlier Init brought up is
        // skipped.
        foreach (var activator in allActivators.Where(activator => !activator.Initialized))
        {
            activator.Init();
            activator.RefreshSelf();
        }
    }

    protected override void OnStart()
    {
        if (initializeOnStart) InitActivators();
    }
}
