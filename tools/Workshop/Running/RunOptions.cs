namespace Workshop;

/// <summary>How a <see cref="GameRun"/> is set up.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; }

    /// <summary>Where the save lies; by default a temporary folder, which goes with the run.</summary>
    public string? DataFolder { get; init; }

    public bool Window { get; init; }

    /// <summary>Whether a window's frames wait for the display. The clock is driven by hand either way.</summary>
    public bool Paced { get; init; } = true;

    /// <summary>Laid over the baked content at every launch.</summary>
    public IFolder? Content { get; init; }

    /// <summary>Changes what each world is given.</summary>
    public Func<HostServices, HostServices>? Adjust { get; init; }
}
