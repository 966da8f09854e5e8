/*
 * Plays dials, and the puzzles built from them, in small scenes written as YAML beside each test.
 * A test usually turns dials through the simulated player, then compares angles and solved states
 * with what it expects. Where the moment of solving matters, a Watcher subscribes before the first
 * turn, so its list holds the whole history of announcements. Reenter loads the scene again to
 * show what was kept. Turns are relative to where a dial stands, which matters when reading the
 * numbers.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class DialTests
{
    [Fact]
    public void A_dial_wraps_keeps_to_its_range_and_is_found_as_it_was_left() => TestGame.Isolated(game =>
    {
        var watcher = new Watcher(Find<RotationalLock>("free"));
        game.Player.Turn("free", 184);
        game.Player.Turn("limited", 120);
        // The free dial passes the half circle and reads 184 - 360 = -176, which still matches its
        // unlock angle of 184. The limited one is turned by 120 but stops at 90. Only one true may
        // be heard, and both angles must survive the reload.
        Assert.Equal([true], watcher.Heard);
        Reenter(game);
        Assert.Equal(-176, Find<RotationalLock>("free").Angle, 0.1);
        Assert.Equal((true, 90), (Find<RotationalLock>("free").CalcLogicResult(), Find<RotationalLock>("limited").Angle));
    }, With("""
        objects:
          free: { CircleShape: { radius: 1 }, RotationalLock: { id: a, unlockAngles: 184, unlockAngleGap: 4 } }
          limited: { at: [4, 0], CircleShape: { radius: 1 }, RotationalLock: { id: b, angleRange: { valueMin: -90, valueMax: 90 } } }
        """));

    [Fact]
    public void Tilting_turns_a_dial_only_while_the_option_is_on() => TestGame.Isolated(game =>
    {
        (Options.inst.useAccelerometer.Value, Input.Acceleration) = (false, Vector3.UnitX);
        // The tilt is already applied while the option is off, so the first second must leave the
        // dial at 0. The same tilt then turns it by three to four degrees in the negative
        // direction within a second.
        game.Wait(1);
        Assert.Equal(0, Find<RotationalLock>().Angle);
        Options.inst.useAccelerometer.Value = true;
        game.Wait(1);
        Assert.InRange(Find<RotationalLock>().Angle, -4, -3);
    }, With("RotationalLock: { trackAcceleration: true, unlockAngles: [] }"));

    /// <summary>
    /// The turns add up, and negative ones are clockwise. In the first case -30, 90, -150 stops at
    /// -30, 60 and -90, the wanted angles. The third case slips back by 4 on its way up to 60,
    /// within the gap of 6, and still solves. The fourth slips back by 10 and fails. The last
    /// reaches 60 but goes back up by 10 during the final clockwise stage, and fails although it
    /// ends at -90.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { -30f, 90, -150 })]
    [InlineData(false, new[] { -30f, 90 })]
    [InlineData(true, new[] { -30f, 50, -4, 44, -150 })]
    [InlineData(false, new[] { -30f, 50, -10, 50, -150 })]
    [InlineData(false, new[] { -30f, 90, -50, 10, -110 })]
    public void The_globe_wants_its_angles_in_order_and_forgives_little_either_way(bool solved, float[] turns) => TestGame.Isolated(game =>
    {
        game.Player.Turn("view", turns);
        Assert.Equal(solved, Globe.Solved);
    }, With("""
        CircleShape: { radius: 2 }
        Globe:
          unlockAngleGap: 6
          unlockAngles:
            - { angle: -30, direction: Clock_wise }
            - { angle: 60, direction: Counterclock_wise }
            - { angle: -90, direction: Clock_wise }
        """));

    private const string Pipes = """
        PipesPuzzle: { locks: [valve-1, valve-2], charger: crank, arrow: needle, arrowRootToShake: gauge }
        objects:
          valve-1: { at: [-4, 0], CircleShape: { radius: 1 }, RotationalLock: { id: a, unlockAngles: 90, unlockAngleGap: 10 } }
          valve-2: { at: [4, 0], CircleShape: { radius: 1 }, RotationalLock: { id: b, unlockAngles: -45, unlockAngleGap: 10 } }
          crank: { CircleShape: { radius: 1 }, Charger: { id: crank } }
          gauge:
            objects:
              needle: { RotationalLock: { unlockAngles: [], angleRange: { valueMin: -90, valueMax: 90 } } }
        """;

    [Fact]
    public void The_gauge_follows_the_valves_and_the_crank_until_the_pipes_are_solved() => TestGame.Isolated(game =>
    {
        var watcher = new Watcher(Find<PipesPuzzle>());
        game.Player.Turn("valve-1", 90);
        game.Player.Turn("crank", 100, -360);
        // With one of two valves right, cranking brings the needle to 0, the middle of its range
        // from -90 to 90. With both right it reaches 90, and only then is the puzzle solved.
        Assert.Equal(0, Find<RotationalLock>("needle").Angle, 0.5);
        game.Player.Turn("valve-2", -45);
        game.Player.Turn("crank", -370);
        Assert.Equal([false, true], watcher.Heard);
        Reenter(game);
        Assert.Equal((true, 90), (Find<PipesPuzzle>().CalcLogicResult(), Find<RotationalLock>("needle").Angle));
    }, With(Pipes));

    [Fact]
    public void A_skip_of_the_pipes_outlives_a_kill()
    {
        using var game = TestGame.Empty();
        Enter(game);
        game.Run(() => Find<PipesPuzzle>().Unlock());
        // Only one step runs between the skip and the kill, so whatever the solved state needs
        // must be stored by then. The scene is mounted and loaded again after the relaunch.
        game.Step().Game.Relaunch(kill: true);
        Enter(game);
        Assert.True(game.Run(() => Find<PipesPuzzle>().CalcLogicResult()));

        static void Enter(TestGame game)
        {
            game.Game.World.Resources.Mount("test", With(Pipes));
            game.Game.World.Scenes.Load("Test");
            game.Step(2);
        }
    }

    [Fact]
    public void The_door_scrambles_at_the_fourth_wrong_setting_and_opens_when_both_stages_are_right() => TestGame.Isolated(game =>
    {
        var watcher = new Watcher(Find<Door>());
        TurnTo("circle", 0);
        // The left dial is set to 60, 80 and 100, three wrong settings that must not bring up the
        // blocker. Going back to 60 is the fourth, and does.
        for (var wrong = 0; wrong < 3; wrong++) TurnTo("left", 60 + 20 * wrong);
        Assert.False(game.Shows("blocker"));
        TurnTo("left", 60);
        Assert.True(game.Shows("blocker"));

        TurnTo("circle", 0);
        TurnTo("left", 0);
        // The circle and the left dial are right by now, but the door stays silent until the right
        // dial is at 0 too.
        Assert.Empty(watcher.Heard);
        TurnTo("right", 0);
        Assert.Equal([true], watcher.Heard);

        void TurnTo(string dial, float angle)
        {
            game.Player.Aim(dial);
            // Turn wants a difference, so the target is converted from the dial's present angle.
            // That angle is read after Aim has returned, and so includes whatever the shuffle did
            // to the dial.
            game.Player.Turn(dial, Maths.DeltaAngle(Find<RotationalLock>(dial).Angle, angle));
        }
    }, With("""
        Door:
          { shuffleCirclesSpeed: 180, animBlocker: blocker, circleRL: circle, rotatorsLogic: ring, rotators: [left, right],
            animCirles: face, animRotators: ring }
        objects:
          face:
            ClipPlayer: { clips: { open: { tracks: { scale: "0 0.1, 0.5 1" } }, close: { tracks: { scale: "0 1, 0.5 0.1" } } } }
            objects:
              circle: { CircleShape: { radius: 1 }, RotationalLock: { unlockAngleGap: 10, notifyObserversOnDrageEnd: true } }
          ring:
            TolLogicBehavioursSet: { logicBehaviours: [left, right] }
            ClipPlayer:
              clips: { open: { tracks: { y: "0 20, 0.5 0" } }, close: { tracks: { y: "0 0, 0.5 20" } }, closed: { tracks: { y: 0 20 } } }
            objects:
              left: { at: [-4, 0], CircleShape: { radius: 1 }, RotationalLock: { unlockAngleGap: 10, notifyObserversOnDrageEnd: true } }
              right: { at: [4, 0], CircleShape: { radius: 1 }, RotationalLock: { unlockAngleGap: 10, notifyObserversOnDrageEnd: true } }
          blocker: { z: -1, BoxShape: { size: [30, 30] } }
        """));
}
