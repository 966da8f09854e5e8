using System.Diagnostics;
using System.Runtime.Loader;
using Engine.Sdl;

namespace Workshop;

/// <summary>
/// The game on a clock driven by hand, off the network, with a save of its own. Every launch starts from no statics, unless the run
/// shares the Workshop's code.
/// </summary>
public sealed partial class GameRun : IDisposable
{
    /// <summary>The hosts in the shipped settings are real ones, and nothing here may reach them.</summary>
    public const string OffTheNetwork = "hosts: { web: [], daytime: [], chapters: '', priority: '' }";

    private readonly RunOptions options;
    private readonly GameWindow? window;
    private AssemblyLoadContext context = null!;
    private int launches;

    /// <summary>Makes a world that knows the game and has no scene yet: see <see cref="Start"/>.</summary>
    public GameRun(RunOptions options)
    {
        this.options = options;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("gloom-manor-").FullName;
        var data = new DiskFolder(DataFolder);
        if (!data.Exists("settings.yaml")) data.Write("settings.yaml", System.Text.Encoding.UTF8.GetBytes(OffTheNetwork));
        window = options.Window ? new GameWindow(GloomManor.Title) : null;
        window?.SyncToDisplay(options.Paced);
        Launch();
    }

    public string DataFolder { get; }

    public WindowlessHost Host { get; private set; } = null!;

    public World World => Host.World;

    public string Scene => World.Scenes.ActiveName;

    /// <summary>The frames run by every launch so far.</summary>
    public long Frames { get; private set; }

    /// <summary>The seconds that the last frame took to run and show, without the wait for the display.</summary>
    public double LastFrameSeconds { get; private set; }

    /// <summary>Is told of each frame when it has been shown.</summary>
    public Action? AfterStep { get; set; }

    /// <summary>The errors and exceptions of every launch so far.</summary>
    public List<LogEntry> Errors { get; } = [];

    /// <summary>Runs code against this launch's own copy of the game. What it captures is copied, so hand results back by returning them.</summary>
    public void Run(Action code) => Call(code);

    /// <inheritdoc cref="Run(Action)"/>
    public T Run<T>(Func<T> code) => (T)Call(code)!;

    public object? Call(Delegate code, params object?[] arguments)
    {
        World.Enter();
        return GameContext.Call(context, code, arguments);
    }

    /// <summary>Starts the game as its program does, and runs the first frame.</summary>
    public void Start()
    {
        Run(() => GloomManor.Start(World.Running));
        Step();
    }

    public void Step()
    {
        var start = Stopwatch.GetTimestamp();
        if (window?.Poll() == false) throw new PlayException("The window was closed.");
        Host.Step();
        Frames++;
        window?.Present();
        LastFrameSeconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (options.Paced) window?.WaitForFrame();
        else if (window is { ShowsLatest: false }) World.Screen.Textures.AwaitDecoding();
        AfterStep?.Invoke();
    }

    public void Wait(double seconds)
    {
        for (var frame = 0; frame < seconds / WindowlessHost.FrameSeconds; frame++) Step();
    }

    /// <summary>Runs frames until something holds, and answers whether it did within so many seconds of the game's.</summary>
    public bool WaitUntil(Func<bool> holds, double seconds)
    {
        for (var frame = 0; !holds(); frame++)
        {
            if (frame >= seconds / WindowlessHost.FrameSeconds) return false;
            Step();
        }

        return true;
    }

    /// <summary>Ends this launch, by closing its window or by a kill, and makes a new world on the same save.</summary>
    public void Relaunch(bool kill)
    {
        var (now, reachable) = (Host.Now, Host.Network.IsReachable);
        End(kill);
        Launch();
        (Host.Now, Host.Network.IsReachable) = (now, reachable);
    }

    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Snapshot.Png(World));
    }

    /// <summary>Ends it without any hook; for a clean end, quit the world first.</summary>
    public void Dispose()
    {
        End(kill: true);
        window?.Dispose();
        if (options.DataFolder is null) Directory.Delete(DataFolder, recursive: true);
    }

    private void Launch()
    {
        if (options.SharesCode && launches > 0) throw new InvalidOperationException("A run in the Workshop's own copy of the game is launched only once.");
        context = options.SharesCode ? AssemblyLoadContext.Default : new GameContext();
        Host = new WindowlessHost(GloomManor.Facts, DataFolder, options.Seed + launches++, given => options.Adjust?.Invoke(given) ?? given);
        var errors = Errors;
        World.Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error) errors.Add(entry);
        };
        window?.Attach(World);
        Run(() => GloomManor.Install(World.Running));
        if (options.Content is { } content) World.Resources.Mount("extra", content);
    }

    private void End(bool kill)
    {
        if (!kill) World.Quit();
        Host.Dispose();
        if (context.IsCollectible) context.Unload();
    }
}
