/// <summary>With no third party to share anything with, consent is not required and there is no form.</summary>
internal sealed class AbsentConsentSdk : IConsentSdk
{
    private static readonly ConsentError NoForm = new(0, "There is no consent form.");

    public ConsentStatus Status => ConsentStatus.NotRequired;

    public bool IsFormAvailable => false;

    public bool CanRequestAds => true;

    public void Update(ConsentRequest request, Action<ConsentError?> onDone) => onDone(null);

    public void LoadForm(Action<IConsentForm?, ConsentError?> onDone) => onDone(null, NoForm);

    public void Reset() { }
}
