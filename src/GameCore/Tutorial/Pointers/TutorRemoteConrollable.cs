/// <summary>Its object is active exactly while some <see cref="TutorRemoteControll"/> names its id.</summary>
public sealed class TutorRemoteConrollable : TutorNamedPart
{
    /// <summary>
    /// Filled by controllers whether or not an object with that id has registered yet. A set that
    /// becomes empty stays under its id.
    /// </summary>
    private static readonly Dictionary<string, HashSet<Component>> dictActivators = [];

    private bool initialzied;

    private static event Action? OnActivatorsChange;

    public static void AddActivator(string id, Component activator)
    {
        dictActivators.TryAdd(id, []);
        // Add returns false for a controller already in the set, so listeners are called only when
        // the set changes.
        if (dictActivators[id].Add(activator)) OnActivatorsChange?.Invoke();
    }

    public static void RemoveActivator(string id, Component activator)
    {
        if (dictActivators.GetValueOrDefault(id)?.Remove(activator) == true) OnActivatorsChange?.Invoke();
    }

    public void Initialize()
    {
        if (initialzied) return;
        initialzied = true;
        // A second subscription would outlive OnDestroy, which removes just one; hence the check
        // above.
        OnActivatorsChange += UpdateActivity;
        // Catches up with controllers that were added before this object began to listen.
        UpdateActivity();
    }

    /// <summary>
    /// An unknown id gives null, and null &gt; 0 is false, so the object is hidden. With two
    /// controllers on one id, it stays shown until both are gone.
    /// </summary>
    public void UpdateActivity() => PlumUtils.ControllActive(Object, dictActivators.GetValueOrDefault(id)?.Count > 0);

    public void Test()
    {
        Log.Message($"dict.Count {dictActivators.Count}");
        foreach (var (key, activators) in dictActivators)
        {
            foreach (var activator in activators) Log.Message($"{key} - {activator.Name}");
        }
    }

    protected override void Register() => Initialize();

    protected override void OnDestroy() => OnActivatorsChange -= UpdateActivity;
}
