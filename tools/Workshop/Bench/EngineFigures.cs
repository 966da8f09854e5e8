using Engine.Sdl;

namespace Workshop;

/// <summary>The engine's own figures, on made-up worlds: what the game's rooms may not show yet.</summary>
internal static class EngineFigures
{
    public static bool Run()
    {
        using var window = new GameWindow("Bench", 1280, 720);
        window.SyncToDisplay(false);
        BenchChild.Print("quiet_bytes", QuietBytes(window));
        BenchChild.Print("inactive_ratio", InactiveRatio());
        return true;
    }

    /// <summary>The bytes that a frame with 2,000 objects allocates.</summary>
    private static double QuietBytes(GameWindow window)
    {
        const int Frames = 100;
        var world = BenchScene.WithObjects(active: 2000, inactive: 0);
        window.Attach(world);
        for (var i = 0; i < Frames; i++) Frame(window, world);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++) Frame(window, world);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
    }

    /// <summary>The engine's own share of a frame with 20,000 inactive objects beside 200 active ones, against that with none.</summary>
    private static double InactiveRatio()
    {
        var (crowded, plain) = (BenchScene.WithObjects(active: 200, inactive: 20_000), BenchScene.WithObjects(active: 200, inactive: 0));
        return Timing.MedianRatio(() => FrameUnseen(crowded), () => FrameUnseen(plain));
    }

    private static void Frame(GameWindow window, World world)
    {
        window.Poll();
        world.Step(1.0 / 60);
        window.Present();
    }

    private static void FrameUnseen(World world)
    {
        world.Step(1.0 / 60);
        world.Screen.Draw(1280, 720);
    }
}
