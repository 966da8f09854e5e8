using System.Diagnostics;
using Engine.Sdl;

namespace Workshop;

/// <summary>The <c>bench</c> command: measures the engine in a real window and holds each figure to its limit.</summary>
public static class BenchCommand
{
    private const int Rounds = 30;
    private const int FramesInRound = 10;

    public static Command Command { get; } =
        new("bench", "", "Prints a 'name value' line for each figure of speed, and fails if one is over its limit. Needs a display.", Run);

    private static bool Run(Arguments arguments)
    {
        arguments.End();
        using var window = new GameWindow("Bench", 1280, 720);
        using var floor = new BareLoop(BenchScene.Backdrop, BenchScene.Light);
        Figure[] figures =
        [
            new("sprites_ratio", SpritesRatio(window, floor), Limit: 1.5),
            new("quiet_bytes", QuietBytes(window), Limit: 0),
            new("inactive_ratio", InactiveRatio(), Limit: 1.1),
        ];
        foreach (var figure in figures) figure.Print();
        return figures.All(figure => figure.Holds);
    }

    /// <summary>A frame of two full-screen pictures and 300 sprites, against that of a bare loop with the two pictures alone.</summary>
    private static double SpritesRatio(GameWindow window, BareLoop floor)
    {
        var world = BenchScene.WithSprites(300);
        window.Attach(world);
        return MedianRatio(() => Frame(window, world), floor.Frame);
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
        return MedianRatio(() => FrameUnseen(crowded), () => FrameUnseen(plain));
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

    // The two take turns, so that whatever else the machine is doing weighs on both alike.
    private static double MedianRatio(Action frame, Action floor)
    {
        List<double> frames = [], floors = [];
        for (var round = 0; round < Rounds; round++)
        {
            Measure(frame, frames);
            Measure(floor, floors);
        }

        return Median(frames) / Median(floors);
    }

    private static void Measure(Action frame, List<double> ticks)
    {
        for (var i = 0; i < FramesInRound; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            ticks.Add(Stopwatch.GetTimestamp() - start);
        }
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
