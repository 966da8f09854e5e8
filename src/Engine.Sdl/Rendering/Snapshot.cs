using System.Collections.Concurrent;
using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>Draws a world's frame with no window and no display. Any thread may ask; nothing starts until one does.</summary>
public static unsafe class Snapshot
{
    // A renderer belongs to the thread that made it, so one thread draws for all worlds.
    private static readonly Lazy<BlockingCollection<Task>> Jobs = new(StartDrawingThread);
    private static readonly Lazy<Renderer> Offscreen = new(OpenRenderer);

    /// <summary>The renderer of the window that this thread has open, which then draws the snapshots too.</summary>
    [field: ThreadStatic]
    internal static Renderer? WindowRenderer { get; set; }

    public static byte[] Png(World world, int width = GameScreen.LogicalWidth, int height = GameScreen.LogicalHeight) =>
        Take(world, width, height).ToPng();

    public static Shot Take(World world, int width = GameScreen.LogicalWidth, int height = GameScreen.LogicalHeight)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var box = new Letterbox(width, height);
        var list = world.Screen.Draw(box.Picture.Width, box.Picture.Height);
        if (WindowRenderer is { } shared)
            return DrawAside(shared, list, world.Screen.Textures, box)!;
        return OnDrawingThread(offscreen =>
        {
            try
            {
                return DrawAside(offscreen, list, world.Screen.Textures, box)!;
            }
            finally
            {
                offscreen.Forget();
            }
        });
    }

    /// <summary>
    /// Makes each change and then shoots the frame, all on one renderer that remembers the last frame, as a window's does: after the
    /// first, a frame whose pictures are still being decoded is not drawn, and the last one is seen again.
    /// </summary>
    internal static List<Shot> Film(World world, int width, int height, params IEnumerable<Action> changes)
    {
        var box = new Letterbox(width, height);
        List<Shot> shots = [];
        try
        {
            foreach (var change in changes)
            {
                change();
                var list = world.Screen.Draw(box.Picture.Width, box.Picture.Height);
                var whenReady = shots.Count > 0;
                shots.Add(OnDrawingThread(offscreen => DrawAside(offscreen, list, world.Screen.Textures, box, whenReady)) ?? shots[^1]);
            }
            return shots;
        }
        finally
        {
            OnDrawingThread(offscreen =>
            {
                offscreen.Forget();
                return 0;
            });
        }
    }

    private static T OnDrawingThread<T>(Func<Renderer, T> draw)
    {
        var job = new Task<T>(() => draw(Offscreen.Value));
        Jobs.Value.Add(job);
        return job.GetAwaiter().GetResult();
    }

    private static Shot? DrawAside(Renderer renderer, DrawList list, TextureStore store, Letterbox box, bool whenReady = false)
    {
        var target = (SDL_Texture*)TextureCache.NewTexture(renderer.Handle, box.Width, box.Height, isTarget: true);
        try
        {
            SDL_SetRenderTarget(renderer.Handle, target);
            return renderer.Draw(list, store, box, whenReady) ? Shot.Read(renderer.Handle, new PixelBox(0, 0, box.Width, box.Height)) : null;
        }
        finally
        {
            SDL_SetRenderTarget(renderer.Handle, null);
            SDL_DestroyTexture(target);
        }
    }

    private static BlockingCollection<Task> StartDrawingThread()
    {
        var jobs = new BlockingCollection<Task>();
        var thread = new Thread(() =>
        {
            foreach (var job in jobs.GetConsumingEnumerable())
                job.RunSynchronously();
        });
        (thread.Name, thread.IsBackground) = ("Snapshots", true);
        thread.UnsafeStart();
        return jobs;
    }

    private static Renderer OpenRenderer()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen,dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw HostException.FromSdl("Nothing can be drawn on this machine");
        return new Renderer(SDL_CreateRenderer(SDL_CreateWindow("Snapshots"u8, 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN), (byte*)null));
    }
}
