/// <summary>A network of the makers' own adverts: always ready for the types that it was started with.</summary>
public abstract class AHouseAdsImplementation(CrossPromoAdsView view) : AAdsImplementation
{
    /// <summary>
    /// Empty until Init, so no type is ready before then. Init keeps the caller's list itself, and
    /// later changes to that list show here.
    /// </summary>
    private List<AdsType> _initedAdsTypes = [];

    public override void Init(List<AdsType> adsTypes)
    {
        _initedAdsTypes = adsTypes;
        view.Init();
    }

    public override void ShowReward(Action<bool>? onClose) => view.ShowReward(onClose);

    public override void ShowRewardedInterstitial(Action<bool>? onClose) => view.ShowRewardedInterstitial(onClose);

    public override void ShowInterstitial(Action? onClose) => view.ShowInterstitial(onClose);

    public override void ShowBanner() => view.ShowBanner();

    public override void HideBanner() => view.HideBanner();

    public override Vector2 GetBannerSize() => view.GetBannerSize();

    /// <summary>
    /// Ready means only that the type was asked for at the start. Whether a window can open shows
    /// when the view tries, and a failed full-screen advert is answered as not watched.
    /// </summary>
    public override bool IsReadyForShow(AdsType type) => _initedAdsTypes.Contains(type);

    public override bool IsExecutionNow(AdsType type) => view.IsWindowActive(type);
}
