using Engine.Sdl;

namespace Workshop;

/// <summary>
/// One run of the storm: a new game in a room, the hints followed to a random step, a few hundred random inputs, and at a random frame it goes
/// on, quits or is killed. Then the room must be finished from the save by following the hints, with nothing lost that had been saved.
/// </summary>
public static class Storm
{
    private const int FewestInputs = 200;
    private const int MostInputs = 400;
    private const int LongestPause = 60;
    private const int MostWindows = 5;
    private const string WindowClose = "page/close";

    /// <summary>What went wrong, or null; and the script that repeats the run, from a new game in the room with the same seed.</summary>
    public static (string? Failure, List<string> Script) Run(RunOptions options, string room, int seed)
    {
        var dice = new Random(seed);
        using var game = new GameRun(options with { Seed = seed });
        var hand = new Performer(game);
        var script = new Recording(game, hand.Player);
        try
        {
            return (Run(game, hand, script, room, dice), script.Ended());
        }
        catch (Exception failure)
        {
            var told = failure is PlayException or ContentException ? failure.Message : $"{failure.GetType().Name}: {failure.Message}\n{failure.StackTrace}";
            return (string.Join('\n', game.Errors.Select(error => $"{error}").Prepend(told)), script.Ended());
        }
    }

    private static string? Run(GameRun game, Performer hand, Recording script, string room, Random dice)
    {
        game.NewGameIn(room);
        script.Mark();
        var player = new AutoPlayer(game, hand)
        {
            SkipsWhenStuck = true,
            BeforeSkip = step => script.Add($"# Here the player is handed the coins to skip '{step}'; a script cannot, and no longer repeats the run."),
        };
        var walkthrough = Walkthrough.Of(game.World.Resources, room);
        var chapters = game.ChaptersCompleted;

        // A room without steps is all arrival, which the storm takes the place of.
        var hasSteps = walkthrough.Steps.Count > 0;
        if (hasSteps) player.PlayRoom(dice.Next(walkthrough.Steps.Count));

        // Once out of the room, by its way out or by the title screen, the room has had its storm.
        var gusts = new Gusts(game, hand.Player, dice);
        for (var inputs = dice.Next(FewestInputs, MostInputs); inputs > 0 && game.Scene == room && !game.IsChangingScene; inputs--)
        {
            foreach (var line in gusts.Next()) hand.Perform(Line(line));
        }

        game.Wait(dice.Next(LongestPause) * WindowlessHost.FrameSeconds);
        if (game.Errors is [var error, ..]) return $"{error}";

        var saved = Progress.Of(game, player, room, walkthrough);
        if (dice.Next(3) is var end and > 0)
        {
            var line = end == 1 ? "quit" : "kill";
            script.Add(line);
            hand.Perform(Line(line));
            hand.Relaunch();
            script.Mark();
        }

        // The storm may itself have played the chapter's last room to its end, after which the title has nothing to continue.
        if (saved.Chapters > chapters) return Ended(game, hand, saved);

        // A room without steps is no place to resume at: the game is begun again.
        if (game.Scene == GameRun.TitleScene && !hasSteps && !hand.Player.CanReach("continue")) player.StartNewGame();
        else if (game.Scene == GameRun.TitleScene) player.Continue();
        game.WaitUntil(() => player.Step is not null || game.Scene != room, seconds: 30);
        if (Progress.Of(game, player, room, walkthrough).Lost(saved) is { } lost) return lost;
        // A player shuts what the storm left open before going on.
        for (var shut = 0; shut < MostWindows && hand.Player.CanReach(WindowClose); shut++) hand.Player.Tap(WindowClose);
        if (game.Scene == room) player.FinishRoom(justArrived: !hasSteps);
        return game.Errors is [var late, ..] ? $"{late}" : null;
    }

    private static string? Ended(GameRun game, Performer hand, Progress saved)
    {
        if (!game.WaitUntil(() => game.Scene == GameRun.TitleScene && !game.IsChangingScene, seconds: 30)) return $"After the end of the chapter, the game stays in '{game.Scene}'.";
        game.Wait(1);
        if (hand.Player.CanReach("continue")) return "After the end of the chapter, the title still offers to continue it.";
        return game.ChaptersCompleted < saved.Chapters ? "The end of the chapter was lost." : game.Errors is [var error, ..] ? $"{error}" : null;
    }

    private static ScriptLine Line(string text) => new Script([text]).Lines[0];
}
