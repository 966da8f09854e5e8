/*
 * Plays the Scene10 room: the box with six tokens on a ring, the paper bird, and the machine with
 * its valves, gauge and crank. The machine tests begin with SolveBox, since the handle for the
 * crank is taken from the box once it is solved. Where gives world positions for comparing, while
 * drags work in screen points, so DragTo converts between the two.
 */
using Workshop;
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class LaundryTests
{
    /// <summary>
    /// Differs from the mouse's id, so the game sees a second pointer beside it.
    /// </summary>
    private const int Finger = 1;

    [Fact]
    public void The_tokens_start_one_place_on_and_only_the_button_can_leave_the_ring()
    {
        using var game = TestGame.In("Scene10");
        game.Tap("box").Wait(0.5);
        // Token k starts on place k + 1, and the sixth wraps round to place 1.
        Assert.Equal(Where("place-2"), Where("piece-1"));
        Assert.Equal(Where("place-1"), Where("piece-6"));

        // The ring is full: the moon is stopped by the button on its place, snaps back, and Nora says why.
        game.Drag("piece-1", to: "place-1").Wait(0.3);
        Assert.Equal(Where("place-2"), Where("piece-1"));
        Assert.Contains("will not slide", game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));

        SolveBox(game);
        Assert.True(game.Holds("BoxSolved"));
        // After the restart the tokens must be found on their own places from what was saved.
        game.Restart().Tap("box").Wait(0.5);
        foreach (var k in Enumerable.Range(1, 6)) Assert.Equal(Where($"place-{k}"), Where($"piece-{k}"));
    }

    [Fact]
    public void A_token_stopped_short_by_one_that_stood_half_way_drops_into_its_place_once_the_way_is_clear()
    {
        using var game = TestGame.In("Scene10");
        game.Tap("box").Wait(0.5);

        // The button parked half-way into the bend stops the moon half-way, and the moon the star just short of its place.
        DragTo(game, "piece-6", -2.3f, 3.45f);
        DragTo(game, "piece-1", -1, 2);
        game.Drag("piece-2", to: "place-2");
        Assert.NotEqual(Where("place-1"), Where("piece-1"));
        Assert.NotEqual(Where("place-2"), Where("piece-2"));

        // Moving the button and the moon away clears the road. The star is not dragged again, yet
        // must finish its earlier move to place-2.
        game.Drag("piece-6", to: "bend-07").Drag("piece-1", to: "place-1");
        Assert.Equal(Where("place-2"), Where("piece-2"));

        // Range takes a start and a count, so this moves tokens 3, 4 and 5.
        foreach (var k in Enumerable.Range(3, 3)) game.Drag($"piece-{k}", to: $"place-{k}");
        game.Drag("piece-6", to: "bend-12").Drag("piece-6", to: "place-6").Wait(1);
        Assert.True(game.Holds("BoxSolved"));
    }

    [Fact]
    public void A_paper_bird_counts_once_at_the_tap_says_how_many_flies_off_to_the_bar_and_stays_gone_after_a_restart()
    {
        using var game = TestGame.In("Scene10");
        var birds = () => game.Run(() => DezariZozoz.Instance.Collectables.Get("PaperBird"));
        // With one bird already counted, the tap makes two, which picks the "of-five-2" ending
        // checked below.
        game.Run(() => DezariZozoz.Instance.Collectables.Set("PaperBird", 1));
        game.Wait(5);
        game.Tap("bird").Wait(0.4);
        Assert.Equal(2, birds());
        Assert.EndsWith($". {Texts.Of("of-five-2")}", game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));
        Assert.True(game.Shows("bird"), "It is still in flight.");

        game.Wait(2);
        Assert.False(game.Shows("bird"));
        game.Restart();
        // The restart must neither count the bird again nor bring it back within reach.
        Assert.Equal(2, birds());
        Assert.False(game.Player.CanReach("bird"));
    }

    [Fact]
    public void A_second_finger_on_another_token_neither_takes_it_nor_lets_go_of_the_held_one()
    {
        using var game = TestGame.In("Scene10");
        game.Tap("box").Wait(0.5);
        // Parks the button in the bend, which empties place-1 for the moon.
        game.Drag("piece-6", to: "bend-07");
        var input = game.Game.World.Input;
        var (grip, key) = (game.Player.Aim("piece-1").Point, game.Player.Aim("piece-5").Point);
        var place = game.Run(() => OnScreen(Where("place-1").X, Where("place-1").Y));
        input.Move(PlayerInput.MouseId, grip);
        input.Press(PlayerInput.MouseId, grip);
        game.Step(2);
        input.Press(Finger, key);
        game.Step(2);
        input.Release(Finger, key);
        game.Step(2);
        Assert.Equal("piece-1", game.Run(() => Scene10.Item.selected?.Name));

        // Twenty moves of a twentieth each; at k = 20 the fraction is exactly 1, so the pointer
        // ends on the target.
        for (var k = 1; k <= 20; k++)
        {
            input.Move(PlayerInput.MouseId, Vector2.Lerp(grip, place, k / 20f));
            game.Step();
        }

        input.Release(PlayerInput.MouseId, place);
        game.Step(3);
        Assert.Null(game.Run(() => Scene10.Item.selected));
        Assert.Equal(Where("place-1"), Where("piece-1"));
        // Place-6 is where this token started, so the second finger has not moved it.
        Assert.Equal(Where("place-6"), Where("piece-5"));
    }

    [Fact]
    public void A_route_that_nobody_set_up_is_ready_at_its_first_question_and_closes_on_itself()
    {
        using var game = TestGame.In("Scene10");
        game.Tap("box").Wait(0.5);
        var (first, last, closing, closest) = game.Run(() =>
        {
            var ring = Find<Scene10.WaypointCircuit>("ring");
            // This is the first call made on the circuit, so it has to prepare the route itself;
            // Length is read only afterwards.
            var start = ring.GetRoutePosition(0);
            return (start, ring.Waypoints[^1].Position, ring.GetRoutePosition(ring.Length - 0.1f), ring.GetClosestDistance(ring.Waypoints[1].Position));
        });

        Assert.True(first.IsAt(game.Run(() => Where("ring-1"))));
        Assert.True(Vector3.Distance(closing, first) < Vector3.Distance(last, first), "Past the last waypoint the route runs back to the first.");
        // The second waypoint lies one leg along the route, so its distance from the start equals
        // the straight line between the first two.
        Assert.Equal(game.Run(() => Vector3.Distance(Where("ring-1"), Where("ring-2"))), closest, 4);
    }

    [Fact]
    public void The_gauge_climbs_a_mark_for_each_open_valve_and_the_running_machine_brings_the_last_nightshirt()
    {
        using var game = TestGame.In("Scene10");
        SolveBox(game);
        game.Tap("handle").Wait(1).Tap("back").Wait(1).Tap("machine").Wait(0.5).Use("CrankHandle", on: "crank-boss").Wait(0.5);

        var needle = () => game.Run(() => Find<RotationalLock>("needle").Angle);
        // The needle cannot be dragged by hand; it must stay at -100 and earn a remark.
        game.Drag("needle", to: "porthole").Wait(0.3);
        Assert.Contains("will not be pushed", game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));
        Assert.Equal(-100, needle(), 1);

        game.Player.Turn("valve-1", -90);
        game.Wait(2);
        // One open valve of three lifts the needle by a third of 100 degrees, from -100 to about
        // -66.7. The last argument is a number of decimal places, not a tolerance.
        Assert.Equal(-100 + 100 / 3f, needle(), 1);
        Assert.Equal((1, 0), game.Run(() => (Find<SpriteView>("flow-1").Alpha, Find<SpriteView>("flow-2").Alpha)));
        // Sixty degrees does not open this valve, so the needle stays on the first mark; the
        // second sixty further down completes the 120 it needs.
        game.Player.Turn("valve-2", 60);
        // A positive turn is the wrong way for the crank and runs into the ratchet. The turn that
        // works is -760, two full rounds and 40 degrees.
        game.Player.Turn("crank", 360);
        Assert.Contains("ratchet catches", game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));
        game.Wait(2);
        Assert.Equal(-100 + 100 / 3f, needle(), 1);

        game.Player.Turn("valve-2", 60);
        game.Player.Turn("valve-3", -150);
        game.Player.Turn("crank", -760);
        game.Wait(1);
        Assert.True(game.Holds("MachineRuns"));

        game.Tap("back").Wait(4).Tap("laundry-key").Wait(1);
        Assert.Contains("LaundryKey", game.Items);
    }

    [Fact]
    public void The_running_machine_says_she_goes_to_watch_and_a_press_held_as_its_view_closes_is_let_go()
    {
        using var game = TestGame.In("Scene10");
        SolveBox(game);
        game.Tap("handle").Wait(1).Tap("back").Wait(1).Tap("machine").Wait(0.5).Use("CrankHandle", on: "crank-boss").Wait(0.5);
        game.Player.Turn("valve-1", -90);
        game.Player.Turn("valve-2", 120);
        game.Player.Turn("valve-3", -150);
        game.Player.Turn("crank", -760);
        game.Wait(0.3);
        Assert.Contains("go and watch", game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));

        var input = game.Game.World.Input;
        var grip = game.Player.Aim("valve-1").Point;
        // The valve is grabbed while the view is about to close by itself. There is no Release in
        // this test, so the touch can disappear only if the closing drops it.
        input.Move(PlayerInput.MouseId, grip);
        input.Press(PlayerInput.MouseId, grip);
        input.Move(PlayerInput.MouseId, grip + new Vector2(40, 40));
        game.Step(2);
        Assert.Single(input.Touches);

        game.Wait(3);
        Assert.Equal("room", game.Game.State("View"));
        Assert.Empty(input.Touches);
    }

    /// <summary>
    /// Moves the pointer by the piece's own shift on the screen, which keeps the distance between
    /// grip and centre. Dragging the grip straight to the target would leave the piece off by that
    /// distance.
    /// </summary>
    private static void DragTo(TestGame game, string piece, float x, float y)
    {
        var grip = game.Player.Aim(piece).Point;
        var (from, to) = game.Run(() => (OnScreen(Where(piece).X, Where(piece).Y), OnScreen(x, y)));
        game.Player.Drag(grip, grip + to - from);
    }

    private static Vector3 Where(string name) => Thing(name).Transform.Position;

    /// <summary>
    /// A full ring cannot move, so the button goes into the bend first. Token 1 then leaves place-2
    /// free for token 2, and so on up to 5, which is why they go in rising order. The button
    /// returns last, by way of bend-12.
    /// </summary>
    private static void SolveBox(TestGame game)
    {
        game.Tap("box").Wait(0.5).Drag("piece-6", to: "bend-07");
        foreach (var k in Enumerable.Range(1, 5)) game.Drag($"piece-{k}", to: $"place-{k}");
        game.Drag("piece-6", to: "bend-12").Drag("piece-6", to: "place-6").Wait(1);
    }
}
