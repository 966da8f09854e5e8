namespace Workshop;

/// <summary>How a <see cref="GameRun"/> is set up.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; }

    /// <summary>Where the save lies; by default a temporary folder, which goes with the run.</summary>
    public string? DataFolder { get; init; }

    public bool Window { get; init; }

    /// <summary>
    /// Runs the game in the Workshop's own copy of its code, compiled ahead as a player gets it, rather than in a fresh copy for each
    /// launch, which the runtime compiles as it goes. The statics of that copy outlive a launch, so such a run is launched only once.
    /// </summary>
    public bool SharesCode { get; init; }

    /// <summary>Whether a window's frames wait for the display. The clock is driven by hand either way.</summary>
    public bool Paced { get; init; } = true;

    /// <summary>Laid over the baked content at every launch.</summary>
    public IFolder? Content { get; init; }

    /// <summary>Changes what each world is given.</summary>
    public Func<HostServices, HostServices>? Adjust { get; init; }
}
