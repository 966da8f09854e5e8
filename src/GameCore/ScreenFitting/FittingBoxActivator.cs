/// <summary>Scales and moves its object so that its box fills the visible area.</summary>
public sealed class FittingBoxActivator : PlumBehaviour
{
    /// <summary>A box that fits but for rounding is left exactly as it is: puzzles compare places for equality.</summary>
    private const float Rounding = 1e-5f;

    public float fitEach = 0.5f;
    public FittingStrategy fitStrategy;
    public SceneEvent onFit = new();

    private Camera mainCamera = null!;
    /// <summary>
    /// With fittedPreset, the conditions of the last fit. Both start as null, which makes the first
    /// NeedToRefresh true.
    /// </summary>
    private Vector2? fittedScreenSize;
    private FittingScreenInfo.Preset? fittedPreset;
    private bool initialized;
    private float lastFit;

    public enum FittingStrategy
    {
        /// <summary>The box's offset is made up for on the limiting side only.</summary>
        Deffault,
        AlwaysCentering,
    }

    public static Vector3 Divide(Vector3 a, Vector3 b) => a / b;

    public static Vector3 Multiply(Vector3 a, Vector3 b) => a * b;

    /// <summary>
    /// Presets are compared by reference, so editing the active preset in place does not count as a
    /// change; only another preset or another screen size does.
    /// </summary>
    public bool NeedToRefresh() =>
        fittedScreenSize != Screen.Size || fittedPreset is null || fittedPreset != FittingScreenInfo.inst?.AcitvePreset;

    public void Initialize()
    {
        // The flag keeps repeated fits from adding the listener again, which would run FitSelf
        // several times for one preset change.
        if (!initialized) FittingScreenInfo.inst?.onPresetChanged.AddListener(FitSelf);
        initialized = true;
    }

    public void FitSelf()
    {
        if (FittingScreenInfo.inst is not { } info || !NeedToRefresh()) return;
        (fittedScreenSize, fittedPreset) = (Screen.Size, info.AcitvePreset);
        Initialize();

        // How many times the box goes into the visible area on each axis. The area is in local
        // space, so the present scale is already counted: an 8 by 4 area and a 2 by 2 box give (4,
        // 2) at scale 1, hence factor 2; at scale 2 they give (2, 1), hence factor 1.
        var room = info.RectInLocalSpace(mainCamera, Transform).Size / thisBox!.Size;
        var factor = Math.Min(room.X, room.Y);
        if (Math.Abs(factor - 1) > Rounding) Transform.LocalScale *= new Vector3(factor, factor, 1);

        // The exact comparison holds because factor is itself one of the two values. On a tie X
        // counts as the limiting side.
        var centred = fitStrategy == FittingStrategy.AlwaysCentering ? Vector2.One : room.X == factor ? Vector2.UnitX : Vector2.UnitY;
        // Reads the world scale, so it has to come after the rescale above; otherwise the box's
        // offset would be taken at the old size.
        var target = info.CanvasToWorld(mainCamera, info.infoRt.Offset.At(0)).XY - thisBox.Offset * Transform.Scale.XY * centred;
        if (Vector2.Distance(Transform.Position.XY, target) > Rounding) Transform.Position = target.At(Transform.Position.Z);
        // Raised even if neither scale nor place had to change, so listeners run after each
        // completed fit.
        onFit.Invoke();
    }

    protected override void OnEnable()
    {
        mainCamera = Camera.Main;
        FitSelf();
    }

    protected override void OnUpdate()
    {
        // The timed check is what notices a new screen size; a preset change reaches FitSelf
        // through its event without waiting.
        if (Time.UnscaledElapsed > lastFit + fitEach)
        {
            lastFit = Time.UnscaledElapsed;
            if (NeedToRefresh()) Log.Message("Need to refresh fitting box", Object);
            FitSelf();
        }

        // Runs each frame, outside the timer, so that opening or closing the inventory refits the
        // box in the same frame.
        FittingScreenInfo.inst?.UpdatePreset();
    }

    protected override void OnDestroy() => FittingScreenInfo.inst?.onPresetChanged.RemoveListener(FitSelf);
}
