/// <summary>What goes with an update of the consent information.</summary>
public sealed record ConsentRequest(bool IsUnderAgeOfConsent, bool UsesDebugGeography, IReadOnlyList<string> TestDeviceHashes);
