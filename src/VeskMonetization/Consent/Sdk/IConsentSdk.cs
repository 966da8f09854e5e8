/// <summary>What the game needs of a consent SDK. It may call back on any thread, with an error or with null.</summary>
public interface IConsentSdk
{
    ConsentStatus Status { get; }

    bool IsFormAvailable { get; }

    bool CanRequestAds { get; }

    void Update(ConsentRequest request, Action<ConsentError?> onDone);

    void LoadForm(Action<IConsentForm?, ConsentError?> onDone);

    void Reset();
}
