/*
 * Reads the room list from a short-lived game, probes the chosen range of rooms in parallel, and
 * reports once every room is done. Each parallel pass writes only to its own room's slot in the
 * result arrays, so the console alone needs a lock. The command succeeds only if no touch was
 * silent and nothing was left unprobed.
 */
namespace Workshop;

/// <summary>The <c>probe</c> command: every touch in every view of the rooms, and the ones that nothing answers.</summary>
public static class ProbeCommand
{
    public static Command Command { get; } = new(
        "probe",
        "[--from SCENE] [--to SCENE] [--steps] [--jobs N] [--all]",
        "Opens every view of each room from a new game in it, taps every thing that a press lands on and drags every piece to an empty\n"
        + "      spot and back, and lists each touch that gets no line, sound, change of state or visible change. --steps does it again after\n"
        + "      each step of the walkthrough. --all prints every answer too.",
        Run);

    private static bool Run(Arguments arguments)
    {
        var (from, to) = (arguments.Option("--from"), arguments.Option("--to"));
        // A quarter of the processors, but at least one: 16 give 4 jobs, while 2 give 0, which is
        // raised to 1.
        var jobs = arguments.Number("--jobs", Math.Max(1, Environment.ProcessorCount / 4));
        var all = arguments.Flag("--all");
        var everyStep = arguments.Flag("--steps");
        arguments.End();
        var options = new RunOptions();
        List<string> rooms;
        using (var game = new GameRun(options)) rooms = game.Rooms;
        // IndexOf gives -1 for an unknown name, which fails the pattern and ends in the usage
        // error. Both ends are inclusive: indices 2 to 4 make three rooms.
        var first = from is null ? 0 : rooms.IndexOf(from) is >= 0 and var at ? at : throw new UsageException(Spelling.Unknown("scene", from, rooms));
        var last = to is null ? rooms.Count - 1 : rooms.IndexOf(to) is >= 0 and var end ? end : throw new UsageException(Spelling.Unknown("scene", to, rooms));

        var found = new List<Silence>[last - first + 1];
        // Filled only under --steps; otherwise these lists stay empty and cannot fail the command.
        var unreached = Enumerable.Range(first, last - first + 1).Select(_ => new List<string>()).ToArray();
        var print = new Lock();
        void Print(string line)
        {
            lock (print) Console.WriteLine(line);
        }

        Parallel.For(first, last + 1, new ParallelOptions { MaxDegreeOfParallelism = jobs }, index =>
        {
            Action<string, string?>? heard = all ? (touch, answer) => Print($"  {touch}: {answer ?? "SILENT"}") : null;
            found[index - first] = everyStep ? Probe.EveryStep(options, rooms[index], unreached[index - first], heard) : Probe.Room(options, rooms[index], heard);
            Print($"{rooms[index]}: {found[index - first].Count} silent");
        });

        // Flattened by slot, so the list follows room order whichever room finished first.
        var silent = found.SelectMany(each => each).ToList();
        silent.ForEach(Console.WriteLine);
        var missed = unreached.SelectMany(each => each).ToList();
        missed.ForEach(line => Console.Error.WriteLine($"Not probed: {line}"));
        Console.WriteLine($"Probed {found.Length} rooms: {silent.Count} touches get no answer.");
        return silent.Count == 0 && missed.Count == 0;
    }
}
