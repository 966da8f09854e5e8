/// <summary>A loaded consent form, which can be shown once.</summary>
public interface IConsentForm
{
    void Show(Action<ConsentError?> onDismissed);
}
