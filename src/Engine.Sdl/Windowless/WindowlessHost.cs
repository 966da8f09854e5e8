using System.Collections.Concurrent;

namespace Engine.Sdl;

/// <summary>A world with no window, on a clock driven by hand: the same seed and inputs give the same run.</summary>
public sealed class WindowlessHost : IDesktop, IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly SaveFile save;

    /// <param name="adjust">Changes what the world is given, such as its content.</param>
    public WindowlessHost(AppFacts app, string dataFolder, int seed, Func<HostServices, HostServices>? adjust = null)
    {
        save = new SaveFile(dataFolder);
        var services = DesktopServices.For(app, new DiskFolder(dataFolder), save) with
        {
            Seed = seed,
            Network = Network,
            Desktop = this,
            Now = () => Now,
            Log = Logged.Enqueue,
        };
        World = new World(adjust?.Invoke(services) ?? services);
    }

    public World World { get; }

    /// <summary>Loopback only, and unreachable until it is said otherwise.</summary>
    public DesktopNetwork Network { get; } = new(loopbackOnly: true);

    public DateTime Now { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public ConcurrentQueue<LogEntry> Logged { get; } = [];

    public List<Uri> Opened { get; } = [];

    public string Clipboard { get; set; } = "";

    public void Open(Uri address) => Opened.Add(address);

    public void Step()
    {
        Now = Now.AddSeconds(FrameSeconds);
        World.Step(FrameSeconds);
    }

    /// <summary>Ends it as a kill would: the save holds the last whole frame. For a clean end, quit the world first.</summary>
    public void Dispose() => save.Dispose();
}
