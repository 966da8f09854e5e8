/*
 * Plays the game from its start, or from a given scene, and prints a line for each room finished.
 * Run sets one AutoPlayer on one GameRun and loops: FinishRoom plays a room, and BeginNextChapter
 * leads on from the title scene between chapters. The first failure in play ends the loop and
 * makes the result false.
 */
namespace Workshop;

/// <summary>The <c>play</c> command: the automatic player, room after room.</summary>
public static class PlayCommand
{
    public static Command Command { get; } = new(
        "play",
        "[--from SCENE] [--to SCENE] [--seed N] [--skips] [--restarts] [--shots DIR] [--data DIR] [--window]",
        "Follows the hints through real pointer events. --skips buys every skip; --restarts quits and continues after each step.",
        Run);

    private static bool Run(Arguments arguments)
    {
        var (from, to, shots) = (arguments.Option("--from"), arguments.Option("--to"), arguments.Option("--shots"));
        var (skips, restarts) = (arguments.Flag("--skips"), arguments.Flag("--restarts"));
        BakeCommand.Freshen();
        using var game = new GameRun(new RunOptions { Seed = arguments.Number("--seed", 0), DataFolder = arguments.Option("--data"), Window = arguments.Flag("--window") });
        arguments.End();
        var rooms = game.Rooms;
        if (to is not null && !game.World.Resources.HasScene(to)) throw new UsageException(Spelling.Unknown("scene", to, rooms));

        var taken = 0;
        void Shoot(string name)
        {
            if (shots is not null) game.Shot(Path.Combine(shots, $"{++taken:000}-{game.Scene}-{name}.png"));
        }

        // Declared before it is made, because the AfterStep lambda calls the player itself.
        AutoPlayer player = null!;
        player = new AutoPlayer(game)
        {
            Skips = skips,
            AfterStep = step =>
            {
                if (shots is not null) game.Wait(1.5);
                Shoot(step);
                if (!restarts) return;
                // This runs inside FinishRoom's loop, so Continue has to lead back to the same
                // room: another scene is taken for the room's end.
                game.Relaunch(kill: false);
                player.Continue();
            },
        };

        var (passed, failed) = (0, 0);
        try
        {
            game.StartAtTitle();
            if (from is null) player.StartNewGame();
            else game.NewGameIn(from);
            var chaptersDone = game.ChaptersCompleted;
            // The room is the last one finished, so the goal is itself played before the loop
            // ends. Without a goal, only the break or a failure ends it.
            for (var room = ""; room != to;)
            {
                if (game.Scene is "Preloader" or GameRun.TitleScene)
                {
                    // The end of a chapter leads into the next, or to the chapter list while that one is still to be opened.
                    var chapterEnded = game.ChaptersCompleted > chaptersDone;
                    // Updated after the comparison, so that a title scene counts as a chapter's
                    // end only if the number rose, as from 1 to 2.
                    chaptersDone = game.ChaptersCompleted;
                    if (chapterEnded && player.BeginNextChapter(() => Shoot("chapters"))) continue;
                    if (to is null) break;
                    throw new PlayException($"The game ended before '{to}'.");
                }

                room = game.Scene;
                Shoot("start");
                var steps = player.FinishRoom();
                // FinishRoom looks for errors only after a step; this finds those raised by
                // arrival lines or while the next scene comes in.
                if (game.Errors is [var error, ..]) throw new PlayException($"{error}");
                Console.WriteLine($"{room}: {steps} steps; carries out {(game.Items is [_, ..] items ? string.Join(", ", items) : "nothing")}");
                passed++;
            }
        }
        catch (Exception failure) when (failure is PlayException or ContentException)
        {
            // The catch stands outside the loop, so this reaches 1 at most.
            failed++;
            Shoot("failed");
            Console.WriteLine($"{game.Scene}: FAILED. {failure.Message}");
            game.Errors.ForEach(Console.WriteLine);
        }

        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0;
    }
}
