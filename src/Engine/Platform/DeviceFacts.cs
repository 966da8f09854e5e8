namespace Engine;

/// <summary>What the host knows of the machine.</summary>
public sealed record DeviceFacts
{
    /// <summary>What a text fact reads that this machine does not have; a number reads -1.</summary>
    public const string Unknown = "n/a";

    /// <summary>Random, made once, and kept outside the preferences.</summary>
    public string Identifier { get; init; } = Unknown;

    /// <summary>A language tag such as "en-GB"; empty when the system names none.</summary>
    public string Locale { get; init; } = "";

    public string Name { get; init; } = Unknown;

    public string Platform { get; init; } = Unknown;

    public string OperatingSystem { get; init; } = Unknown;

    public string Processor { get; init; } = Unknown;

    public int ProcessorCount { get; init; } = -1;

    public long MemoryMegabytes { get; init; } = -1;

    public string Graphics { get; init; } = Unknown;
}
