/*
 * Tests a digit padlock that is assembled in code by Padlock, on top of an empty view. The tests
 * drag or tap its rollers, or let it solve itself, and then check the digits, the solved state and
 * the announcements. Rollers start at 0, so the code passed to Padlock decides how far a test is
 * from the solution.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class DigitLockTests
{
    [Fact]
    public void Drags_and_taps_roll_a_digit_and_a_press_that_turns_nothing_is_told() => TestGame.Isolated(game =>
    {
        var roller = Padlock(5, 5).rollers[0];
        var unturned = 0;
        roller.unturned.AddListener(() => unturned++);
        (float, float, int, int)[] moves = [(0, 0.9f, 0, 1), (0, 1.5f, 9, 1), (0, 3.5f, 7, 1), (0, -1.5f, 8, 1), (1, 1, 9, 1), (0.2f, 0.2f, 9, 2), (-1, -1, 8, 2)];
        // Each move starts from the digit that the last one left. Dragging up lowers the digit:
        // 1.5 units roll 0 round to 9, and 3.5 units roll 9 to 7. Dragging down raises it. A tap
        // above the middle adds one and a tap below takes one off, while a drag of 0.9 or a tap
        // near the middle only raises the unturned count.
        foreach (var (from, to, digit, unturnedSoFar) in moves)
        {
            game.Player.Drag(OnScreen(0, from), OnScreen(0, to));
            Assert.Equal((digit, digit, 1, unturnedSoFar), (roller.curNumber, roller.ShownNumber, roller.spriteRenderer.Alpha, unturned));
        }
    }, With("z: 0"));

    [Fact]
    public void The_right_code_blocks_at_once_and_is_announced_after_the_delay() => TestGame.Isolated(game =>
    {
        var padlock = Padlock(0, 1);
        padlock.rollers[1].type = LockDigitRoller.RollType.Click;
        var watcher = new Watcher(padlock);
        game.Tap("roller-1");
        Assert.True(padlock.CalcLogicResult());
        Assert.Empty(watcher.Heard);
        // One tap has already solved the code 0, 1. The second must not turn the roller on, which
        // would make the code wrong, so a single true is heard.
        game.Tap("roller-1");
        Assert.Equal([true], watcher.Heard);
    }, With("z: 0"));

    [Fact]
    public void The_solution_leaves_every_digit_readable_when_its_time_runs_out_or_the_view_closes() => TestGame.Isolated(game =>
    {
        var padlock = Padlock(9, 3);
        var solution = padlock.Object.Add(new RollersAnim { digitsWindow = padlock });
        solution.StartAnim();
        Reopen();
        Assert.True(padlock.IsLive);

        solution.StartAnim();
        game.Wait(3);
        // After three seconds the first digit is found and the second still stands at 0, so the
        // next wait covers the rest.
        Assert.Equal([9, 0], padlock.combination);
        game.Wait(2.2);
        Assert.True(padlock.CalcLogicResult());
        var digits = padlock.rollers.Select(roller => roller.spriteRenderer);
        Assert.All(digits, digit => Assert.Equal((1, Vector3.Zero), (digit.Alpha, digit.Transform.LocalPosition)));
    }, With("z: 0"));

    [Fact]
    public void A_bought_solution_is_saved_at_once() => TestGame.Isolated(_ =>
    {
        var padlock = Padlock(4, 2);
        (padlock.saveInPrefs, padlock.prefsKey) = (true, "safe");
        padlock.Unlock();
        Assert.Equal((4, 2), (Preferences.GetInt("m_DGITLOCK_safe0"), Preferences.GetInt("m_DGITLOCK_safe1")));
    }, With("z: 0"));

    // Nothing watches it at first, which must not send it round in circles.
    private static LockDigitsWindow Padlock(params int[] code)
    {
        var padlock = new LockDigitsWindow { trueCombination = [.. code] };
        padlock.digits.AddRange(Enumerable.Range(0, 10).Select(_ => new Sprite(new Texture(1, 1))));
        for (var i = 0; i < code.Length; i++)
        {
            var roller = new SceneObject($"roller-{i}", Thing("view"));
            // Rollers stand 2 apart and are 1 wide, so a press can hit only one of them.
            roller.Transform.LocalPosition = new Vector3(2 * i, 0, 0);
            roller.Add(new BoxShape { Size = new Vector2(1, 3) });
            new SceneObject("digit", roller).Add<SpriteView>();
            padlock.rollers.Add(roller.Add<LockDigitRoller>());
        }

        // The padlock joins the view last, when its digits and rollers are already in place.
        return Thing("view").Add(padlock);
    }
}
