/*
 * Storms a range of rooms with several seeds each and tells whether all the runs passed. Scene
 * names are resolved to places in the game's own room list before the first run, so a misspelt one
 * ends the command at once. A failed run does not stop the others: its script is written to the
 * working directory, and the totals decide the result.
 */
namespace Workshop;

/// <summary>The <c>storm</c> command: random play in every room, after which the room must still be finished from the save.</summary>
public static class StormCommand
{
    public static Command Command { get; } = new(
        "storm",
        "[--from SCENE] [--to SCENE] [--seed N] [--runs N]",
        "In each room, --runs times (3 if not given): the hints to a random step, a few hundred random inputs, then on, a quit or a kill;\n"
        + "      the room must then be finished from the save. Run N of a room has the seed N after --seed. A failure writes a script that repeats it.",
        Run);

    private static bool Run(Arguments arguments)
    {
        var (from, to) = (arguments.Option("--from"), arguments.Option("--to"));
        var (seed, runs) = (arguments.Number("--seed", 0), arguments.Number("--runs", 3));
        arguments.End();
        BakeCommand.Freshen();
        var options = new RunOptions();
        List<string> rooms;
        // This game only supplies the list of rooms and is disposed before the storm, where each
        // run makes its own.
        using (var game = new GameRun(options)) rooms = game.Rooms;
        var first = from is null ? 0 : rooms.IndexOf(from) is >= 0 and var at ? at : throw new UsageException(Spelling.Unknown("scene", from, rooms));
        var last = to is null ? rooms.Count - 1 : rooms.IndexOf(to) is >= 0 and var end ? end : throw new UsageException(Spelling.Unknown("scene", to, rooms));

        var (passed, failed) = (0, 0);
        foreach (var room in rooms[first..(last + 1)])
        {
            var failedBefore = failed;
            // The seeds restart for each room: with --seed 5 and --runs 3, every room gets 5, 6
            // and 7.
            for (var run = seed; run < seed + runs; run++)
            {
                var (failure, script) = Storm.Run(options, room, run);
                if (failure is null)
                {
                    passed++;
                    continue;
                }

                failed++;
                var file = $"storm-{room}-{run}.txt";
                // A failure may span several lines, such as a stack trace; each gets its own # so
                // that none is read as an input.
                File.WriteAllLines(file, [$"# storm {room} seed {run}: {failure.ReplaceLineEndings("\n# ")}", .. script]);
                Console.WriteLine($"{room} seed {run}: FAILED. {failure}\n  repeat it: script {file} --from {room} --seed {run}");
            }

            // The failures add up over all rooms, so those from before this room are taken off:
            // from 2 to 3 with 3 runs gives 2 of 3 passed.
            Console.WriteLine($"{room}: {runs - (failed - failedBefore)} of {runs} passed");
        }

        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0;
    }
}
