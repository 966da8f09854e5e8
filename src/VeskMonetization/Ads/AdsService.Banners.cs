/*
 * Controls which network's banner is on screen. ShowBanners and HideBanners only release or take
 * one pause on the banner type; the pause bookkeeping then calls the _Factualy methods when the
 * last suspender leaves or the first arrives. While a banner is up, a timer driven by OnUpdate
 * looks for a ready network of higher priority and swaps to it. Changes go through SwitchBannerTo,
 * which keeps the flag and raises the event.
 */
namespace VeskSubmodules.VeskCommon.AdsService;

public sealed partial class AdsService
{
    private readonly object _debugBannerKey = new();
    private readonly object _bannerGeneralPermission = new();
    private float _checkBannerTimer;
    private bool _isBannerShowedFactualy;

    public event Action? OnBannerStateUpdated;

    public bool IsBannerShowed => _isBannerShowedFactualy;

    public bool IsBannerPaused => IsPaused(AdsType.Banner);

    private List<IAdsImplementation> ShownBanners => _usedImplementations.FindAll(network => network.IsExecutionNow(AdsType.Banner));

    /// <summary>
    /// Lifts only the general permission pause that Init takes; if another suspender still holds
    /// the banner type, nothing appears yet.
    /// </summary>
    public void ShowBanners() => Resume(AdsType.Banner, _bannerGeneralPermission);

    public void HideBanners() => Pause(AdsType.Banner, _bannerGeneralPermission);

    public Vector2 GetBannerSize()
    {
        var shown = ShownBanners;
        if (shown.Count > 1) Log.Error("You have many banners in on time? This is not good!");
        return shown.FirstOrDefault()?.GetBannerSize() ?? Vector2.Zero;
    }

    private void UpdateBanners()
    {
        if (_checkBannerTimer >= 0)
        {
            _checkBannerTimer -= Time.DeltaTime;
        }
        else
        {
            _checkBannerTimer = _mobileStoreConfig.BannerCheckDelaySeconds;
            CheckAndSelectBannerByPriority();
        }

        if (!App.Facts.IsDevelopmentBuild || !Input.WasPressed(Key.B)) return;
        if (IsBannerPaused) Resume(AdsType.Banner, _debugBannerKey);
        else Pause(AdsType.Banner, _debugBannerKey);
    }

    private void ShowBanners_Factualy()
    {
        if (!_isBannerShowedFactualy && FirstReady(AdsType.Banner) is { } network) SwitchBannerTo(network);
    }

    private void HideBanners_Factualy()
    {
        if (!_isBannerShowedFactualy) return;
        ShownBanners.ForEach(network => network.HideBanner());
        SwitchBannerTo(null);
    }

    private void CheckAndSelectBannerByPriority()
    {
        if (!_isBannerShowedFactualy || FirstReady(AdsType.Banner) is not { } best) return;
        // Swaps only for a strictly higher priority, so the current network is not hidden and
        // shown again when it is itself the best.
        if (FirstExecuting(AdsType.Banner) is { } shown && GetPriority(shown) >= GetPriority(best)) return;
        // Hiding must come before showing: ShownBanners asks the networks afresh, so the reverse
        // order could hide the new banner too.
        ShownBanners.ForEach(network => network.HideBanner());
        SwitchBannerTo(best);
    }

    private void SwitchBannerTo(IAdsImplementation? network)
    {
        network?.ShowBanner();
        _isBannerShowedFactualy = network is not null;
        // Raised after the flag is set, so handlers that read IsBannerShowed see the new state.
        OnBannerStateUpdated?.Invoke();
    }

    private int GetPriority(IAdsImplementation? network)
    {
        // Earlier in the list means higher: with three networks in use, index 0 gives 3 and index
        // 2 gives 1.
        var index = _usedImplementations.IndexOf(network ?? throw new ArgumentException("Can't get priority of null implemenation."));
        return index >= 0 ? _usedImplementations.Count - index : throw new ArgumentException($"Implementation '{network}' is not in used!");
    }
}
