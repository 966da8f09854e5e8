using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>The desktop window that a world plays in. Open and use it on the process's first thread.</summary>
public sealed unsafe class GameWindow : IDesktop, IDisposable
{
    private const float PlainDpi = 96;

    private readonly SDL_Window* window;
    private readonly Renderer renderer;
    private readonly InputFeed feed = new();
    private readonly FramePacer pacer = new();
    private SdlSoundOutput? sound;
    private World? world;
    private volatile bool closeAsked;
    private bool minimised;
    private bool hasShown;
    private int shownSwitches;

    /// <summary>Opens a window of that size, or less on a small display. Throws <see cref="HostException"/> when there is none.</summary>
    public GameWindow(string title, int width = 1280, int height = 720)
    {
        Display.Connect(title);
        var size = Display.Fit(new Vector2(width, height));
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, Flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            throw HostException.FromSdl("The window cannot be opened");
        SDL_SetWindowMinimumSize(window, 320, 180);
        Snapshot.WindowRenderer = renderer = new Renderer(SDL_CreateRenderer(window, (byte*)null));
        SDL_SetRenderVSync(renderer.Handle, 1);
        SDL_ShowWindow(window);
    }

    /// <summary>
    /// Says in a window of the system's why the game cannot start, for a player who started it from a menu and sees no terminal, and
    /// waits for it to be closed. Where there is no display it shows nothing.
    /// </summary>
    public static void Refuse(string title, string reason)
    {
        Display.ChooseDriver();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, $"{title} cannot start", reason, null);
    }

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    /// <summary>What draws the window, such as "opengl".</summary>
    private string Graphics => SDL_GetRendererName(renderer.Handle) ?? DeviceFacts.Unknown;

    /// <summary>The system's language, such as "en-GB"; empty when it names none.</summary>
    private static string Locale
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            var first = locales is null ? null : locales[0];
            var tag = first is null ? "" : $"{PtrToStringUTF8(first->language)}-{PtrToStringUTF8(first->country)}".TrimEnd('-');
            SDL_free(locales);
            return tag;
        }
    }

    private World World => world ?? throw new InvalidOperationException("No world is attached to the window.");

    private Letterbox Box
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Letterbox(width, height);
        }
    }

    /// <summary>Makes this the world that the window shows, feeds and sounds. Do it before the first scene loads.</summary>
    public void Attach(World shown)
    {
        (world, shownSwitches) = (shown, 0);
        renderer.Forget();
        shown.Screen.IsShown = true;
        MeasureDensity();
        sound?.Dispose();
        sound = SdlSoundOutput.Open();
        if (sound is null)
            shown.Log.Message("There is no sound device: the game plays silently.");
        else
            shown.Audio.Connect(sound);
    }

    /// <summary>Adds to a world's services those that come with a window.</summary>
    public HostServices Serve(HostServices services) => services with
    {
        Desktop = this,
        Device = services.Device with { Graphics = Graphics, Locale = Locale },
    };

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            World.Log.Warning($"No browser could be opened: {SDL_GetError()}");
    }

    /// <summary>Sets the icon once it is read, if there is one.</summary>
    public void SetIcon(Task<WindowIcon?> reading)
    {
        if (reading.GetAwaiter().GetResult() is { } icon)
            SetIcon(icon);
    }

    public void SetIcon(WindowIcon icon)
    {
        fixed (Pixel* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, TextureCache.Rgba, (nint)pixels, icon.Width * sizeof(Pixel));
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Plays until the window is closed or the game quits, then ends the world in good order.</summary>
    public void Run()
    {
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
        while (Poll())
        {
            World.Step(WaitForFrame());
            Present();
            // That frame has saved whatever the game did on hearing of the pause.
            while (minimised && Poll())
                SDL_WaitEvent(null);
        }
        World.Quit();
    }

    /// <summary>Hands the world all that has happened since the last call. False when it is time to close.</summary>
    public bool Poll()
    {
        World.Enter();
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
        var typing = World.Input.Entry is not null;
        if (typing != SDL_TextInputActive(window))
            _ = typing ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        return !closeAsked && !World.App.QuitRequested && !World.IsQuitting;
    }

    /// <summary>Whether showing a frame waits for the display's refresh, as it does unless told otherwise.</summary>
    public void SyncToDisplay(bool synced) => SDL_SetRenderVSync(renderer.Handle, synced ? 1 : 0);

    /// <summary>Waits until the next frame is due, and answers the seconds since the last.</summary>
    public double WaitForFrame() => pacer.NextFrame(World.Screen.TargetFrameRate, Display.RefreshRate(window));

    /// <summary>
    /// Shows the world as it stands, once the pictures that it needs are decoded. Until then the window keeps showing the last frame,
    /// for the few frames that the new pictures of a room or a view take, rather than stopping the game to wait for them. The frame in
    /// which a scene comes in has spent its time on the scene's hooks, and the next one shows it.
    /// </summary>
    public void Present()
    {
        if (minimised || World.IsQuitting)
            return;
        if (hasShown && World.Scenes.Switches != shownSwitches)
        {
            (shownSwitches, ShowsLatest) = (World.Scenes.Switches, false);
            return;
        }
        var box = Box;
        var list = World.Screen.Draw(box.Picture.Width, box.Picture.Height);
        ShowsLatest = renderer.Draw(list, World.Screen.Textures, box, whenReady: hasShown);
        if (ShowsLatest)
        {
            SDL_RenderPresent(renderer.Handle);
            hasShown = true;
        }
    }

    /// <summary>False while the window still shows an earlier frame, because the last one waits for its pictures.</summary>
    public bool ShowsLatest { get; private set; }

    public void Dispose()
    {
        Snapshot.WindowRenderer = null;
        sound?.Dispose();
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // A second signal ends a game that did not answer the first.
    private void AskToClose(PosixSignalContext signal)
    {
        (signal.Cancel, closeAsked) = (!closeAsked, true);
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                closeAsked = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                World.App.HasFocus = e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                MeasureDensity();
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                renderer.Forget();
                break;
        }
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        feed.Feed(e, World.Input, Box, new Vector2(width, height));
    }

    private void SetMinimised(bool value)
    {
        if (minimised == value)
            return;
        minimised = value;
        sound?.SetPaused(value);
        World.App.IsPaused = value;
    }

    private void MeasureDensity() =>
        World.Screen.Dpi = PlainDpi * SDL_GetWindowDisplayScale(window) * GameScreen.LogicalWidth / Box.Picture.Width;
}
