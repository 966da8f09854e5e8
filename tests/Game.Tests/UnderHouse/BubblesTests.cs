/*
 * Tests the toy of Scene18, in which a held button makes a pipe blow rings up through the water,
 * and pins catch them on their slots as they fall back. The tank is laid out as text, Rings adds
 * as many rings as a test needs, and the toy runs on the real physics while frames pass. A toy
 * needs about a second to set up and fill its pipes, so tests that blow wait for that first.
 * Several tests close the view in the middle of something, to check that nothing is lost or left
 * running.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class BubblesTests
{
    /// <summary>
    /// A slot's place is its pin's place plus its own offset: the left slot lies at (-2, 1 - 0.7) =
    /// (-2, 0.3), and the right pin's two at (2.5, 0.3) and (2.5, 0.6). The test names and the
    /// expected positions below rest on these numbers.
    /// </summary>
    private const string Tank = """
        objects:
          tank: { EdgeShape: { points: [[-4, -3], [4, -3], [4, 4], [-4, 4], [-4, -3]] } }
          nozzle-left: { at: [-2, -3], ParticleEmitter: { rate: 20 } }
          nozzle-right: { at: [2, -3], ParticleEmitter: { rate: 20 } }
          button-left: { at: [-6, -4], BoxShape: {}, EventsProxy: { onPointerDown: [toy.OnLeftButtonDown], onPointerUp: [toy.OnLeftButtonUp] } }
          button-right: { at: [6, -4], BoxShape: {}, EventsProxy: { onPointerDown: [toy.OnRightButtonDown], onPointerUp: [toy.OnRightButtonUp] } }
          pin-left: { at: [-2, 1], BoxShape: { size: [0.4, 2], isTrigger: true }, objects: { slot-left-1: { at: [0, -0.7] } } }
          pin-right: { at: [2.5, 1], BoxShape: { size: [0.4, 2], isTrigger: true }, objects: { slot-right-1: { at: [0, -0.7] }, slot-right-2: { at: [0, -0.4] } } }
          toy:
            Scene18.Bubbles:
              pinLeft: { go: pin-left }
              pinRight: { go: pin-right }
              pipeLeft: { point: nozzle-left, ps: nozzle-left }
              pipeRight: { point: nozzle-right, ps: nozzle-right }
              circles: ring-*
        """;

    /// <summary>
    /// Appends one ring per place, numbered from 1, so that the pattern ring-* finds them. The
    /// blank first line ends the last line of Tank, and the indentation puts the rings under its
    /// objects. Every ring starts tilted by 30 degrees, which lets a test see that a caught one is
    /// straightened.
    /// </summary>
    private static string Rings(params (float X, float Y)[] places) => Tank + string.Concat(places.Select((place, i) => $$"""

          ring-{{i + 1}}:
            at: [{{place.X}}, {{place.Y}}]
            angle: 30
            CircleShape: { radius: 0.3 }
            Body: { dynamic: true, mass: 0.02, gravityScale: 0.3 }
            SpriteView: {}
            Scene18.Circle: { mainSr: ., turnedSrs: ring-{{i + 1}}-turned }
            objects: { ring-{{i + 1}}-turned: { SpriteView: {} } }
        """));

    [Fact]
    public void A_ring_blown_up_through_a_pin_is_not_caught_rising_but_falling_back_and_the_toy_is_solved_when_it_rests_on_its_slot() => TestGame.Isolated(game =>
    {
        var (ring, toy) = (Find<Scene18.Circle>("ring-1"), Find<Scene18.Bubbles>("toy"));
        // The ring lies right above the left nozzle; the wait lets the pipe fill before the button
        // is pressed.
        game.Wait(1.2);
        var sawItRise = false;
        Input.Press(0, OnScreen(-6, -4));
        // Ends when the ring is caught, which turns its physics off, or after 180 frames. The
        // button is let go at frame 60, so that the ring can fall back.
        for (var frame = 0; frame < 180 && ring.rb.Simulated; frame++)
        {
            game.Step();
            // Within reach of a trigger, moving up and still simulated: the moment at which a
            // catch would be wrong.
            sawItRise |= ring.triggersInRange.Count > 0 && ring.rb.Velocity.Y > 0 && ring.rb.Simulated;
            if (frame == 60) Input.Release(0, OnScreen(-6, -4));
        }

        // Lets the button go also when the loop ended before frame 60.
        Input.Release(0, OnScreen(-6, -4));
        Assert.True(sawItRise, "The ring went up through the pin.");
        Assert.False(ring.rb.Simulated, "Falling back, it was caught.");
        // The velocity kept from the moment of the catch shows that the ring was on its way down.
        Assert.True(ring.rb.Velocity.Y < 0);
        Assert.False(toy.Solved, "Caught is not yet at rest.");

        // Closed in the middle of the catch, the view opened again goes on with it.
        Reopen();
        game.Wait(4);
        Assert.True(toy.Solved);
        Near(new Vector2(-2, 0.3f), ring.Transform.Position.XY);
        // At rest the main picture has given way to the turned one, and the tilt of 30 degrees is
        // gone.
        Assert.Equal((0f, 1f, 0f), (ring.mainSr.Alpha, ring.turnedSrs[0].Alpha, ring.Transform.LocalAngle));

        Reenter(game);
        // On a new visit the toy still answers that it is solved, although the ring is drawn at
        // its starting place again.
        Assert.True(Find<Scene18.Bubbles>("toy").CalcLogicResult());
        Near(new Vector2(-2, -2.6f), Thing("ring-1").Transform.Position.XY, 0.02f);
    }, With(Rings((-2, -2.6f))));

    [Fact]
    public void Rings_that_fall_are_caught_on_the_next_free_slot_and_a_full_pin_lets_the_next_fall_past() => TestGame.Isolated(game =>
    {
        game.Wait(4);
        var rings = Enumerable.Range(1, 4).Select(i => Find<Scene18.Circle>($"ring-{i}")).ToArray();
        // Two rings fall over the left pin, which has one slot, so the second is not on place. The
        // right pin has two, and both of the other rings end there, though the fourth starts at x
        // = 0.5, above the decoy, a trigger that the toy does not name as a pin.
        Assert.Equal([true, false, true, true], rings.Select(ring => ring.isOnPlace));
        Near(new Vector2(-2, 0.3f), rings[0].Transform.Position.XY);
        Assert.True(rings[1].rb.Simulated, "The left pin has one slot, and the second ring over it fell on.");
        // Sorted by height, because either ring may have reached the lower slot first.
        var onTheRight = rings[2..].Select(ring => ring.Transform.Position.XY).OrderBy(place => place.Y).ToArray();
        Near(new Vector2(2.5f, 0.3f), onTheRight[0]);
        Near(new Vector2(2.5f, 0.6f), onTheRight[1]);
        // One ring without a slot is enough to keep the toy unsolved.
        Assert.False(Find<Scene18.Bubbles>("toy").Solved);
    }, With(Rings((-2, 2.5f), (-2, 3.6f), (2.5f, 3), (0.5f, 3)) + """

          decoy: { at: [0.5, 2], BoxShape: { size: [1, 0.5], isTrigger: true } }
        """));

    [Fact]
    public void A_pipe_fills_blows_ever_harder_while_held_empties_and_stops_when_its_view_is_closed_under_the_finger() => TestGame.Isolated(game =>
    {
        var toy = Find<Scene18.Bubbles>("toy");
        var (left, right) = (toy.pipeLeft, toy.pipeRight);
        Assert.Equal(0, left.charge);
        game.Wait(1.1);
        // An empty pipe fills to 100 in about a second, and stops there.
        Assert.Equal((100f, 100f), (left.charge, right.charge));

        Input.Press(0, OnScreen(-6, -4));
        game.Wait(0.5);
        // The speed climbs to 30 within about a second, so half a second gives 15. The emitter
        // follows in proportion: 15 / 30 of its rate of 20 is 10.
        Assert.Equal(15, left.dischargeSpeed, 0.6);
        Assert.Equal(10, Find<ParticleEmitter>("nozzle-left").Rate, 0.5);
        game.Wait(0.6);
        Assert.Equal((30f, 0f, 100f), (left.dischargeSpeed, right.dischargeSpeed, right.charge));
        game.Wait(3);
        // After some 4.1 seconds of holding the pipe is empty, and it stops blowing although the
        // finger is still down.
        Assert.Equal((0f, 0f, 0f), (left.charge, left.dischargeSpeed, Find<ParticleEmitter>("nozzle-left").Rate));
        Input.Release(0, OnScreen(-6, -4));
        game.Wait(0.5);
        // Let go, it refills at 100 a second, so half a second gives 50.
        Assert.Equal(50, left.charge, 2);

        // Let go while the view is closed, the button is never told; the pipe must not blow on by itself.
        Input.Press(0, OnScreen(6, -4));
        game.Step(2);
        Thing("view").SetActive(false);
        Input.Release(0, OnScreen(6, -4));
        game.Step();
        Thing("view").SetActive(true);
        game.Wait(1);
        // A pipe that was still active would have lost charge in this second instead of standing
        // at 100.
        Assert.Equal((false, 100f), (right.active, right.charge));
    }, With(Rings((-3, -2.6f))));

    [Fact]
    public void A_toy_whose_view_is_closed_before_it_has_set_up_sets_up_when_the_view_opens_again() => TestGame.Isolated(game =>
    {
        var toy = Find<Scene18.Bubbles>("toy");
        // The setting up is cut off by the closing before it is done; if opening did not start it
        // again, the pipes would stay empty.
        Assert.False(toy.initialized);
        Reopen();
        game.Wait(1.2);
        Assert.True(toy.initialized);
        Assert.Equal(100, toy.pipeLeft.charge);
    }, With(Rings((-3, -2.6f))));

    [Fact]
    public void A_bulb_let_go_at_once_is_answered_and_one_held_is_not() => TestGame.Isolated(game =>
    {
        var told = Thing("told");
        Input.Press(0, OnScreen(-6, -4));
        // One second is past the limit of 0.4 set in the layout below, so this release is no short
        // press; the three frames further down are.
        game.Wait(1);
        Input.Release(0, OnScreen(-6, -4));
        game.Step();
        Assert.False(told.ActiveSelf, "A held press is not told that it should be held.");
        Input.Press(0, OnScreen(-6, -4));
        game.Step(3);
        Input.Release(0, OnScreen(-6, -4));
        game.Step();
        Assert.True(told.ActiveSelf);
    }, With(Rings((-3, -2.6f)).Replace(
        "onPointerUp: [toy.OnLeftButtonUp] }", "onPointerUp: [toy.OnLeftButtonUp], shortPress: 0.4, onShortPress: [told.SetActive true] }") + """

          told: { active: false }
        """));

    /// <summary>
    /// Compares by distance, since physics and movement do not land on exact floats. A distance
    /// equal to the limit fails.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual, float within = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) < within, $"{actual} is not at {expected}.");
}
