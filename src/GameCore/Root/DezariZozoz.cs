using Collectables;
using Vesk_common.AdsService;

/// <summary>The root of the game: it lives for the whole run, and everything reaches the managers through it.</summary>
public sealed partial class DezariZozoz : Component
{
    private static DezariZozoz? instance;

    public static event Action<bool>? onAppFocus;

    public static event Action<bool>? onAppPause;

    public static event Action? onAppQuit;

    /// <summary>Found or made on first use. Once the root has been destroyed, this is the destroyed one.</summary>
    public static DezariZozoz Instance
    {
        get
        {
            if (instance.IsAlive() || ApplicationIsQuitting) return instance!;
            instance = Stage.Find<DezariZozoz>() ?? new SceneObject(nameof(DezariZozoz)).Add<DezariZozoz>();
            instance.Init();
            return instance;
        }
    }

    public static bool ApplicationIsQuitting { get; private set; }

    public static bool Initialized { get; private set; }

    /// <summary>The root if there is one, without making it: for those who only want to unsubscribe.</summary>
    public static DezariZozoz? Existing => instance.OrNull();

    public CheckpointManager Checkpoints { get; private set; } = null!;

    public InventoryManager Inventory { get; private set; } = null!;

    public SceneLoader Scenes { get; private set; } = null!;

    public DialogManager Dialogs { get; private set; } = null!;

    public ChaptersManager Chapters { get; private set; } = null!;

    public CollectablesManager Collectables { get; private set; } = null!;

    public AdsServiceDecorator AdsService { get; private set; } = null!;

    protected override void OnCreate()
    {
        Object.Tag = "ObjToDestroy";
        if (instance.IsAlive() && instance != this)
        {
            Object.Destroy();
            return;
        }

        Object.KeepAcrossScenes();
        App.FocusChanged += focus => onAppFocus?.Invoke(focus);
        App.PauseChanged += pause => onAppPause?.Invoke(pause);
        if (instance == this) return;
        instance = this;
        Init();
    }

    protected override void OnDisable()
    {
        if (App.IsQuitting && instance == this) onAppQuit?.Invoke();
    }

    protected override void OnDestroy() => ApplicationIsQuitting |= instance == this || !instance.IsAlive();

    private void Init()
    {
        if (Initialized) return;
        AdsService = new AdsServiceDecorator(ProjectContainer.Resolve<IAdsService>());
        Chapters = Manager("Chapters", ChaptersManager.LoadFromResources);
        Checkpoints = Manager<CheckpointManager>("Checkpoints");
        Inventory = Manager("Inventory", () => Resources.Load<InventoryManager>(InventoryManager.TemplatePath));
        Collectables = Manager("Collectables", CollectablesManager.LoadFromResources);
        Scenes = Manager<SceneLoader>("Scenes");
        Dialogs = Manager<DialogManager>("Dialogs");

        Chapters.Initialize();
        Inventory.Init();
        Checkpoints.Init();
        Scenes.Init();
        Dialogs.Init();
        Initialized = true;
    }

    /// <summary>The one among the children, else a copy of its template, else an empty one.</summary>
    private T Manager<T>(string childName, Func<T?>? loadTemplate = null)
        where T : Component, new()
    {
        if ((Object.GetInChildren<T>() ?? loadTemplate?.Invoke()?.Object.Clone(Object).Get<T>()) is { } manager) return manager;
        if (loadTemplate is not null) Log.Warning($"{typeof(T).Name} was not preconfigure");
        return new SceneObject(childName, Object).Add<T>();
    }
}
