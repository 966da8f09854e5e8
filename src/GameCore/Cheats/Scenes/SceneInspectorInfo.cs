/*
 * Shows the details of the row whose info button was pressed. Show picks the Setup that fits the
 * row's target: an object fills the texts from its transform, and a scene hides those texts. The
 * values are taken at that moment and do not follow the object afterwards. Closing hides the panel
 * and calls onClosed, through which SceneInspectorUI brings its refresh button back.
 */
using System.Globalization;

namespace CHEATS.UI;

/// <summary>The pose of the object of one row of the scene inspector, or whether its scene is loaded.</summary>
public sealed class SceneInspectorInfo : Component
{
    public UiButton closeButton = null!;
    public UiText objectName = null!;
    public UiText isActiveLabel = null!;
    public UiText worldPosition = null!;
    public UiText localPosition = null!;
    public UiText worldEulerAngles = null!;
    public UiText loacalEulerAngles = null!;
    public UiText lossyScale = null!;
    public UiText localScale = null!;
    public UiToggle isActiveToggle = null!;
    public SceneInspectorUI? ui;
    public Action<SceneInspectorInfo>? onClosed;

    public bool Initialized { get; private set; }

    private UiText[] VectorTexts => [worldPosition, localPosition, worldEulerAngles, loacalEulerAngles, lossyScale, localScale];

    public void Initialize(SceneInspectorUI inspector, Action<SceneInspectorInfo> closed)
    {
        // A second call would add the click listener again, so the first inspector and callback
        // stay until Release clears the flag.
        if (Initialized) return;
        (ui, onClosed) = (inspector, closed);
        closeButton.OnClick.AddListener(OnCloseClick);
        Initialized = true;
    }

    public void Release()
    {
        closeButton.OrNull()?.OnClick.RemoveListener(OnCloseClick);
        Initialized = false;
    }

    public void Show(SceneInspectorElement row)
    {
        // A row with neither target matches no branch, and the panel then opens with its earlier
        // texts.
        if (row.TargetElement is SceneObject thing) Setup(thing);
        else if (row.TargetElement is InspectedScene scene) Setup(scene);
        Object.SetActive(true);
    }

    public void Setup(SceneObject thing)
    {
        objectName.Text = thing.Name;
        isActiveLabel.Text = "Active self";
        isActiveToggle.SetQuietly(thing.ActiveSelf);
        var pose = thing.Transform;
        worldPosition.Text = Written(pose.Position);
        localPosition.Text = Written(pose.LocalPosition);
        worldEulerAngles.Text = Written(new Vector3(pose.Tilt, pose.Angle));
        // The same Tilt is used as in the world angles, so the two lines can differ only in the
        // angle.
        loacalEulerAngles.Text = Written(new Vector3(pose.Tilt, pose.LocalAngle));
        lossyScale.Text = Written(pose.Scale);
        localScale.Text = Written(pose.LocalScale);
        ShowTransformInfo(true);
    }

    public void Setup(InspectedScene scene)
    {
        objectName.Text = scene.Name;
        isActiveLabel.Text = "Is loaded";
        isActiveToggle.SetQuietly(scene.IsLoaded);
        ShowTransformInfo(false);
    }

    public void ShowTransformInfo(bool show)
    {
        // The parent of each text is switched, so anything placed beside the text under that
        // parent appears and disappears with it.
        foreach (var text in VectorTexts) text.Object.Parent?.SetActive(show);
    }

    public void OnCloseClick()
    {
        Object.SetActive(false);
        onClosed?.Invoke(this);
    }

    protected override void OnDestroy() => Release();

    /// <summary>
    /// The vector (1, -2.04, 0.5) becomes "(1.0, -2.0, 0.5)". The invariant culture keeps the
    /// decimal point, as a decimal comma would blend with the separators.
    /// </summary>
    private static string Written(Vector3 vector) => string.Format(CultureInfo.InvariantCulture, "({0:F1}, {1:F1}, {2:F1})", vector.X, vector.Y, vector.Z);
}
