/// <summary>One advert, as an SDK holds it.</summary>
public interface ISdkAd
{
    /// <summary>Null when nobody listens.</summary>
    AdListener? Listener { get; set; }

    bool CanShow { get; }

    void Show();

    void Destroy();
}
