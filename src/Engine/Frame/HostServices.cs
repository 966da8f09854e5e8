namespace Engine;

/// <summary>All that a host hands to a world: the engine has no clock, file, network or device of its own.</summary>
public sealed record HostServices
{
    public int Seed { get; init; }

    /// <summary>The baked content.</summary>
    public IFolder Content { get; init; } = new MemoryFolder();

    /// <summary>The text of the settings file in the player's data folder, if there is one.</summary>
    public string? OwnSettings { get; init; }

    public IPictureDecoder? Pictures { get; init; }

    /// <summary>Without fonts, texts have no width and do not show.</summary>
    public IFonts? Fonts { get; init; }
}
