using System.Diagnostics;

namespace Workshop;

/// <summary>Frame times, taken so that the noise of a shared machine weighs on what is compared alike.</summary>
internal static class Timing
{
    private const int Rounds = 30;
    private const int FramesInRound = 10;

    /// <summary>The median of one frame over that of another. The two take turns, so that whatever else the machine is doing weighs on both alike.</summary>
    public static double MedianRatio(Action frame, Action floor)
    {
        List<double> frames = [], floors = [];
        for (var round = 0; round < Rounds; round++)
        {
            Measure(frame, frames);
            Measure(floor, floors);
        }

        return BenchCommand.Median(frames) / BenchCommand.Median(floors);
    }

    /// <summary>The median seconds of a frame.</summary>
    public static double Median(Action frame)
    {
        List<double> frames = [];
        for (var round = 0; round < Rounds; round++) Measure(frame, frames);
        return BenchCommand.Median(frames) / Stopwatch.Frequency;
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
}
