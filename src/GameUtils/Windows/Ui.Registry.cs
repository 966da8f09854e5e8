// The registry looks for its windows at its first use in each scene.
public static partial class Ui
{
    private static readonly Dictionary<UiTabGroup, TabGroup> tabGroups =
        Enum.GetValues<UiTabGroup>().ToDictionary(id => id, id => new TabGroup(id));

    /// <summary>
    /// Keyed by the window's runtime type. An entry may outlive its window, so callers go through
    /// Get, which answers null for a destroyed one.
    /// </summary>
    private static readonly Dictionary<Type, UiBehaviour> allUis = [];
    private static bool isInited;
    private static string? initedSceneName;

    /// <summary>Registers and hides a window that was made at run time, unless one of its type is there.</summary>
    public static bool AddToList(UiBehaviour ui)
    {
        if (Get(ui.GetType()) is not null) return false;
        Register(ui);
        if (!ui.Initialized) ui.InitUi();
        ui.ForceHide();
        return true;
    }

    public static void RemoveFromList<T>(T? uiBehaviourTemplate = null)
        where T : UiBehaviour
    {
        if (!allUis.TryGetValue(TypeOf(uiBehaviourTemplate), out var registered)) return;
        // A live argument takes out the entry only if it is the registered window itself, so a
        // refused duplicate leaves the holder in place. With null, whatever is held under T goes.
        if (!uiBehaviourTemplate.IsAlive() || registered == uiBehaviourTemplate) Unregister(registered);
    }

    private static TabGroup GroupOf(UiBehaviour ui) => tabGroups[ui.TabGroup];

    private static void EnsureReady()
    {
        if (!isInited) Scenes.Unloaded += OnSceneUnloaded;
        isInited = true;
        if (initedSceneName == Scenes.ActiveName) return;
        // Set before the scan, because a window's InitUi may call Get, which would otherwise start
        // the scan again from inside itself.
        initedSceneName = Scenes.ActiveName;
        Rescan();
    }

    private static void OnSceneUnloaded(string scene)
    {
        // A scene loaded again has the same name, so without this EnsureReady would take it as
        // already scanned.
        if (scene == initedSceneName) initedSceneName = null;
    }

    private static void Rescan()
    {
        var found = Stage.FindAll<UiBehaviour>(includeInactive: true);
        foreach (var group in tabGroups.Values) group.posibleUis.Clear();
        found.ForEach(Register);
        Log.Message($"findedUis.Length {found.Count}, allUis.Count {allUis.Count}");
        // Loops over a copy, since InitUi may register or remove windows. Those initialized
        // earlier are skipped, so a window that is already in use is not hidden.
        foreach (var ui in allUis.Values.ToList())
        {
            if (ui.Initialized || !ui.IsAlive()) continue;
            ui.InitUi();
            ui.ForceHide();
        }
    }

    private static void Register(UiBehaviour ui)
    {
        if (!ui.Object.IsOnScene()) return;
        if (allUis.TryGetValue(ui.GetType(), out var held))
        {
            if (held.IsAlive()) return;
            // Goes through Unregister so that the group, too, lets go of the dead window before
            // the new one takes its place.
            Unregister(held);
        }

        GroupOf(ui).posibleUis.Add(ui);
        allUis[ui.GetType()] = ui;
    }

    private static void Unregister(UiBehaviour ui)
    {
        allUis.Remove(ui.GetType());
        GroupOf(ui).Remove(ui);
    }
}
