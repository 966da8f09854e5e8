/*
 * Checks the hen house's three puzzles, the knotted rope, the lettered bricks and the eggs with
 * their basket, first apart and then in the whole scene. The isolated tests each build a small
 * scene from one of the texts Tangle, Wall or Basket, drive it with drags, taps or raw presses,
 * and find things by the names those texts give. What the player would see is read back through
 * Crossed, Touching and Marked, while a Watcher records when a puzzle reports itself solved. The
 * last test plays the real scene from its start, so its steps must keep the order in which the
 * scene unlocks them.
 */
using Workshop;
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class HenHouseTests
{
    // A ring of four knots laid with two of its segments crossed, and a fifth knot hung on the first. Moving c to (0, -3) untangles it.
    private const string Tangle = """
        objects:
          rope: { Scene30.Rope: { correctColor: "#ffffff", incorrectColor: "#ff0000", knots: [a, b, c, d, e] } }
          ab: { z: 1, LineView: { points: [[0, 0, 0], [0, 0, 0]] }, EdgeShape: {} }
          bc: { z: 1, LineView: { points: [[0, 0, 0], [0, 0, 0]] }, EdgeShape: {} }
          cd: { z: 1, LineView: { points: [[0, 0, 0], [0, 0, 0]] }, EdgeShape: {} }
          da: { z: 1, LineView: { points: [[0, 0, 0], [0, 0, 0]] }, EdgeShape: {} }
          ae: { z: 1, LineView: { points: [[0, 0, 0], [0, 0, 0]] }, EdgeShape: {} }
          a: { at: [-2, 2], CircleShape: { radius: 0.3 }, SpriteView: {}, Scene30.Knot: { rangeCollider: ., lines: [{ lineRenderer: ab }, { lineRenderer: da, positionIndex: 1 }, { lineRenderer: ae }] } }
          b: { at: [2, -2], CircleShape: { radius: 0.3 }, SpriteView: {}, Scene30.Knot: { rangeCollider: ., lines: [{ lineRenderer: ab, positionIndex: 1 }, { lineRenderer: bc }] } }
          c: { at: [2, 2], CircleShape: { radius: 0.3 }, SpriteView: {}, Scene30.Knot: { rangeCollider: ., lines: [{ lineRenderer: bc, positionIndex: 1 }, { lineRenderer: cd }] } }
          d: { at: [-2, -2], CircleShape: { radius: 0.3 }, SpriteView: {}, Scene30.Knot: { rangeCollider: ., lines: [{ lineRenderer: cd, positionIndex: 1 }, { lineRenderer: da }] } }
          e: { at: [-4, 0], CircleShape: { radius: 0.3 }, SpriteView: {}, Scene30.Knot: { rangeCollider: ., lines: [{ lineRenderer: ae, positionIndex: 1 }] } }
        """;

    /// <summary>
    /// Equals the rope's incorrectColor in Tangle, #ff0000. Crossed and Touching compare colours
    /// exactly with it, so the two must be changed together.
    /// </summary>
    private static readonly Color Red = new(1, 0, 0, 1);

    [Fact]
    public void Crossed_segments_and_touching_knots_show_wrong_and_the_rope_is_solved_only_at_a_release_once_nothing_does() => TestGame.Isolated(game =>
    {
        var watcher = new Watcher(Find<Scene30.Rope>("rope"));
        Assert.Equal(["ab", "cd"], Crossed());
        // Each crossed segment names the other as its cause: the first line of a is ab, and cd is
        // what crosses it.
        Assert.Same(Thing("cd"), Knot("a").lines[0].incorrectionCause);
        Assert.Empty(Touching());

        // A knot's reach on another knot marks both; segments that meet only at their knot do not cross.
        game.Player.Drag(OnScreen(-4, 0), OnScreen(-2.4f, -1.6f));
        // Held at (-2.4, -1.6), e is 0.4 away from d on both axes, about 0.57 in all. That is less
        // than the two radii of 0.3 together, so they overlap.
        Assert.Equal(["d", "e"], Touching());
        Assert.Equal(["ab", "cd"], Crossed());

        // At (-4, 3) the knot e and its segment ae are clear of everything, so e is right by
        // itself. The rope still reports nothing at this release, because ab and cd cross.
        game.Player.Drag(OnScreen(-2.4f, -1.6f), OnScreen(-4, 3));
        Assert.True(Knot("e").IsSolved);
        Assert.Empty(Touching());
        Assert.Empty(watcher.Heard);

        game.Player.Drag(OnScreen(2, 2), OnScreen(0, -3));
        Assert.Empty(Crossed());
        Assert.Equal([true], watcher.Heard);
        Assert.Equal(new Vector3(0, -3, 0), Thing("c").Transform.Position);
        // The knot c gives no positionIndex for cd, so it moves point 0. The end follows the knot
        // in x and y but keeps the segment's own depth of 1.
        Assert.Equal(new Vector3(0, -3, 1), Thing("cd").Transform.ToWorld(Thing("cd").Require<LineView>().Points[0]));
    }, With(Tangle));

    [Fact]
    public void A_held_knot_is_drawn_in_front_let_go_at_its_own_depth_and_put_back_with_its_segments_when_disabled() => TestGame.Isolated(game =>
    {
        Input.Press(0, OnScreen(2, 2));
        Input.Move(0, OnScreen(0, -3));
        game.Step(2);
        // A held knot stands one unit nearer than its own depth, here -1 instead of 0.
        Assert.Equal(new Vector3(0, -3, -1), Thing("c").Transform.Position);
        // Crossings are judged while the knot is still held, though the rope reports itself solved
        // only at a release.
        Assert.Empty(Crossed());

        // The knot goes back, and so do its segments, which cross again.
        Thing("c").SetActive(false);
        Assert.Equal(new Vector3(2, 2, 0), Thing("c").Transform.Position);
        Assert.Equal(["ab", "cd"], Crossed());
        // The held knot is kept in a static, which outlives the disabled object. Were it not
        // cleared, the release that follows would still have a knot to act on.
        Assert.Null(Scene30.Knot.selected);
        Input.Release(0, OnScreen(0, -3));
        Thing("c").SetActive(true);
        game.Step(2);

        // Let go, it stays where it was left but at its own depth.
        game.Player.Drag(OnScreen(2, 2), OnScreen(2.5f, 2));
        Assert.Equal(new Vector3(2.5f, 2, 0), Thing("c").Transform.Position);
    }, With(Tangle));

    [Fact]
    public void A_rope_shown_again_is_judged_again_and_a_solved_rope_starts_tangled_but_stays_solved() => TestGame.Isolated(game =>
    {
        Thing("view").SetActive(false);
        // Painted white while hidden, the two segments can be red again only if the rope judges
        // them anew. Without this the old red would pass the check.
        foreach (var segment in (string[])["ab", "cd"]) Thing(segment).Require<LineView>().Color = Color.White;
        Thing("view").SetActive(true);
        game.Step();
        Assert.Equal(["ab", "cd"], Crossed());

        game.Player.Drag(OnScreen(2, 2), OnScreen(0, -3));
        Assert.True(Find<Scene30.Rope>("rope").Solved);
        Reenter(game);
        Assert.True(Find<Scene30.Rope>("rope").Solved);
        // The solved state survives the return but the layout does not: c is back at (2, 2), so
        // the same two segments cross.
        Assert.Equal(["ab", "cd"], Crossed());
    }, With(Tangle));

    /// <summary>
    /// A brick gives the first letter of its object's name, so Hay and Harrow both give H. The
    /// child of each brick is the mark shown while it is in.
    /// </summary>
    private const string Wall = """
        objects:
          wall: { Scene30.Bricks: { correctOrder: HEN, triggers: [Hay, Egg, Nest, Harrow] } }
          Hay: { at: [-3, 0], BoxShape: {}, OnColliderClick: {}, objects: { mark-h: {} } }
          Egg: { at: [-1, 0], BoxShape: {}, OnColliderClick: {}, objects: { mark-e: {} } }
          Nest: { at: [1, 0], BoxShape: {}, OnColliderClick: {}, objects: { mark-n: {} } }
          Harrow: { at: [3, 0], BoxShape: {}, OnColliderClick: {}, objects: { mark-h2: {} } }
        """;

    /// <summary>
    /// Two wrong bricks are put up with, so Nest Egg stays as NE, and a third wrong one clears them
    /// all. Pressing the last brick again takes it out, while an earlier one ignores the press. In
    /// the fifth case the letters run EN, E, EH, then EHH, which is wrong at three and clears. In
    /// the last, HNE clears and the next Nest starts again with N.
    /// </summary>
    [Theory]
    [InlineData("Nest Egg", "Egg Nest", "NE")]
    [InlineData("Nest Egg Hay", "", "")]
    [InlineData("Hay Egg Egg", "Hay", "H")]
    [InlineData("Hay Egg Hay", "Hay Egg", "HE")]
    [InlineData("Egg Nest Nest Hay Harrow", "", "")]
    [InlineData("Hay Nest Egg Nest", "Nest", "N")]
    public void Bricks_stay_in_until_a_third_shows_a_wrong_start_and_only_the_last_comes_out_again(string pressed, string marked, string letters) =>
        TestGame.Isolated(game =>
        {
            foreach (var brick in pressed.Split(' ')) game.Tap(brick);
            var wall = Find<Scene30.Bricks>("wall");
            Assert.Equal((letters, false), (wall.CurrentText, wall.Solved));
            Assert.Equal(marked.Split(' ', StringSplitOptions.RemoveEmptyEntries), Marked());
        }, With(Wall));

    [Fact]
    public void The_right_order_opens_the_wall_at_once_with_either_brick_of_a_letter_and_then_takes_no_press() => TestGame.Isolated(game =>
    {
        var wall = Find<Scene30.Bricks>("wall");
        var watcher = new Watcher(wall);
        game.Tap("Harrow").Tap("Egg").Tap("Nest");
        Assert.Equal([true], watcher.Heard);
        // On an unsolved wall Nest, the last one in, would come out and Hay would go in. Neither
        // happens once the wall is solved.
        game.Tap("Nest").Tap("Hay");
        Assert.Equal(["Egg", "Nest", "Harrow"], Marked());
        Reenter(game);
        Assert.Empty(Marked());
    }, With(Wall));

    [Fact]
    public void A_right_order_no_longer_than_the_tolerance_opens_the_wall() => TestGame.Isolated(game =>
    {
        // With two letters the order is complete before a third press could ever judge it, so the
        // match has to be looked for at each press.
        game.Tap("Egg").Tap("Hay");
        Assert.True(Find<Scene30.Bricks>("wall").Solved);
    }, With(Wall.Replace("correctOrder: HEN", "correctOrder: EH")));

    private const string Basket = """
        objects:
          basket: { at: [3, 0], BoxShape: { size: [2, 2], isTrigger: true }, OnAreaEnter: {} }
          egg: { at: [-3, 0], z: 2, BoxShape: { size: [0.5, 0.5] }, Scene30.Eggs: { isBasketInRangeLogic: basket } }
          aside: { at: [0, 2.5] }
        """;

    [Fact]
    public void An_egg_is_held_in_front_springs_back_and_is_placed_only_when_the_basket_holds_it_as_it_is_let_go() => TestGame.Isolated(game =>
    {
        var (egg, home) = (Find<Scene30.Eggs>("egg"), Thing("egg").Transform.Position);
        var (placed, missed) = (0, 0);
        egg.onPlacedInBasket.AddListener(() => placed++);
        egg.Missed.AddListener(() => missed++);

        Input.Press(0, OnScreen(-3, 0));
        Input.Move(0, OnScreen(-1, 1));
        game.Step(2);
        // The egg's own depth is 2, and held it is drawn one unit nearer, at 1.
        Assert.Equal(new Vector3(-1, 1, 1), Thing("egg").Transform.Position);
        Input.Release(0, OnScreen(-1, 1));
        game.Step(2);
        Assert.Equal((0, 1, home), (placed, missed, Thing("egg").Transform.Position));

        game.Drag("egg", to: "basket");
        // A placed egg also goes back to where it lay. Only the event tells the two releases
        // apart, so showing an egg in the basket is up to whoever listens.
        Assert.Equal((1, 1, home), (placed, missed, Thing("egg").Transform.Position));

        // Set in place mid-drag, it stays where it stands and the release does nothing.
        Input.Press(0, OnScreen(-3, 0));
        Input.Move(0, OnScreen(3, 0));
        game.Step(2);
        // This ends the drag by itself. The egg keeps the held depth of 1, and neither counter
        // moves although the release falls over the basket.
        egg.SetOnCorrectPosition();
        Input.Release(0, OnScreen(3, 0));
        game.Step(2);
        Assert.Equal((1, 1, new Vector3(3, 0, 1)), (placed, missed, Thing("egg").Transform.Position));
    }, With(Basket));

    [Fact]
    public void In_the_hen_house_only_the_warm_egg_carried_into_the_basket_hatches_whatever_another_finger_holds_there()
    {
        using var game = TestGame.In("Scene30");
        game.Tap("scoop").Wait(1.5).Use("Corn", on: "trough").Wait(1.5);
        // The knots are carried to their spots one at a time, and the nests are opened only after
        // the rope has had its three seconds to finish.
        new Performer(game.Game).Perform(new Script([
            "tap cleats", "wait 0.5",
            "drag knot-3 spot-3", "drag knot-1 spot-1", "drag knot-2 spot-2", "drag knot-4 spot-4", "drag knot-5 spot-5",
            "drag knot-0 spot-0", "drag knot-6 spot-6", "wait 3", "tap nests", "wait 0.5"]).Lines);
        Assert.True(game.Holds("HenOff") && game.Holds("RopeFree"));

        // A cold egg held in the basket by one finger, the warm one let go outside it by another: it goes back, unhatched.
        var input = game.Game.World.Input;
        // All three points are taken before anything is dragged, since the eggs will not be where
        // they were afterwards.
        var (cold, warm, basket) = (game.Player.Aim("egg-tom").Point, game.Player.Aim("egg-warm").Point, game.Player.Aim("basket-area").Point);
        input.Press(Finger, cold);
        // Twenty moves with a frame after each carry the egg over as a real drag would, and the
        // last, at 20/20, lands exactly on the basket.
        foreach (var k in Enumerable.Range(1, 20))
        {
            input.Move(Finger, Vector2.Lerp(cold, basket, k / 20f));
            game.Step();
        }

        input.Move(PlayerInput.MouseId, warm);
        input.Press(PlayerInput.MouseId, warm);
        foreach (var k in Enumerable.Range(1, 10))
        {
            input.Move(PlayerInput.MouseId, warm + new Vector2(-20 * k, 0));
            game.Step();
        }

        // The warm egg must be let go first, 200 to the left of where it lay, while the cold one
        // still fills the basket. In the other order the basket would be empty and the check would
        // prove nothing.
        input.Release(PlayerInput.MouseId, warm + new Vector2(-200, 0));
        input.Release(Finger, basket);
        game.Step(3);
        Assert.False(game.Holds("EggPlaced"));

        game.Drag("egg-warm", to: "spot-basket").Wait(3);
        Assert.True(game.Holds("EggPlaced"));
        // The hatching is kept over a restart: the nests open without the warm egg, and the chick
        // and the rhyme are within reach.
        game.Restart().Wait(1).Tap("nests").Wait(0.5);
        Assert.False(game.Shows("egg-warm"));
        Assert.True(game.Player.CanReach("chick") && game.Player.CanReach("rhyme"));
    }

    /// <summary>
    /// Any pointer number other than the mouse's would do, as the test needs two drags going at
    /// once.
    /// </summary>
    private const int Finger = 1;

    private static Scene30.Knot Knot(string name) => Find<Scene30.Knot>(name);

    private static readonly string[] KnotNames = ["a", "b", "c", "d", "e"];

    /// <summary>
    /// A segment is listed by the knots at both its ends, so the names are made distinct, then
    /// sorted to compare with a fixed list.
    /// </summary>
    private static string[] Crossed() =>
        [.. KnotNames.SelectMany(knot => Knot(knot).lines).Where(line => line.lineRenderer.Color == Red).Select(line => line.lineRenderer.Object.Name).Distinct().Order()];

    private static string[] Touching() => [.. KnotNames.Where(knot => Knot(knot).sr.Color == Red)];

    /// <summary>
    /// The names come in the order of the wall's triggers, not in that of the presses: Nest then
    /// Egg gives Egg, Nest.
    /// </summary>
    private static string[] Marked() => [.. Find<Scene30.Bricks>("wall").triggers.Where(brick => brick.Object.Children[0].ActiveSelf).Select(brick => brick.Object.Name)];
}
