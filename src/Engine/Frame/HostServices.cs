namespace Engine;

/// <summary>All that a host hands to a world: the engine has no clock, file, network or device of its own.</summary>
public sealed record HostServices
{
    public int Seed { get; init; }

    /// <summary>The baked content.</summary>
    public IFolder Content { get; init; } = new MemoryFolder();

    /// <summary>The player's data folder.</summary>
    public IDataFolder Data { get; init; } = new MemoryFolder();

    public ISaveFile? Save { get; init; }

    /// <summary>Hears the log from its first line.</summary>
    public Action<LogEntry>? Log { get; init; }

    public INetwork? Network { get; init; }

    public IDesktop? Desktop { get; init; }

    public Func<DateTime> Now { get; init; } = () => DateTime.UnixEpoch;

    public AppFacts App { get; init; } = new();

    public DeviceFacts Device { get; init; } = new();

    public IPictureDecoder? Pictures { get; init; }

    /// <summary>Without fonts, texts have no width and do not show.</summary>
    public IFonts? Fonts { get; init; }
}
