/// <summary>Says how much of the screen a house banner takes.</summary>
public sealed class CrossPromoAdsBannerSize : Component
{
    private readonly CanvasInfo _canvasInfo = new();

    [Authored] private float _bannerHeight = CrossPromoAdsWindow.BANNER_H;

    /// <summary>Only the second component means anything: the height in pixels.</summary>
    public Vector2 GetBannerSize()
    {
        _canvasInfo.Init(this);
        return new Vector2(Screen.Height, _bannerHeight * _canvasInfo.canvas2pixels);
    }
}
