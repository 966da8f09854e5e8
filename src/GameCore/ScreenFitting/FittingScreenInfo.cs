/// <summary>Knows which part of the canvas shows the room, with and without the inventory bar. A child of the canvas.</summary>
public sealed class FittingScreenInfo : PlumBehaviour, PersistObject.IOnPersistInitHandler
{
    public Preset[] presets = [new() { type = Preset.Type.InventoryOff }, new() { type = Preset.Type.InventoryOn }];
    public SceneEvent onPresetChanged = new();

    public static FittingScreenInfo? inst { get => field.OrNull(); private set; }

    public Preset? AcitvePreset
    {
        get;
        set
        {
            // Listeners hear only of real changes, and the new value is stored before the event
            // because FitSelf reads it back from here.
            if (field == value) return;
            field = value;
            onPresetChanged.Invoke();
        }
    }

    public UiRect infoRt
    {
        get
        {
            // Lets callers ask for the area before OnPersistInit has run. The presets must then
            // hold an entry of the wanted type, or there is nothing to return.
            if (AcitvePreset is null) UpdatePreset();
            return AcitvePreset!.infoRt;
        }
    }

    public UiRect? parentRt => Object.Parent?.Get<UiRect>();

    public float CanvWid => CanvasSize.X;

    public float CanvHei => CanvasSize.Y;

    public float VisWidth => infoRt.Size.X;

    public float VisHeight => infoRt.Size.Y;

    public float VisMiddleX => infoRt.Offset.X;

    public float VisMiddleY => infoRt.Offset.Y;

    /// <summary>
    /// The edges lie half a size either side of the middle: an offset of 10 and a width of 100 give
    /// -40 and 60.
    /// </summary>
    public float VisMinX => VisMiddleX - VisWidth / 2;

    public float VisMaxX => VisMiddleX + VisWidth / 2;

    public float VisMinY => VisMiddleY - VisHeight / 2;

    public float VisMaxY => VisMiddleY + VisHeight / 2;

    /// <summary>
    /// Read anew each time, so it follows a resized canvas. The object must have a parent with a
    /// UiRect.
    /// </summary>
    private Vector2 CanvasSize => parentRt!.ActualSize;

    public void OnPersistInit(PersistObject persistObject)
    {
        // Set before UpdatePreset, since its event makes listeners look the object up through
        // inst.
        inst = this;
        UpdatePreset();
    }

    public void UpdatePreset()
    {
        // A missing inventory window counts the same as an inactive one.
        var wanted = Ui.Get<UIInventory>() is { Object.ActiveInHierarchy: true } ? Preset.Type.InventoryOn : Preset.Type.InventoryOff;
        // If no preset has the wanted type the current one stays, and the search is repeated on
        // each call until one is found.
        if (AcitvePreset?.type != wanted) AcitvePreset = FirstPreset(wanted) ?? AcitvePreset;
    }

    /// <summary>Canvas points are measured from its centre.</summary>
    public Vector3 CanvasToWorld(Camera camera, Vector3 point) => camera.ViewportToWorld((point.XY + CanvasSize / 2) / CanvasSize, point.Z);

    /// <summary>
    /// The inverse of CanvasToWorld: on an 800 by 600 canvas the viewport's centre gives (0, 0) and
    /// its upper right corner (400, 300). Z carries the depth through unchanged.
    /// </summary>
    public Vector3 WorldToCanvas(Camera camera, Vector3 point)
    {
        var inViewport = camera.WorldToViewport(point);
        return (inViewport.XY * CanvasSize - CanvasSize / 2).At(inViewport.Z);
    }

    /// <summary>
    /// Converts two opposite corners at depth 0 and keeps only their X and Y.
    /// </summary>
    public Rect RectInWorldSpace(Camera camera) => Rect.Between(
        CanvasToWorld(camera, new Vector3(VisMinX, VisMinY, 0)).XY, CanvasToWorld(camera, new Vector3(VisMaxX, VisMaxY, 0)).XY);

    /// <summary>
    /// The corner goes through the transform, but the size is only divided by the world scale: an
    /// area 8 wide is 4 wide in a space scaled by 2. This suits spaces that are not rotated.
    /// </summary>
    public Rect RectInLocalSpace(Camera camera, Transform space)
    {
        var area = RectInWorldSpace(camera);
        var corner = space.ToLocal(area.Min.At(0));
        return new Rect(corner.X, corner.Y, area.Width / space.Scale.X, area.Height / space.Scale.Y);
    }

    /// <summary>
    /// With several presets of one type, the first in the array wins.
    /// </summary>
    private Preset? FirstPreset(Preset.Type type) => Array.Find(presets, preset => preset.type == type);

    /// <summary>The visible area in one layout.</summary>
    public sealed class Preset
    {
        public Type type;

        /// <summary>Anchored to the canvas's centre.</summary>
        public UiRect infoRt = null!;

        public enum Type
        {
            InventoryOn,
            InventoryOff,
        }
    }
}
