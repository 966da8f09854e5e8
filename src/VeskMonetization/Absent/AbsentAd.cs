/// <summary>An advert that never loads.</summary>
internal sealed class AbsentAd : ISdkBanner
{
    public AdListener? Listener { get; set; }

    /// <summary>
    /// Constantly false, so a caller that tests it before Show treats the banner as unavailable.
    /// </summary>
    public bool CanShow => false;

    public Vector2 SizeInPixels => Vector2.Zero;

    public void Show() { }

    public void Hide() { }

    public void Destroy() { }
}
