/// <summary>Chooses how this build obtains consent.</summary>
public static class ConsentImplementation
{
    public static IConsentImplementation Create(IConsentSdk sdk) =>
        EditorMode.IsOn ? new ConsentService.EditorDummyImplementation() : new AdmobConsentImplementation(sdk);
}
