using System.Diagnostics;
using System.Globalization;

namespace Workshop;

/// <summary>
/// The <c>bench</c> command: measures the game and the engine in a real window and holds each figure to its limit. Whatever needs a
/// window or a process of its own runs in a child process of the Workshop; the floor is one too, so that both start alike.
/// </summary>
public static class BenchCommand
{
    private const int Starts = 3;

    public static Command Command { get; } =
        new("bench", "", "Prints a 'name value' line for each figure of speed and memory, and fails if one is over its limit. Needs a display.", Run);

    private static bool Run(Arguments arguments)
    {
        if (arguments.Option("--child") is { } child)
        {
            arguments.End();
            return BenchChild.Run(child);
        }

        arguments.End();
        var (start, ready, floorPeak) = StartRatios();
        var views = Child("views");
        var chapter = Child("chapter");
        var engine = Child("engine");
        Figure[] figures =
        [
            new("frame_ratio", views["frame_ratio"], Limit: 1.5),
            new("start_ratio", start, Limit: 2.5),
            new("ready_ratio", ready, Limit: double.PositiveInfinity),
            new("memory_ratio", chapter["peak_bytes"] / floorPeak, Limit: 2.5),
            new("memory_growth", chapter["memory_growth"], Limit: 1.05),
            new("hitch_ratio", chapter["hitch_ratio"], Limit: 10),
            new("idle_bytes", views["idle_bytes"], Limit: 256),
            new("play_ratio", PlayRatio(), Limit: 0.02),
            new("quiet_bytes", engine["quiet_bytes"], Limit: 0),
            new("inactive_ratio", engine["inactive_ratio"], Limit: 1.1),
        ];
        foreach (var figure in figures) figure.Print();
        return figures.All(figure => figure.Holds);
    }

    /// <summary>
    /// From process start to the first frame that shows the title, and to a title that takes a click, each over a bare window's first
    /// frame; each the median of a few starts, taken in turn.
    /// </summary>
    private static (double Start, double Ready, double FloorPeak) StartRatios()
    {
        List<double> shown = [], ready = [], floors = [], peaks = [];
        for (var i = 0; i < Starts; i++)
        {
            var data = Directory.CreateTempSubdirectory("gloom-manor-bench-");
            try
            {
                Directory.CreateDirectory(Path.Combine(data.FullName, GloomManor.Title.Replace(" ", "")));
                File.WriteAllText(Path.Combine(data.FullName, GloomManor.Title.Replace(" ", ""), "settings.yaml"), GameRun.OffTheNetwork);
                var title = Start("title", data.FullName, BenchChild.Ready, BenchChild.Clickable);
                shown.Add(title.Seconds[0]);
                ready.Add(title.Seconds[1]);
            }
            finally
            {
                data.Delete(recursive: true);
            }

            var floor = Start("floor", null, BenchChild.Ready);
            floors.Add(floor.Seconds[0]);
            peaks.Add(floor.Results["peak_bytes"]);
        }

        var bare = Median(floors);
        return (Median(shown) / bare, Median(ready) / bare, Median(peaks));
    }

    /// <summary>The seconds from starting a child to each line that it was to say in turn, and the figures that it says after them.</summary>
    private static (double[] Seconds, Dictionary<string, double> Results) Start(string child, string? dataHome, params string[] marks)
    {
        var info = ChildInfo(child);
        if (dataHome is not null) info.Environment["XDG_DATA_HOME"] = dataHome;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(info)!;
        var seconds = new double[marks.Length];
        for (var mark = 0; mark < marks.Length && process.StandardOutput.ReadLine() is { } line;)
        {
            if (line == marks[mark]) seconds[mark++] = clock.Elapsed.TotalSeconds;
        }

        return (seconds, Finish(child, process));
    }

    private static Dictionary<string, double> Child(string child)
    {
        using var process = Process.Start(ChildInfo(child))!;
        return Finish(child, process);
    }

    private static ProcessStartInfo ChildInfo(string child)
    {
        var host = Environment.ProcessPath!;
        var info = new ProcessStartInfo(host) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") info.ArgumentList.Add(typeof(BenchCommand).Assembly.Location);
        foreach (var word in (string[])["bench", "--child", child]) info.ArgumentList.Add(word);
        return info;
    }

    /// <summary>Reads the child's 'name value' lines to its end; a child that fails fails the bench.</summary>
    private static Dictionary<string, double> Finish(string child, Process process)
    {
        var results = new Dictionary<string, double>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [var name, var value] && double.TryParse(value, CultureInfo.InvariantCulture, out var number))
                results[name] = number;
        }

        process.WaitForExit();
        return process.ExitCode == 0 ? results : throw new PlayException($"The bench's '{child}' part failed.");
    }

    /// <summary>The automatic player's wall time over the game's own time, through the chapter with no window.</summary>
    private static double PlayRatio()
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameRun(new RunOptions());
        var player = new AutoPlayer(game);
        game.StartAtTitle();
        player.StartNewGame();
        player.FinishChapter();
        return clock.Elapsed.TotalSeconds / (game.Frames * Engine.Sdl.WindowlessHost.FrameSeconds);
    }

    public static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
