/*
 * Builds the tree anew when the element is shown or the refresh button is pressed. CreateView
 * replaces the root rows, whose Setup creates the rows beneath them, and RefreshView then places
 * them all, so it must come second. Later folds reach RearrangeRootElements from a root row. The
 * refresh button is hidden while the info panel is open and returns through OnInfoClosed.
 */
namespace CHEATS.UI;

/// <summary>Shows the loaded scenes and their objects as a foldable tree, as they were when it was last built; it changes nothing.</summary>
public sealed class SceneInspectorUI : TabElement
{
    public UiButton refreshButton = null!;
    public UiRect contentRect = null!;
    public SceneInspectorInfo infoPanel = null!;
    public SceneInspectorElement templateElement = null!;
    public List<SceneInspectorElement> rootElements = [];

    public override void Release()
    {
        Initialized = false;
        refreshButton.OrNull()?.OnClick.RemoveListener(OnRefreshButton);
        infoPanel.OrNull()?.Release();
        foreach (var row in rootElements.Where(row => row.IsAlive())) row.Release(SceneInspectorElement.Recursion.Downwards);
    }

    public override void Show()
    {
        base.Show();
        CreateView();
        RefreshView();
    }

    public void OnRefreshButton()
    {
        CreateView();
        RefreshView();
        // The new tree may differ in height, so the page's layout is rebuilt after the rows are
        // placed.
        Tab?.ForceUpdateElementsLayoutGroup();
    }

    public void ShowInfo(SceneInspectorElement row)
    {
        refreshButton.Object.SetActive(false);
        infoPanel.Show(row);
    }

    public void OnInfoClosed(SceneInspectorInfo panel) => refreshButton.Object.SetActive(true);

    public void CreateView()
    {
        // Destroying a root row takes its nested rows along. The new rows start folded, so what
        // was unfolded is not remembered.
        foreach (var row in rootElements.Where(row => row.IsAlive())) row.Object.Destroy();
        rootElements = [];
        foreach (var scene in InspectedScene.Loaded().Where(scene => scene.IsLoaded))
        {
            var row = templateElement.Object.Clone(templateElement.Object.Parent).Require<SceneInspectorElement>();
            row.Initialize(this);
            row.Setup(null, scene);
            row.Object.SetActive(true);
            rootElements.Add(row);
        }
    }

    public void RefreshView()
    {
        RearrangeRootElements();
        foreach (var row in rootElements) row.RearrangeChildren(SceneInspectorElement.Recursion.Downwards);
    }

    public void RearrangeRootElements()
    {
        var offset = 0f;
        foreach (var row in rootElements)
        {
            // Root rows with total heights 40 and 120 get the offsets 0 and -40, and the content
            // becomes 160 high.
            row.Rect.Offset = new Vector2(0, -offset);
            offset += row.TotalHeight;
        }

        // Without any rows the content keeps its last height.
        if (rootElements.Count > 0) contentRect.Size = contentRect.Size with { Y = offset };
    }

    protected override bool Init()
    {
        refreshButton.OnClick.AddListener(OnRefreshButton);
        infoPanel.Initialize(this, OnInfoClosed);
        return true;
    }
}
