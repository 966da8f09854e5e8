/*
 * Plays a script file against a game from start to end and answers whether it went without a
 * fault. Run parses the file first and starts no game if any line is wrong; then it opens the
 * title or the asked scene, hands the lines to a Performer, and prints the scene and items that it
 * ended with. A line that fails stops the performance but not this closing report.
 */
namespace Workshop;

/// <summary>The <c>script</c> command: plays a file of actions.</summary>
public static class ScriptCommand
{
    public static Command Command { get; } = new(
        "script",
        "FILE [--from SCENE] [--seed N] [--data DIR] [--window]",
        "Starts the game, or a new game in that scene, and performs one action a line, in logical pixels from the top left:\n"
        + "      tap X Y | drag X Y X Y ... | fingers X Y X Y | hold X Y SECONDS | turn NAME DEGREES ... | set NAME DIGIT-OR-DEGREES | wait SECONDS | shot FILE.png | quit | kill\n"
        + "      An object's name, or item:KEY for a slot, may stand for X Y. After a quit or a kill, the game starts again at its title.",
        Run);

    private static bool Run(Arguments arguments)
    {
        var from = arguments.Option("--from");
        var options = new RunOptions { Seed = arguments.Number("--seed", 0), DataFolder = arguments.Option("--data"), Window = arguments.Flag("--window") };
        var file = arguments.Word("The script");
        arguments.End();
        var script = new Script(File.Exists(file) ? File.ReadLines(file) : throw new UsageException($"There is no file '{file}'."));
        script.Mistakes.ForEach(mistake => Console.Error.WriteLine($"{file}:{mistake.Line}: error: {mistake.Message}"));
        // All mistakes are listed by now, and none of the good lines is performed either.
        if (script.Mistakes.Count > 0) return false;

        BakeCommand.Freshen();
        using var game = new GameRun(options);
        if (from is null) game.StartAtTitle();
        else game.NewGameIn(from);
        var performed = Perform(script, game, file);
        Console.WriteLine($"scene: {game.Scene}\nitems: {string.Join(", ", game.Items)}");
        // After a last quit or kill the Performer does not relaunch, so there is no launch left to
        // end; quitting after a kill would run the hooks that a kill leaves out. The errors are
        // read only afterwards, so those raised while quitting count too.
        if (script.Lines is not [.., { Verb: Verb.Quit or Verb.Kill }]) game.World.Quit();
        game.Errors.ForEach(Console.Error.WriteLine);
        return performed && game.Errors.Count == 0;
    }

    private static bool Perform(Script script, GameRun game, string file)
    {
        // Set just before each line is performed, so that a failure is reported against the line
        // that caused it.
        var at = 0;
        try
        {
            new Performer(game).Perform(script.Lines, line => at = line.Number);
            return true;
        }
        catch (Exception failure) when (failure is PlayException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{file}:{at}: error: {failure.Message}");
            return false;
        }
    }
}
