/// <summary>A banner view, as an SDK holds it.</summary>
public interface ISdkBanner : ISdkAd
{
    Vector2 SizeInPixels { get; }

    void Hide();
}
