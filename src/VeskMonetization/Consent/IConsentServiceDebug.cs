/// <summary>What the developer panel may see of the consent service.</summary>
public interface IConsentServiceDebug
{
    IConsentImplementation? Implementation { get; }
}
