/*
 * Ties the elements of one page to its button in the strip. Initialize hands the page to its
 * elements and listens to the button, whose click asks the panel to show this page. Showing and
 * hiding switch the page object, the button's highlight and the elements together. OnDestroy
 * removes the wiring, destroys the button and unregisters the page from the panel.
 */
namespace CHEATS.UI;

/// <summary>One page of the developer panel, with its button in the tab strip.</summary>
public sealed class Tab : Component
{
    public bool showInfoIconOnCreated;
    public UiButton? showBtn;
    public UiText? header;
    public SceneObject? buttonHL;
    public UiLayout? elementsLayoutGoup;
    public List<TabElement> elements = [];

    /// <summary>The text on its button.</summary>
    public new string Name => header?.Text ?? "";

    public bool IsShowing => Object.ActiveSelf;

    public CheatsUI? UI { get; private set; }

    public bool Initialized { get; private set; }

    public bool ShowInfoIconOnCreated
    {
        get => showInfoIconOnCreated;
        set
        {
            if (showInfoIconOnCreated == value) return;
            showInfoIconOnCreated = value;
            UI.OrNull()?.UpdateInfoIcons();
        }
    }

    public void Initialize(CheatsUI? ui)
    {
        // A null panel leaves Initialized false, so a later call with a real panel can still wire
        // the page. After one success, further calls return here and the click listener is not
        // added twice.
        if (Initialized || ui is null) return;
        UI = ui;
        foreach (var element in elements.Where(element => !element.Initialized)) element.Initialize(this);
        showBtn?.OnClick.AddListener(OnClick_Show);
        Initialized = true;
    }

    public void Show()
    {
        Object.SetActive(true);
        buttonHL?.SetActive(true);
        // An element whose Init returned false is passed false here, so it stays hidden while its
        // page is shown.
        foreach (var element in elements) element.Show(element.Initialized);
        ForceUpdateElementsLayoutGroup();
    }

    public void Hide()
    {
        Object.SetActive(false);
        buttonHL?.SetActive(false);
        foreach (var element in elements) element.Hide();
    }

    public void Show(bool show)
    {
        if (show) Show();
        else Hide();
    }

    public void Release()
    {
        foreach (var element in elements.Where(element => element.IsAlive())) element.Release();
        showBtn.OrNull()?.OnClick.RemoveListener(OnClick_Show);
    }

    public void ForceUpdateElementsLayoutGroup() => elementsLayoutGoup.OrNull()?.Rebuild();

    /// <summary>The page's elements of exactly that kind.</summary>
    public List<T> GetElements<T>()
        where T : TabElement => [.. elements.Where(element => element.GetType() == typeof(T)).Cast<T>()];

    public void OnClick_Show() => UI.OrNull()?.ShowTab(this);

    protected override void OnDestroy()
    {
        if (Initialized) Release();
        showBtn.OrNull()?.Object.Destroy();
        CheatsUI.Existing?.UnregisterTab(this);
    }
}
