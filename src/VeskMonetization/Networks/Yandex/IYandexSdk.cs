/// <summary>What the game needs of Yandex's mobile SDK. It may call back on any thread.</summary>
public interface IYandexSdk
{
    /// <summary>Pixels to one density-independent unit.</summary>
    float ScreenScale { get; }

    int ConvertPixelsToDp(int pixels);

    void SetUserConsent(bool given);

    /// <summary>Makes an advert and starts loading it.</summary>
    ISdkAd Load(AdsType kind, string blockId, AdListener listener);

    /// <summary>Makes a banner of at most this size, in density-independent units, and starts loading it.</summary>
    ISdkBanner LoadBanner(string blockId, int width, int height, YandexPosition position, AdListener listener);
}
