/// <summary>Converts between screen pixels and the units of the canvas that a component sits in.</summary>
public sealed class CanvasInfo
{
    private UiScaler? canScl;

    public bool IsInited => canScl is not null;

    /// <summary>
    /// Gives 0 before Init, when there is no scaler. With Match 0, a reference width of 1080 and a
    /// screen 540 wide, it gives 2 units per pixel.
    /// </summary>
    public float pixels2canvas =>
        Ratio(nameof(pixels2canvas), alsoHeightAt: 0.9f) is var (units, pixels) && pixels != 0 ? units / pixels : 0;

    public float canvas2pixels => Ratio(nameof(canvas2pixels), alsoHeightAt: 1) is var (units, pixels) && units != 0 ? pixels / units : 0;

    /// <summary>Canvas units between the top of the screen and its safe area.</summary>
    public float TopInset => (Screen.Height - Screen.SafeArea.Max.Y) * pixels2canvas;

    public float BottomInset => Screen.SafeArea.Y * pixels2canvas;

    /// <summary>
    /// Only the first successful call searches the hierarchy; later calls keep that scaler even if
    /// given another element.
    /// </summary>
    public void Init(Component element) => canScl ??= element.Object.GetInParents<UiScaler>()
        ?? throw new InvalidOperationException($"A canvas scaler must stand above '{element.Object.Path}' in the hierarchy.");

    /// <summary>
    /// A Match of 0 follows width and 1 follows height. Other blends throw, except that
    /// pixels2canvas also takes 0.9 as height, through alsoHeightAt.
    /// </summary>
    private (float Units, float Pixels) Ratio(string asked, float alsoHeightAt) => canScl switch
    {
        { Mode: ScreenMatch.WidthOrHeight, Match: 0 } => (canScl.Reference.X, Screen.Width),
        { Mode: ScreenMatch.WidthOrHeight } when canScl.Match == 1 || canScl.Match == alsoHeightAt => (canScl.Reference.Y, Screen.Height),
        { Mode: ScreenMatch.WidthOrHeight } => throw new NotSupportedException($"Code an improved formule for CanvasInfo.{asked}."),
        { Mode: ScreenMatch.Expand or ScreenMatch.Shrink } => (UiRect.Of(canScl.Object).ActualSize.Y, Screen.Height),
        _ => (0, 0),
    };
}
