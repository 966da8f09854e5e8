namespace Engine;

/// <summary>All that a host hands to a world: the engine has no clock, file, network or device of its own.</summary>
public sealed record HostServices
{
    public int Seed { get; init; }

    public IPictureDecoder? Pictures { get; init; }

    /// <summary>Without fonts, texts have no width and do not show.</summary>
    public IFonts? Fonts { get; init; }
}
