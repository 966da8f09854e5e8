namespace Engine;

/// <summary>The game as a program among others: its facts, its focus, its data folder, and its way out.</summary>
public sealed class RunningApp
{
    public const string EngineName = "Lantern";

    private readonly World world;

    internal RunningApp(World world) => this.world = world;

    public event Action<bool>? FocusChanged;

    /// <summary>True when the window is minimised and frames stop; false when it is back.</summary>
    public event Action<bool>? PauseChanged;

    public static string EngineVersion => typeof(World).Assembly.GetName().Version!.ToString(3);

    public AppFacts Facts => world.Host.App;

    /// <summary>The player's data folder.</summary>
    public IDataFolder Data => world.Host.Data;

    /// <summary>The local date and time.</summary>
    public DateTime Now => world.Host.Now();

    public bool QuitRequested { get; private set; }

    public bool IsQuitting => world.IsQuitting;

    /// <summary>Set by the host.</summary>
    public bool HasFocus { get; set => Change(ref field, value, FocusChanged); } = true;

    /// <summary>Set by the host.</summary>
    public bool IsPaused { get; set => Change(ref field, value, PauseChanged); }

    public string Clipboard
    {
        get => world.Host.Desktop?.Clipboard ?? "";
        set => world.Host.Desktop?.Clipboard = value;
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Opens a web page. Anything but an http or https address is refused.</summary>
    public void OpenUrl(string? url)
    {
        if (WebAccess.Address(url) is { } address) world.Host.Desktop?.Open(address);
        else world.Log.Warning($"'{url}' is not a web address, and was not opened.");
    }

    private void Change(ref bool state, bool value, Action<bool>? listeners)
    {
        if (state == value) return;
        state = value;
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) world.Log.Guard(value, listener);
    }
}
