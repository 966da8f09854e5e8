/// <summary>An advert that the game draws itself. Its object is active exactly while it shows.</summary>
public abstract class AAdsWindow : Component
{
    [Authored] private AdsType _adsType = AdsType.Unknown;

    private Action? _onLinkClick;
    private Action<bool>? _onClose;

    public AdsType AdsType => _adsType;

    /// <summary>The makers' web site, or nothing.</summary>
    protected static string DefaultLink => Resources.Settings<string>("links/website");

    public virtual void Init(Action? onLinkClick, Action<bool>? onClose) => (_onLinkClick, _onClose) = (onLinkClick, onClose);

    public void Show() => Object.SetActive(true);

    public void Close() => End(watched: true);

    public void Skip() => End(watched: false);

    protected void Follow(string link)
    {
        App.OpenUrl(link);
        _onLinkClick?.Invoke();
    }

    private void End(bool watched)
    {
        Object.SetActive(false);
        Callbacks.Take(ref _onClose)?.Invoke(watched);
    }
}
