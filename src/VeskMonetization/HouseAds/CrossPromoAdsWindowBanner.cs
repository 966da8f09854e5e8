/// <summary>A house advert at the edge of the screen.</summary>
public sealed class CrossPromoAdsWindowBanner : CrossPromoAdsWindow;
