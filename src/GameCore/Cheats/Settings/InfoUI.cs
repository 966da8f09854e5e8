/*
 * Fills labelled texts from the Cheats getters. Show writes all of them, and OnUpdate then
 * rewrites just the advert status, which can change while the page is open.
 */
namespace CHEATS.UI;

/// <summary>The build's identifiers and versions, and the advert service's status.</summary>
public sealed class InfoUI : TabElement
{
    public UiText bundleTxt = null!;
    public UiText bundleVersionTxt = null!;
    public UiText versionTxt = null!;
    public UiText engineTxt = null!;
    public UiText rewardedAdsIdTxt = null!;
    public UiText interstitialAdsIdTxt = null!;
    public UiText appOpenAdsIdTxt = null!;
    public UiText productTxt = null!;
    public UiText companyTxt = null!;
    public UiText adsStatusTxt = null!;

    public override void Show()
    {
        base.Show();
        UpdateInfoTexts(skipConsts: false);
    }

    /// <summary>
    /// Passing true leaves the nine identifier and version texts alone, which spares their lookups
    /// and string building on each update. The advert status is written in both cases.
    /// </summary>
    public void UpdateInfoTexts(bool skipConsts)
    {
        if (!skipConsts)
        {
            bundleTxt.Text = "Bundle: " + Cheats.GetBundleId();
            bundleVersionTxt.Text = "Bundle version code: " + Cheats.GetBundleVersion();
            versionTxt.Text = "Version: " + Cheats.GetVersion();
            engineTxt.Text = $"{RunningApp.EngineName}: {Cheats.GetEngineVersion()}";
            rewardedAdsIdTxt.Text = "Rewarded ads id: " + Cheats.GetRewardedAdId();
            interstitialAdsIdTxt.Text = "Interstitial ads id: " + Cheats.GetInterstitialAdId();
            appOpenAdsIdTxt.Text = "AppOpen ads id: " + Cheats.GetAppOpenAdId();
            productTxt.Text = "Product: " + Cheats.GetProductName();
            companyTxt.Text = "Company: " + Cheats.GetCompanyName();
        }

        adsStatusTxt.Text = "Ads: " + Cheats.GetAdsStatus();
    }

    /// <summary>
    /// There are no listeners to add, so this cannot fail and the inherited Release is enough.
    /// </summary>
    protected override bool Init() => true;

    protected override void OnUpdate() => UpdateInfoTexts(skipConsts: true);
}
