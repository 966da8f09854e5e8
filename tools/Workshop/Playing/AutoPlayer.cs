namespace Workshop;

/// <summary>Finishes a room by following its hints: it asks which step the hint button is on, and does that one with the pointer.</summary>
public sealed class AutoPlayer(GameRun game, Performer? hand = null)
{
    private const string MainView = "room";
    private const int SkipPrice = 2;
    private const string TroubleAnswer = "Trouble/page/action";

    private readonly Performer performer = hand ?? new(game);

    /// <summary>Whether it buys the skip of every puzzle, for which it is given the coins.</summary>
    public bool Skips { get; init; }

    /// <summary>Whether it buys the skip of a puzzle that its walkthrough did not solve, as a player who is stuck may.</summary>
    public bool SkipsWhenStuck { get; init; }

    /// <summary>Is told of each skip before it is given the coins for it.</summary>
    public Action<string>? BeforeSkip { get; init; }

    /// <summary>Is told of each step when it is done.</summary>
    public Action<string>? AfterStep { get; init; }

    private Player Player => performer.Player;

    /// <summary>The step that the hint button is on: a hint is named for its step, with an ending.</summary>
    public string? Step => game.HintOnOffer is { } hint ? hint[..hint.LastIndexOf('-')] : null;

    /// <summary>From the title screen, back into the saved game. A game that has not started yet is started.</summary>
    public void Continue()
    {
        if (game.Scene != GameRun.TitleScene) game.StartAtTitle();
        // The title may first tell of trouble, such as a room ahead that this copy lacks: a player answers it.
        if (Player.Shown(TroubleAnswer).Any(answer => answer.ActiveInHierarchy) && game.WaitUntil(() => Player.CanReach(TroubleAnswer), seconds: 5))
        {
            Player.Tap(TroubleAnswer);
        }
        Player.Tap("continue");
        Leave(GameRun.TitleScene);
    }

    /// <summary>From the title screen, or the chapter list that the end of a chapter leaves open, a new game; yes to losing one saved.</summary>
    public void StartNewGame()
    {
        // A title just come in takes no click until its cover has lifted.
        game.WaitUntil(() => Player.CanReach("new-game") || Player.CanReach("begin-1"), seconds: 5);
        if (Player.CanReach("new-game")) Player.Tap("new-game");
        Player.Tap("begin-1");
        if (game.WaitUntil(() => Player.CanReach("yes") || HasLeft(GameRun.TitleScene), seconds: 5) && Player.CanReach("yes")) Player.Tap("yes");
        Leave(GameRun.TitleScene);
    }

    /// <summary>
    /// At the chapter list that the end of a chapter leaves open, begins the next chapter, if it is open and has rooms on this copy;
    /// answers whether it did. <paramref name="seen"/> is told once the list stands ready to be tapped, or shows that the next chapter's
    /// rooms are not here.
    /// </summary>
    public bool BeginNextChapter(Action? seen = null)
    {
        game.Arrive(GameRun.TitleScene);
        var next = game.LastChapterCompleted + 1;
        var (begin, noRooms) = ($"begin-{next}", $"chapter-{next}/open/no-rooms");
        var isReady = game.WaitUntil(() => Player.CanReach(begin) || Player.Shown(noRooms).Any(card => card.ActiveInHierarchy), seconds: 5);
        if (isReady) seen?.Invoke();
        if (!isReady || !Player.CanReach(begin)) return false;
        Player.Tap(begin);
        if (game.WaitUntil(() => Player.CanReach("yes") || HasLeft(GameRun.TitleScene), seconds: 5) && Player.CanReach("yes")) Player.Tap("yes");
        Leave(GameRun.TitleScene);
        return true;
    }

    /// <summary>Plays room after room until the chapter ends and the game is back at its title.</summary>
    public void FinishChapter()
    {
        while (game.Scene is not ("Preloader" or GameRun.TitleScene)) FinishRoom();
        game.Arrive(GameRun.TitleScene);
    }

    /// <summary>Plays until the game is in another scene, and answers how many steps that took.</summary>
    public int FinishRoom(bool justArrived = true) => PlayRoom(int.MaxValue, justArrived);

    /// <summary>Plays so many steps, or until the game is in another scene, and answers how many steps it played.</summary>
    public int PlayRoom(int steps, bool justArrived = true)
    {
        var room = game.Scene;
        var walkthrough = Walkthrough.Of(game.World.Resources, room);
        if (justArrived) Perform(walkthrough.Arrival);
        var count = 0;
        for (; count < steps && game.WaitUntil(() => HasLeft(room) || Step is not null, seconds: 30) && !HasLeft(room); count++)
        {
            var step = Step!;
            var isStranded = !GoToMainView();
            performer.LetGo();
            if (!Skips || !Skip(step)) Follow(walkthrough, step, isStranded);
            var done = () => game.WaitUntil(() => HasLeft(room) || Step != step, seconds: 30);
            if (!done() && !(SkipsWhenStuck && Skip(step) && done())) throw new PlayException($"The step '{step}' was performed, and is still on offer.");
            if (game.Errors is [var error, ..]) throw new PlayException($"During '{step}': {error}");
            if (!HasLeft(room)) AfterStep?.Invoke(step);
        }

        if (count == steps) return count;
        if (!HasLeft(room)) throw new PlayException("No hint is on offer.");
        game.Arrive();
        return count;
    }

    private bool HasLeft(string room) => game.Scene != room || game.IsChangingScene;

    private void Leave(string scene)
    {
        if (!game.WaitUntil(() => HasLeft(scene), seconds: 30)) throw new PlayException($"The game stays in '{scene}'.");
        game.Arrive();
    }

    /// <summary>Goes back to the room, unless it is in a view that has no way back, such as the chapter's closing picture.</summary>
    private bool GoToMainView()
    {
        for (var presses = 0; game.State("View") is { } view && view != MainView; presses++)
        {
            if (presses == 5) throw new PlayException($"There is no way back from the view '{view}'.");
            if (!game.WaitUntil(() => Player.CanReach("back"), seconds: 2)) return false;
            Player.Tap("back");
        }

        return true;
    }

    /// <summary>Asks for the nudge and, if that brings up a skip, buys it.</summary>
    private bool Skip(string step)
    {
        if (!CanSkip(step)) return false;
        if (game.HintOnOffer!.EndsWith("-nudge", StringComparison.Ordinal)) Player.Tap("hint-button");
        BeforeSkip?.Invoke(step);
        var before = game.Coins += SkipPrice;
        Player.Tap($"{step}/hint-skip/skip");
        return game.Coins == before - SkipPrice ? true : throw new PlayException($"Skipping '{step}' did not cost {SkipPrice} coins.");
    }

    /// <summary>Does the step's lines; in a view with no way back, from the last tap that it can reach there.</summary>
    private void Follow(Walkthrough walkthrough, string step, bool isStranded)
    {
        try
        {
            var lines = walkthrough.Lines(step) is [_, ..] all ? all : throw new PlayException($"The walkthrough has no step '{step}'.");
            var resume = isStranded ? lines.FindLastIndex(IsReachableTap) : -1;
            Perform(resume < 0 ? lines : lines[resume..]);
        }
        catch (PlayException) when (Step != step)
        {
            // A step that was half done before may be over before its last lines, which then find nothing left to act on.
        }
        catch (PlayException) when (SkipsWhenStuck && CanSkip(step))
        {
            // It is skipped below.
        }
    }

    private bool IsReachableTap(Scalar line) =>
        new Script([line.Text]).Lines is [{ Verb: Verb.Tap, Spots: [{ Name: { } name }] }] && Player.CanReach(name);

    private bool CanSkip(string step) => game.World.Stage.Find(step)?.Child("hint-skip") is not null;

    private void Perform(List<Scalar> lines)
    {
        foreach (var line in lines)
        {
            try
            {
                Walkthrough.Read(line)(performer);
            }
            catch (PlayException failure)
            {
                throw new PlayException($"{line.Origin}: {line.Text}: {failure.Message}");
            }
        }
    }
}
