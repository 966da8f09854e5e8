/*
 * Builds and lays out one node of the inspector's tree. Setup fills the row and clones the
 * template for each child, so setting up a scene row creates its whole subtree at once, with the
 * child rows inactive until their parent is unfolded. Initialize must run before Setup, because
 * children need ui and the layout needs originalSizeX. A fold changes heights, so the new layout
 * travels up through the parents to SceneInspectorUI, which stacks the root rows.
 */
namespace CHEATS.UI;

/// <summary>One row of the scene inspector: a scene or an object, with its own active flag, a fold for its children and a button for its pose.</summary>
public sealed class SceneInspectorElement : Component
{
    public float childrenOffsetX = 55;
    public UiToggle foldoutToggle = null!;
    public UiToggle activeSelfToggle = null!;
    public UiText labelText = null!;
    public UiButton infoButton = null!;
    public SceneInspectorElement? parent;
    public SceneInspectorElement[] children = [];
    public SceneObject? sceneObject;
    public InspectedScene? scene;
    public SceneInspectorUI? ui;
    public float originalSizeX;

    /// <summary>How far a release or a new layout travels in the tree.</summary>
    public enum Recursion
    {
        None,
        Upwards,
        Downwards,
    }

    public int TreeDepth { get; private set; }

    public object? TargetElement => (object?)sceneObject ?? scene;

    public UiRect Rect => UiRect.Of(Object);

    public float Height => Rect.ActualSize.Y;

    /// <summary>
    /// With rows 40 high, an open row with two folded children takes 40 + 40 + 40 = 120, and the
    /// same row folded takes 40.
    /// </summary>
    public float TotalHeight => Height + (foldoutToggle.IsOn ? children.Where(child => child.IsAlive()).Sum(child => child.TotalHeight) : 0);

    public void Initialize(SceneInspectorUI inspector)
    {
        ui = inspector;
        // Measured on the template and not on this row, so that rows of different depths are
        // narrowed from the same full width.
        originalSizeX = UiRect.Of(inspector.templateElement.Object).ActualSize.X;
        infoButton.OnClick.AddListener(OnInfoButtonClick);
        foldoutToggle.OnValueChanged.AddListener(OnFoldoutToggleChange);
    }

    public void Setup(SceneInspectorElement? parent, SceneObject thing, int depth)
    {
        (sceneObject, scene, TreeDepth, this.parent) = (thing, null, depth, parent);
        Object.Name = labelText.Text = thing.Name;
        foldoutToggle.SetQuietly(false);
        activeSelfToggle.SetQuietly(thing.ActiveSelf);
        // Half transparent when the object is inactive in the hierarchy, which can be due to an
        // ancestor even while its own toggle is on.
        labelText.Color = labelText.Color with { A = thing.ActiveInHierarchy ? 1 : 0.5f };
        // An object that holds an inspector is listed as a leaf, so the tree does not descend into
        // the inspector itself.
        children = thing.Get<SceneInspectorUI>() is not null ? [] : [.. thing.Children.Select(CreateChild)];
    }

    public void Setup(SceneInspectorElement? parent, InspectedScene scene)
    {
        (sceneObject, this.scene, TreeDepth, this.parent) = (null, scene, 0, parent);
        Object.Name = labelText.Text = scene.Name;
        foldoutToggle.SetQuietly(false);
        activeSelfToggle.SetQuietly(scene.IsLoaded);
        children = [.. scene.RootObjects.Select(CreateChild)];
    }

    public SceneInspectorElement CreateChild(SceneObject thing)
    {
        var child = ui!.templateElement.Object.Clone(Object).Require<SceneInspectorElement>();
        child.Object.SetActive(false);
        child.Initialize(ui);
        child.Setup(this, thing, TreeDepth + 1);
        return child;
    }

    public void RearrangeChildren(Recursion recursion)
    {
        // The first child starts directly below this row, and each next one below the full height
        // of the one before.
        var offset = Height;
        foreach (var child in children)
        {
            // The width takes off the indent for the whole depth, whereas the offset below takes
            // off one step, as a child is nested in its parent's object. With a full width of 600
            // and an indent of 55, a row at depth 2 is 600 - 110 = 490 wide.
            child.Rect.Size = new Vector2(originalSizeX - childrenOffsetX * child.TreeDepth, child.Rect.Size.Y);
            child.Rect.Offset = new Vector2(childrenOffsetX, -offset);
            offset += child.TotalHeight;
        }

        if (recursion == Recursion.Upwards)
        {
            // Rows below this one must move too, so each ancestor is laid out again; at the top
            // the inspector restacks the root rows.
            if (parent.IsAlive()) parent!.RearrangeChildren(Recursion.Upwards);
            else ui?.RearrangeRootElements();
        }
        else if (recursion == Recursion.Downwards)
        {
            foreach (var child in children) child.RearrangeChildren(Recursion.Downwards);
        }
    }

    public void Release(Recursion recursion)
    {
        infoButton.OrNull()?.OnClick.RemoveListener(OnInfoButtonClick);
        foldoutToggle.OrNull()?.OnValueChanged.RemoveListener(OnFoldoutToggleChange);
        if (recursion == Recursion.Upwards && parent.IsAlive()) parent!.Release(Recursion.Upwards);
        else if (recursion == Recursion.Downwards)
        {
            foreach (var child in children.Where(child => child.IsAlive())) child.Release(Recursion.Downwards);
        }
    }

    public void OnInfoButtonClick() => ui?.ShowInfo(this);

    public void OnFoldoutToggleChange(bool isOn)
    {
        // Only direct children are switched. Deeper rows keep their own fold state and reappear as
        // they were when this row is opened again.
        foreach (var child in children) child.Object.SetActive(isOn);
        RearrangeChildren(Recursion.Upwards);
    }

    protected override void OnDestroy() => Release(Recursion.Downwards);
}
