/// <summary>A house advert that fills the screen, and offers its close button once its bar has run.</summary>
public sealed class CrossPromoAdsWindowFullScreen : CrossPromoAdsWindow
{
    private const float REWARD_TIME = 10;
    private const float CHILDRENS_REWARD_TIME = 5;
    private const float INTERSTITIAL_TIME = 3;

    private readonly CrossPromoLocalizator _localizator = new();

    [Authored] private UiImage _progressBar = null!;
    [Authored] private UiButton _closeButton = null!;
    [Authored] private UiText _appNameText = null!;
    [Authored] private UiImage _bgImage = null!;

    /// <summary>
    /// An interstitial runs for 3 seconds. Both rewarded types take 10, or 5 if the game's own
    /// configuration for this store has the skippable flag set.
    /// </summary>
    private float Seconds =>
        AdsType is not (AdsType.Reward or AdsType.RewardedInterstitial) ? INTERSTITIAL_TIME
        : OwnApp.MobileStoreConfigs[TargetStore.StoreId].BackFill_skippableReward ? CHILDRENS_REWARD_TIME
        : REWARD_TIME;

    /// <summary>
    /// Runs each time the window is switched on, so the background, the bar and the close button
    /// start afresh with each showing.
    /// </summary>
    protected override void OnEnable()
    {
        _bgImage.Color = Color.White with { A = 0 };
        StartRoutine(Animate.DoRealTime(0.2f, (_, progress) => _bgImage.Alpha = 0.92f * progress));
        ShowAppName();
        StartRoutine(RunProgress());
    }

    private void ShowAppName()
    {
        Log.Message($"CrossPomo - appname lang: '{_localizator.CurrentLangCode}'");
        // The store's own names come first and win where both tables have the chosen language. A
        // better language found only in the general table still beats them.
        var forStore = PromotedApp.LocalizedAppNameStores.GetValueOrDefault(TargetStore.StoreId);
        _appNameText.Text = _localizator.Localize([forStore, PromotedApp.LocalizedAppName], out var name) ? name : "Can't localize AppName";
    }

    private IEnumerator RunProgress()
    {
        // The button is shrunk to nothing instead of deactivated, so that it can grow into view
        // below.
        _closeButton.Transform.LocalScale = Vector3.Zero;
        (_progressBar.Alpha, _progressBar.FillAmount) = (0.5f, 0);
        yield return Animate.DoRealTime(Seconds, (_, progress) => _progressBar.FillAmount = progress);
        // Started but not awaited, so the bar brightens over one second while the button grows in
        // half a second. For an interstitial the button has its full size after about 3.5 seconds.
        StartRoutine(Animate.DoRealTime(1, (_, progress) => _progressBar.Alpha = progress));
        yield return Animate.DoRealTime(0.5f, (_, progress) => _closeButton.Transform.LocalScale = new Vector3(Easing.Back.Out(progress)));
    }
}
