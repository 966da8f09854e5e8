/// <summary>Promotes one app, which it draws by lot when it first shows and then keeps to.</summary>
public class CrossPromoAdsWindow : AAdsWindow
{
    public const int BANNER_W = 1024;
    public const int BANNER_H = 150;

    [Inject] private IAppConfigProvider appConfigProvider = null!;

    [Authored] private List<GraphicsImageType> _graphicsImageTypes = [];
    [Authored] private UiButton? _linkButton = null;

    private string _linkUri = "";

    protected AppConfig OwnApp => appConfigProvider.AppConfig;

    /// <summary>
    /// Loaded on first use and then kept. A failed load keeps nothing, so the next Init tries
    /// again.
    /// </summary>
    protected AppConfig PromotedApp => field ??=
        AppConfig.LoadPromoted(OwnApp.CrossPromoConfig.BackFillAppId ?? throw new InvalidDataException("The app promotes nothing."));

    /// <summary>Throws <see cref="InvalidDataException"/> when there is no app to promote.</summary>
    public override void Init(Action? onLinkClick, Action<bool>? onClose)
    {
        // Reading the promoted app comes first, so that a missing one throws before the callbacks
        // are stored. An app without a link for this store leads to the makers' site.
        _linkUri = PromotedApp.Links.GetValueOrDefault(TargetStore.StoreId) ?? DefaultLink;
        // Without any link to follow, the button is hidden.
        _linkButton?.Object.SetActive(_linkUri != "");
        base.Init(onLinkClick, onClose);
        LoadPictures();
    }

    public void OnLinkClick()
    {
        Log.Message(_linkUri);
        Follow(_linkUri);
    }

    /// <summary>
    /// Does nothing when the window has no button or the button has no image.
    /// </summary>
    public void SetBtnColor(Color color) => _linkButton?.Get<UiImage>()?.Color = color;

    private void LoadPictures()
    {
        // Images that already have a picture are skipped, so showing the window again loads
        // nothing twice.
        foreach (var entry in _graphicsImageTypes.Where(entry => entry.Image.Sprite is null))
        {
            var drawing = $"{AppConfig.PromotedFolder}/{PromotedApp.AppId}_{entry.GraphicsType}.svg";
            if (Resources.Load<Sprite>($"{drawing}#picture") is not { } picture) return;
            (entry.Image.Sprite, entry.Image.KeepAspect, entry.Image.Color) = (picture, true, Color.White);
            var (width, height) = picture.Box.Size;
            // A banner of another size is still shown; the error only tells the developers.
            if (entry.GraphicsType == CrossPromoGraphicsType.Banner && (width, height) != (BANNER_W, BANNER_H))
            {
                Log.Error($"BackFill Banner loaded with wrong size({width}x{height}) use ({BANNER_W}x{BANNER_H})!");
            }
        }
    }
}
