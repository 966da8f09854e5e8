/*
 * Once switched on, a reward or interstitial window fills its bar and holds back the close button
 * until the time is up. A click on the link runs apart from that: it flashes the text and hands
 * the address to the base class, which also does the closing and answers the caller.
 */
namespace Vesk_common.AdsService;

/// <summary>A mock advert, for trying the flow without a network or a promoted app.</summary>
public sealed class EditorAdsWindow : AAdsWindow
{
    private static readonly Color Blue = new(0, 0, 1);

    [Authored] private Transform _progressBar = null!;
    [Authored] private SceneObject _closeButton = null!;
    [Authored] private UiText _linkText = null!;
    [Authored] private string? _url = null;

    public void OnLinkClick()
    {
        StartRoutine(FlashLink());
        // An authored address wins; only null falls back to the default link.
        Follow(_url ?? DefaultLink);
    }

    protected override void OnEnable()
    {
        // A reward runs for 2 seconds and an interstitial for 0.75. Other types leave bar and
        // button as authored.
        if (AdsType is AdsType.Reward or AdsType.Interstitial) StartRoutine(RunProgress(AdsType == AdsType.Reward ? 2 : 0.75f));
    }

    private IEnumerator RunProgress(float seconds)
    {
        _closeButton.SetActive(false);
        ShowProgress(0);
        yield return Animate.DoRealTime(seconds, (_, progress) => ShowProgress(progress));
        _closeButton.SetActive(true);
    }

    private void ShowProgress(float progress) => _progressBar.LocalScale = _progressBar.LocalScale with { X = progress };

    private IEnumerator FlashLink()
    {
        _linkText.Color = Blue;
        yield return Wait.RealSeconds(0.25f);
        yield return Animate.DoRealTime(0.1f, (_, progress) => _linkText.Color = Color.Lerp(Blue, Color.Black, progress));
    }
}
