/// <summary>The network of a build inside a Yandex web page: the page shows the adverts and reports how they ended.</summary>
public sealed class YandexWebGlImplementation : AAdsImplementation
{
    private IExternalCmdsService _externalCmdsService = null!;
    /// <summary>
    /// Filled from ShowReward until the page reports the end, so it also tells IsExecutionNow that
    /// a reward is running.
    /// </summary>
    private Action<bool>? _rewardCloseCallback;
    private Action<bool>? _interstitialCloseCallback;
    private bool _isRewardRecieved;

    public override string ImplId => "YandexWebGl";

    public override string Description => "Yandex, in a web page";

    public override string PriorityId => "yandex_webgl";

    /// <summary>Asks the page for an interstitial at once.</summary>
    public YandexWebGlImplementation Inject(IExternalCmdsService externalCmdsService)
    {
        _externalCmdsService = externalCmdsService;
        // The field is set and the event subscribed before the request goes out, because
        // ShowInterstitial sends through the field and the reply arrives through the event.
        externalCmdsService.OnExternalCmdRecieved += ExternalCmdRecieved;
        ShowInterstitial(null);
        return this;
    }

    public override void ShowReward(Action<bool>? onClose)
    {
        (_rewardCloseCallback, _isRewardRecieved) = (onClose, false);
        // The callback and the cleared flag are in place before sending, so even an immediate
        // reply finds them.
        _externalCmdsService.Send(ExternalSendingCmdId.ShowAdsReward);
    }

    public override void ShowRewardedInterstitial(Action<bool>? onClose) => throw new NotImplementedException();

    public override void ShowInterstitial(Action? onClose)
    {
        // The wrapper drops the outcome, as the caller only wants to know that the advert is over.
        // With null nothing is stored, so the advert that Inject asks for does not count as
        // running.
        if (onClose is not null) _interstitialCloseCallback = _ => onClose();
        _externalCmdsService.Send(ExternalSendingCmdId.ShowAdsInterstitial);
    }

    public override void ShowBanner() => _externalCmdsService.Send(ExternalSendingCmdId.ShowBanner);

    /// <summary>
    /// The page is not asked. A failure to show is reported later, as a command.
    /// </summary>
    public override bool IsReadyForShow(AdsType type) => type is AdsType.Interstitial or AdsType.Reward;

    public override bool IsExecutionNow(AdsType type) =>
        (type == AdsType.Reward && _rewardCloseCallback is not null)
            || (type == AdsType.Interstitial && _interstitialCloseCallback is not null);

    /// <summary>
    /// Needs Inject to have run, since that sets the service.
    /// </summary>
    public override void Dispose() => _externalCmdsService.OnExternalCmdRecieved -= ExternalCmdRecieved;

    private void ExternalCmdRecieved(ExternalRecieveCmdId command, string text)
    {
        switch (command)
        {
            case ExternalRecieveCmdId.OnAdsRewardRecieved:
                Log.Message("YandexWebGlImplementation - _isRewardRecieved");
                // The reward is only noted here and paid on close: received and then closed gives
                // true, closed alone gives false.
                _isRewardRecieved = true;
                break;
            case ExternalRecieveCmdId.OnAdsRewardClose:
                Log.Message("YandexWebGlImplementation - OnAdsRewardClose");
                // The callback is taken out of its field before it runs, so a repeated close pays
                // nobody twice and IsExecutionNow turns false.
                Callbacks.Take(ref _rewardCloseCallback)?.Invoke(_isRewardRecieved);
                break;
            case ExternalRecieveCmdId.OnAdsRewardFailed:
                Callbacks.Take(ref _rewardCloseCallback)?.Invoke(false);
                // A failure answers false even if a reward was noted before.
                break;
            case ExternalRecieveCmdId.OnAdsInterstitialClose or ExternalRecieveCmdId.OnAdsInterstitialFailed:
                // Close and failure end alike, because the stored wrapper ignores the value.
                Callbacks.Take(ref _interstitialCloseCallback)?.Invoke(false);
                break;
        }
    }
}
