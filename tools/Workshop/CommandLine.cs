/*
 * Looks up the first word in one table of commands, hands the remaining words to the match, and
 * reports the outcome as an exit code: 0 for success, 1 for a command that failed, 2 for wrong
 * usage. The help text is printed from the same table.
 */
using Engine.Sdl;

namespace Workshop;

/// <summary>Picks the command that the first word names and turns its outcome into an exit code.</summary>
public static class CommandLine
{
    /// <summary>
    /// A command missing here can be neither run nor listed; help keeps this order.
    /// </summary>
    private static readonly Command[] Commands =
    [
        BakeCommand.Command,
        CheckCommand.Command,
        ScriptCommand.Command,
        PlayCommand.Command,
        StormCommand.Command,
        PreviewCommand.Command,
        SheetCommand.Command,
        PhotoCommand.Command,
        PackCommand.Command,
        BenchCommand.Command,
        ProbeCommand.Command,
        ClicksCommand.Command,
    ];

    public static int Run(string[] words)
    {
        // Comes before words[0] is read, which needs at least one word. A --help anywhere wins, so
        // 'bench --help' measures nothing.
        if (words.Length == 0 || words.Contains("--help"))
        {
            PrintHelp();
            return words.Length == 0 ? 2 : 0;
        }

        try
        {
            var command = Array.Find(Commands, candidate => candidate.Name == words[0])
                ?? throw new UsageException($"There is no command '{words[0]}'.");
            // A UsageException thrown while the command runs also ends in code 2.
            return command.Run(new Arguments(words[1..])) ? 0 : 1;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message} See --help.");
            return 2;
        }
        catch (Exception failure) when (failure is PlayException or Engine.Sdl.HostException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        catch (HostException lack)
        {
            Console.Error.WriteLine(lack.Message);
            return 1;
        }
    }

    private static void PrintHelp()
    {
        Console.WriteLine("Usage: dotnet run -c Release --project tools/Workshop -- COMMAND");
        foreach (var command in Commands) Console.WriteLine($"\n  {command.Name} {command.Usage}\n      {command.Summary}");
    }
}
