namespace Vesk_common.Cheats.Core;

/// <summary>A hidden area that switches the tools on or off after ten taps, on a trusted device only.</summary>
public sealed class CheatBtnForTrustedDevice : Component, IPointerClick
{
    private const int CLICKS_MAX_COUNT = 9;

    private CheatService _cheatService = null!;
    private int _clicksCount;
    private bool _isSupported;

    [Inject]
    public void Construct(CheatService cheatService) => _cheatService = cheatService;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_isSupported || ++_clicksCount <= CLICKS_MAX_COUNT) return;
        _clicksCount = 0;
        _cheatService.Toggle();
    }

    protected override void OnStart()
    {
        _isSupported = TrustedDevicesData.IsThisDeviceTrusted();

        // It lies over the game, and must not swallow a player's taps.
        Get<UiGraphic>()?.Pickable = _isSupported;
    }
}
