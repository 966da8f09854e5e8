/// <summary>Keeps a rectangle inside the screen's safe area and out from under the banner.</summary>
public sealed class UiSaveAreaAnchor : Component
{
    private readonly CanvasInfo _canvasInfo = new();

    [Authored] private Align _align = Align.Top;

    private IAdsService _adsService = null!;

    [Inject]
    public void Construct(IAdsService adsService) => _adsService = adsService;

    public void UpdatePosition()
    {
        var rect = UiRect.Of(Object);
        // The banner's size is in pixels and must be converted first: 100 pixels at 2 units per
        // pixel with an inset of 40 gives 240.
        var top = _adsService.GetBannerSize().Y * _canvasInfo.pixels2canvas + _canvasInfo.TopInset;
        switch (_align)
        {
            case Align.Top:
                rect.Offset = new Vector2(0, -top);
                break;
            case Align.Bottom:
                // Only the safe area counts here; the banner's height is added at the top alone.
                rect.Offset = new Vector2(0, _canvasInfo.BottomInset);
                break;
            case Align.Full:
                rect.UpperOffset = rect.UpperOffset with { Y = -top };
                rect.LowerOffset = rect.LowerOffset with { Y = _canvasInfo.BottomInset };
                break;
        }
    }

    protected override void OnCreate()
    {
        // Injects itself when nothing has done so yet, since UpdatePosition below needs the
        // service.
        if (_adsService is null) ProjectContainer.Container.Inject(this);
        // Must precede UpdatePosition: without a scaler the ratio is 0 and the offsets would come
        // out as zero.
        _canvasInfo.Init(this);
        UpdatePosition();
    }

    protected override void OnEnable()
    {
        _adsService.OnBannerStateUpdated += UpdatePosition;
        // Catches up with banner changes missed while the component was disabled and unsubscribed.
        UpdatePosition();
    }

    protected override void OnDisable() => _adsService.OnBannerStateUpdated -= UpdatePosition;
}
