namespace VeskSubmodules.VeskCommon.AdsService;

/// <summary>What the developer panel may see of the advert service.</summary>
public interface IAdsDebugInfo
{
    /// <summary>Every network that was built, used or not.</summary>
    IReadOnlyList<IAdsImplementation> Implementations { get; }
}
