/// <summary>What Yandex's two full-screen adverts share.</summary>
public abstract class YandexFullScreenAd(IYandexSdk sdk, AdsType adsType) : FullScreenAdScript(YandexImplementation.Id, adsType)
{
    private ISdkAd? ad;

    protected abstract string BlockId { get; }

    protected abstract string ShowLine { get; }

    protected override int WaitAfterNormal => Config.Yandex_waitLoadAfterNormalSeconds;

    protected override int WaitAfterError => Config.Yandex_waitLoadAfterErrorSeconds;

    public override bool IsReadyToShow() => ad is { CanShow: true };

    /// <summary>
    /// The advert is kept before it has loaded, so CanShow decides whether it is ready.
    /// </summary>
    public override void LoadAd() => ad = sdk.Load(AdsType, BlockId, Listen());

    public override void DestroyAd()
    {
        // RequestNewAdAfter calls this before its pause, so IsReadyToShow is false until a new
        // advert has loaded.
        ad?.Destroy();
        (ad, IsShowing) = (null, false);
    }

    protected abstract AdListener Listen();

    protected override void ShowAd()
    {
        ScriptLog(ShowLine);
        // Neither listener handles Opened, so the flag is set here, before the SDK takes over.
        IsShowing = true;
        ad?.Show();
    }
}
