/*
 * Plays a sliding-block puzzle on a small board built from text: how far a block slides, what
 * happens when the view closes in mid-drag, and what the zone reports. Each test runs in a game of
 * its own, drags blocks by pointer and then reads positions and messages. Drags within a test
 * build on one another, since a block starts from where the last drag left it.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

/// <summary>
/// The water gate's bolt box: blocks of one unit that slide either way, a wall whose near face is at x = 2.5, and a small zone at
/// (-3, 0) that wants block A. Block B stands two units above the zone.
/// </summary>
public sealed class SluiceTests
{
    private const string Board = """
        objects:
          wall: { at: [3, 0], BoxShape: { size: [1, 6] } }
          zone: { at: [-3, 0], BoxShape: { size: [0.4, 0.4], isTrigger: true }, Scene32.Trigger: { correctObject: a } }
          a: { BoxShape: {}, Scene32.Draggable: { contactFilter: { HitTriggers: false } }, objects: { lit: {} } }
          b: { at: [-3, 2], BoxShape: {}, Scene32.Draggable: { contactFilter: { HitTriggers: false } } }
        """;

    [Fact]
    public void A_block_slides_along_the_axis_of_its_first_clear_movement_and_stops_short_of_what_it_meets() => TestGame.Isolated(game =>
    {
        Assert.False(Thing("lit").ActiveSelf);
        // The movement is longer along x, so the block goes sideways and y stays 0. It stops at
        // 1.975: half its width (0.5) and a gap of 0.025 short of the wall's face.
        Drag(game, "a", new Vector2(5, 1));
        Assert.Equal(new Vector3(2.5f - 0.525f, 0, 0), Thing("a").Transform.Position);
        Assert.False(Thing("lit").ActiveSelf);

        // Nothing stops it on the left: the zone is a trigger, which the blocks' filter leaves out.
        Drag(game, "a", new Vector2(-9, -0.5f));
        Assert.Equal(new Vector3(2.5f - 0.525f - 9, 0, 0), Thing("a").Transform.Position, new Vector3Near(1e-3f));
    }, With(Board));

    [Fact]
    public void A_block_let_go_by_closing_the_view_stays_where_it_was_carried_and_the_next_drag_takes_it() => TestGame.Isolated(game =>
    {
        var input = game.Game.World.Input;
        var at = OnScreen(0, 0);
        input.Move(PlayerInput.MouseId, at);
        input.Press(PlayerInput.MouseId, at);
        game.Step(2);
        // The pointer climbs 0.2 a step to y = 1 with the button still down, so the block is in
        // hand, perhaps a little behind, when the view closes.
        for (var step = 1; step <= 5; step++)
        {
            input.Move(PlayerInput.MouseId, OnScreen(0, step * 0.2f));
            game.Step();
        }

        Assert.True(Thing("lit").ActiveSelf);
        Thing("view").SetActive(false);
        // The release comes while the view is hidden, so clearing the selection cannot depend on
        // the block hearing it.
        input.Release(PlayerInput.MouseId, input.PointerPosition);
        game.Step(2);
        Thing("view").SetActive(true);
        Assert.False(Thing("lit").ActiveSelf);
        Assert.Null(Scene32.Draggable.selected);
        Assert.Equal(0, Thing("a").Transform.Position.X);
        Assert.InRange(Thing("a").Transform.Position.Y, 0.6f, 1);

        Drag(game, "b", new Vector2(2, 0));
        Assert.Equal(-1, Thing("b").Transform.Position.X, 3);
    }, With(Board));

    [Fact]
    public void The_zone_tells_of_each_thing_that_comes_or_goes_and_holds_only_while_its_own_block_is_in_it() => TestGame.Isolated(game =>
    {
        var zone = Find<Scene32.Trigger>("zone");
        var watcher = new Watcher(zone);
        Drag(game, "b", new Vector2(0, -2));
        Drag(game, "b", new Vector2(0, 2));
        Assert.Equal([false, false], watcher.Heard);

        Drag(game, "a", new Vector2(-3, 0));
        Assert.Equal([false, false, true], watcher.Heard);
        Assert.Equal([Thing("a")], zone.TriggeredObjects);
        // B is back at y = 2 with its lower face at 1.5, so A cannot rise the full 1.5. It only
        // has to clear the zone's top edge at 0.2.
        Drag(game, "a", new Vector2(0, 1.5f));
        Assert.Equal([false, false, true, false], watcher.Heard);
        Assert.Empty(zone.TriggeredObjects);
    }, With(Board));

    private static void Drag(TestGame game, string block, Vector2 by)
    {
        var at = Thing(block).Transform.Position.XY;
        game.Player.Drag(OnScreen(at.X, at.Y), OnScreen(at.X + by.X, at.Y + by.Y));
        game.Step(2);
    }

    private sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Nearness gives no usable hash, so a constant keeps the rule that equal values have equal
        /// hashes.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
