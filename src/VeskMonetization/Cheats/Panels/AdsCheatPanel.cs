/*
 * Builds a table of buttons on start: a heading for each advert type but Unknown, and under it a
 * button for each network that is not a dummy. A routine then recolours the buttons ten times a
 * second. Buttons hold only a type and an id, so both a click and a recolouring look the network
 * up again through NetworkOf.
 */
using Vesk_common.Cheats.Panels;
using VeskSubmodules.VeskCommon.AdsService;

namespace VeskSubmodules.VeskCommon.Cheats.Panels.Ads;

/// <summary>Shows the state of every network's adverts, and asks a network for one directly, past the service.</summary>
public sealed class AdsCheatPanel : BaseCheatPanel
{
    private static readonly Color Ready = new(0.7f, 1, 0.7f);
    private static readonly Color Showing = new(0.7f, 0.7f, 1);
    private static readonly Color Neither = new(1, 0.7f, 0.7f);

    private readonly List<AdsBtn> _buttons = [];

    [Inject] private IAdsDebugInfo _adsDebugInfo = null!;

    [Authored] private AdsBtn _adsBtn = null!;
    [Authored] private UiText _separator = null!;
    [Authored] private UiText _implInfo = null!;

    public void AdsBtnClickHandler(AdsType type, string implId)
    {
        var network = NetworkOf(implId);
        switch (type)
        {
            // This guarded case must stand before the plain Banner one: a banner that is on gets
            // hidden, any other gets shown, so one button works as a switch.
            case AdsType.Banner when network.IsExecutionNow(type): network.HideBanner(); break;
            case AdsType.Banner: network.ShowBanner(); break;
            case AdsType.Interstitial: network.ShowInterstitial(null); break;
            case AdsType.Reward: network.ShowReward(null); break;
            case AdsType.RewardedInterstitial: network.ShowRewardedInterstitial(null); break;
            case AdsType.AppOpen: Log.Message("You can't call AppOpen from AdsService"); break;
        }
    }

    protected override void OnStart()
    {
        foreach (var type in Enum.GetValues<AdsType>().Where(type => type != AdsType.Unknown))
        {
            Another(_separator).Text = type.ToString();
            foreach (var network in _adsDebugInfo.Implementations.Where(network => network is not ADummyAdsImplementation))
            {
                Another(_adsBtn).AddTo(_buttons).Init(type, network.ImplId, AdsBtnClickHandler);
            }
        }

        // The models are switched off only once the cloning is done, as nothing here switches a
        // clone on.
        _separator.Object.SetActive(false);
        _adsBtn.Object.SetActive(false);
        // The first colouring comes after 0.1 seconds, because Every waits before it acts.
        StartRoutine(Every(0.1f, UpdateButtons));
        _implInfo.Text = string.Concat(_adsDebugInfo.Implementations.Select(network => $"\n{network.ImplId} {network.Description}"));
    }

    private static T Another<T>(T model)
        where T : Component => model.Object.Clone(model.Object.Parent).Require<T>();

    /// <summary>
    /// First throws when no network has the id; the ids on the buttons were read from this same
    /// list.
    /// </summary>
    private IAdsImplementation NetworkOf(string implId) => _adsDebugInfo.Implementations.First(network => network.ImplId == implId);

    private void UpdateButtons()
    {
        foreach (var button in _buttons)
        {
            var network = NetworkOf(button.ImplId);
            // Showing is tested first, so a network that shows one advert while another is ready
            // gets the Showing colour.
            button.SetColor(network.IsExecutionNow(button.AdsType) ? Showing : network.IsReadyForShow(button.AdsType) ? Ready : Neither);
        }
    }
}
