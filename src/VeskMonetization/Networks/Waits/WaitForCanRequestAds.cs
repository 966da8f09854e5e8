/// <summary>Waits until the player's consent allows adverts.</summary>
internal sealed class WaitForCanRequestAds(IConsentSdk consent) : AWaitFor(() => !consent.CanRequestAds);
