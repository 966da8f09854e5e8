namespace CHEATS.UI;

/// <summary>
/// The game's developer panel: a strip of tab buttons over a stack of pages, one page at a time. It lies inactive below the UI root until
/// the gesture code opens it, and a PIN window covers it until the PIN has been typed once.
/// </summary>
public sealed partial class CheatsUI : Component
{
    public List<Tab> tabs = [];
    public UiLayout? tabsLayoutGoup;
    public Tab templateTab = null!;
    public int insertCreatedTabsAt = 2;
    public List<SceneObject> infoIcons = [];

    private static CheatsUI? _inst;

    public static CheatsUICommands commands { get; } = new();

    /// <summary>
    /// The one panel, found on demand among the loaded objects, or made over the windows the first time that it is asked for; none
    /// when there is neither.
    /// </summary>
    public static CheatsUI? Instance
    {
        get
        {
            if (_inst.IsAlive()) return _inst;
            var found = Stage.Find<CheatsUI>()
                ?? PersistObject.GetGm("UI")?.GetInChildren<CheatsUI>(includeInactive: true)
                ?? Stage.FindAll<UiCanvas>(includeInactive: true).Select(canvas => canvas.Object.GetInChildren<CheatsUI>(includeInactive: true)).FirstOrDefault(panel => panel is not null)
                ?? Make();
            if (found is null) return null;
            _inst = found;
            found.Initialize();
            return found;
        }
    }

    /// <summary>The windows' canvas holds the panel; made there, it lives as long as they do.</summary>
    private static CheatsUI? Make() =>
        PersistObject.GetGm("UI")?.Child("Canvas") is { } windows ? Resources.Load<SceneObject>("Cheats")?.Clone(windows).Get<CheatsUI>() : null;

    /// <summary>The panel that is cached, without a search.</summary>
    public static CheatsUI? Existing => _inst.OrNull();

    public bool Initialized { get; private set; }

    public void Initialize()
    {
        if (Initialized) return;
        if (!_inst.IsAlive()) _inst = this;
        foreach (var tab in tabs)
        {
            tab.Initialize(this);
            tab.Hide();
        }

        if (tabs.Count > 0) tabs[0].Show();
        templateTab.Hide();
        UpdateInfoIcons();
        Initialized = true;
        if (_inst != this) return;
        commands.AssignInstance(this);
        commands.Invoke();
    }

    public void ShowTab(Tab? tabToSHow)
    {
        foreach (var tab in tabs) tab.Show(tab == tabToSHow);
    }

    public Tab? GetTab(string tabName) => tabs.Find(tab => tab.Name == tabName);

    public Tab? CreateTab(string tabName, TemplateField.TemplateData[] fieldsData) => CreateTab(tabName, (IEnumerable<TemplateField.TemplateData>)fieldsData);

    public Tab? CreateTab(string tabName, IEnumerable<TemplateField.TemplateData> fieldsData)
    {
        if (GetTab(tabName) is not null)
        {
            Log.Message($"Tab with name '{tabName}' already exists");
            return null;
        }

        var tab = templateTab.Object.Clone(templateTab.Object.Parent).Require<Tab>();
        var models = tab.elements.ToList();
        tab.elements.Clear();
        foreach (var data in fieldsData)
        {
            if (models.Find(model => model.GetType() == data.FieldType) is not { } model) continue;
            var element = model.Object.Clone(model.Object.Parent).Require<TabElement>();
            if (element is not TemplateField field) continue;
            field.UpdateData(data, updateView: true);
            tab.elements.Add(field);
        }

        models.ForEach(model => model.Object.Destroy());
        var index = insertCreatedTabsAt == -1 ? tabs.Count : Math.Clamp(insertCreatedTabsAt, 0, tabs.Count);
        tabs.Insert(index, tab);

        var buttonModel = templateTab.showBtn!.Object;
        var button = buttonModel.Clone(buttonModel.Parent);
        button.SiblingIndex = index;
        button.Name = $"{tabName}-tab";
        tab.showBtn = button.Require<UiButton>();
        button.SetActive(true);
        ForceUpdateTabsLayoutGroup();

        tab.header = button.GetInChildren<UiText>(includeInactive: true);
        tab.header?.Text = tabName;
        tab.buttonHL = button.Children.FirstOrDefault(child => child.Name == templateTab.buttonHL?.Name);
        tab.Object.Name = tabName;

        tab.Initialize(this);
        tab.Hide();
        tab.ForceUpdateElementsLayoutGroup();
        UpdateInfoIcons();
        return tab;
    }

    public void DestroyTab(string tabName)
    {
        if (GetTab(tabName) is { } tab) DestroyTab(tab);
    }

    public void DestroyTab(Tab tabToDestroy)
    {
        if (!tabs.Remove(tabToDestroy)) return;
        if (tabToDestroy.IsShowing) tabToDestroy.Hide();
        tabToDestroy.Release();
        tabToDestroy.showBtn.OrNull()?.Object.Destroy();
        tabToDestroy.Object.Destroy();
        ForceUpdateTabsLayoutGroup();
        if (tabs.Count > 0 && !tabs.Exists(tab => tab.IsShowing)) tabs[0].Show();
        UpdateInfoIcons();
    }

    public bool UnregisterTab(Tab tabToUnregister) => tabs.Remove(tabToUnregister);

    public void UpdateInfoIcons()
    {
        var show = tabs.Exists(tab => tab.showInfoIconOnCreated);
        foreach (var icon in infoIcons.Where(icon => icon.IsAlive())) icon.SetActive(show);
    }

    public void ForceUpdateTabsLayoutGroup() => tabsLayoutGoup.OrNull()?.Rebuild();

    protected override void OnCreate() => Initialize();

    /// <summary>Every opening asks for the PIN again if it has not been typed since the save was last cleared.</summary>
    protected override void OnEnable()
    {
        Object.GetInChildren<PinWindow>(includeInactive: true)?.TryToShow();
        ShowTab(tabs.Find(tab => tab.IsShowing) ?? tabs.FirstOrDefault());
    }

    protected override void OnDestroy()
    {
        foreach (var tab in tabs.Where(tab => tab.IsAlive()))
        {
            if (tab.IsShowing) tab.Hide();
            tab.Release();
        }
    }
}
