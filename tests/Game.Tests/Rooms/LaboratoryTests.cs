/*
 * Plays the Scene8 room through taps, drags and raw pointer input, and checks the tile box, the
 * flask recipe and the stud plate. Each test starts a game of its own and reads the scene's
 * objects inside game.Run. A drawing on the plate takes two calls: Stroke leaves the mouse button
 * down, so a test can look at the unfinished drawing, and Lift lets go. The recipe tests first go
 * through LayScoop, which plays the box and solves the plate to get the bench ready.
 */
using Workshop;
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class LaboratoryTests
{
    /// <summary>
    /// Read in pairs: 16 with 1, 15 with 12, and so on, six swaps in all. One missing or extra tap
    /// shifts the pairing of the names after it.
    /// </summary>
    private static readonly string[] CubeSwaps = ["tile-16", "tile-1", "tile-15", "tile-12", "tile-14", "tile-9", "tile-13", "tile-4", "tile-8", "tile-3", "tile-5", "tile-2"];

    [Fact]
    public void Tiles_of_one_shape_stand_in_for_each_other_and_the_last_swap_opens_the_box()
    {
        using var game = TestGame.In("Scene8");
        // Swaps tiles 6 and 7 before the usual list, which must still solve the box. The two taps
        // on tile-1 must leave no tile chosen, or the pairs in CubeSwaps would start one tap off.
        game.Tap("cube-box").Tap("tile-6").Tap("tile-7").Tap("tile-1").Tap("tile-1");
        Assert.False(game.Holds("CubeSolved"));

        foreach (var tile in CubeSwaps) game.Tap(tile);
        Assert.True(game.Holds("CubeSolved"));
        Assert.True(game.Tap("scoop").Tap("back").Restart().Tap("cube-box").Holds("CubeSolved"));
    }

    [Fact]
    public void The_scoop_waits_for_a_pour_and_a_wrong_order_starts_the_recipe_again()
    {
        using var game = TestGame.In("Scene8");
        LayScoop(game);
        // There is no wait after the water, so the scoop arrives while the pour is still running
        // and must add nothing: the record stays at one entry and the second level stays hidden.
        game.Drag("water", to: "flask").Drag("bench-scoop", to: "red-salt").Wait(5);
        Assert.Equal("H2O", Record(game));
        Assert.True(game.Shows("level-1"));
        Assert.False(game.Shows("level-2"));

        // Peroxide straight after water is out of order, which empties the whole record instead of
        // just refusing the bottle.
        game.Drag("peroxide", to: "flask").Wait(5);
        Assert.Empty(Record(game));
        Assert.False(game.Shows("level-1"));

        game.Drag("water", to: "flask").Wait(5).Drag("luminol", to: "flask").Wait(5).Drag("peroxide", to: "flask").Wait(5);
        game.Drag("bench-scoop", to: "red-salt").Wait(3).Drag("bench-scoop", to: "lye").Wait(3);
        Assert.True(game.Holds("Mixed"));
    }

    [Fact]
    public void The_paid_solve_adds_the_last_powder_when_only_it_is_missing()
    {
        using var game = TestGame.In("Scene8");
        LayScoop(game);
        game.Drag("water", to: "flask").Wait(5).Drag("luminol", to: "flask").Wait(5).Drag("peroxide", to: "flask").Wait(5);
        // Lye is now the one step of the recipe still missing, so the solver has a single powder
        // to add.
        game.Drag("bench-scoop", to: "red-salt").Wait(3);
        Assert.False(game.Holds("Mixed"));

        game.Run(() => Find<Scene8.SolveChemicalTable>("solver").StartAnimation());
        game.Wait(5);
        Assert.True(game.Holds("Mixed") && game.Holds("FlaskGiven"));
        Assert.Contains("GlowFlask", game.Items);
    }

    /// <summary>
    /// Five points give four straight lines, with corners at stud-1, dent-right and dent-low. The
    /// lines also pass over the studs in between, so the plate counts 11 connected dots: nine studs
    /// and two dents.
    /// </summary>
    private static readonly string[] NineDotStroke = ["stud-9", "stud-1", "dent-right", "dent-low", "stud-4"];

    [Fact]
    public void Four_lines_through_the_nine_studs_solve_before_the_point_lifts_and_the_lifting_wipes_the_drawing()
    {
        using var game = TestGame.In("Scene8");
        game.Tap("cabinet");
        Stroke(game, NineDotStroke);
        Assert.True(game.Holds("StudsJoined"));
        // Read before Lift, because letting go clears the dots and hides the lines and the pit.
        var (connected, corners, pitShown) = game.Run(() => (Plate.connectedDots.Count, Plate.corners.Count, Thing("pit-7").ActiveInHierarchy));
        Assert.Equal((11, 3, true), (connected, corners, pitShown));
        Assert.Contains("Luminol", game.Items);

        Lift(game, NineDotStroke[^1]);
        var (left, shownLines, pitHidden) = game.Run(() => (Plate.connectedDots.Count, Plate.lines.Count(line => line.Object.ActiveInHierarchy), !Thing("pit-7").ActiveInHierarchy));
        Assert.Equal((0, 0, true), (left, shownLines, pitHidden));
    }

    [Fact]
    public void A_line_straight_back_and_a_fourth_turn_are_refused_and_the_next_stroke_starts_clean()
    {
        using var game = TestGame.In("Scene8");
        game.Tap("cabinet");
        // From stud-6 the way to stud-4 runs back over stud-5, so the stroke stays at two dots.
        Stroke(game, "stud-5", "stud-6", "stud-4");
        Assert.Contains("Cannot connect backwards!", game.Logged);
        Assert.Equal(["stud-5", "stud-6"], Connected(game));
        // The next stroke begins at once, through studs that the last one has only just passed.
        Lift(game, "stud-4");

        // The stroke turns at studs 2, 5 and 4, which uses up the three corners. Stud 7 lies
        // straight on from 4 and still joins, but going on to 8 would be a fourth turn.
        Stroke(game, "stud-1", "stud-2", "stud-5", "stud-4", "stud-7", "stud-8");
        Assert.Contains("Max number of conters reached", game.Logged);
        Assert.Equal(["stud-1", "stud-2", "stud-5", "stud-4", "stud-7"], Connected(game));
        Assert.Equal(3, game.Run(() => Plate.corners.Count));
        Lift(game, "stud-8");
        Assert.False(game.Holds("StudsJoined"));
    }

    [Fact]
    public void The_live_line_follows_the_mouse_and_closing_the_plate_mid_stroke_ends_the_stroke()
    {
        using var game = TestGame.In("Scene8");
        game.Tap("cabinet");
        var input = game.Game.World.Input;
        var start = Place(game, "stud-9");
        var aside = start + new Vector2(-40, -30);
        input.Move(PlayerInput.MouseId, start);
        input.Press(PlayerInput.MouseId, start);
        input.Move(PlayerInput.MouseId, aside);
        game.Step(3);
        // The last line's second point is its free end, compared in world units with the mouse's
        // place on the screen.
        var (end, pointer) = game.Run(() => (Plate.lines[^1].Points[1].XY, Camera.Main.ScreenToWorld(aside).XY));
        Assert.Equal(pointer.X, end.X, 0.01);
        Assert.Equal(pointer.Y, end.Y, 0.01);

        var back = Place(game, "back");
        // A second pointer taps the way out while the mouse is still down. The mouse is let go
        // only after the plate has closed, so the closing itself has to end the stroke.
        input.Press(1, back);
        input.Release(1, back);
        game.Step(3);
        input.Release(PlayerInput.MouseId, aside);
        game.Step(2);
        Assert.Null(game.Run(() => Scene8.Dot.pointerId));
        Assert.Empty(Connected(game));

        game.Tap("cabinet");
        Stroke(game, NineDotStroke);
        Lift(game, NineDotStroke[^1]);
        Assert.True(game.Holds("StudsJoined"));
    }

    [Fact]
    public void The_solved_plate_names_the_luminol_it_hands_over_and_then_closes_by_itself()
    {
        using var game = TestGame.In("Scene8");
        game.Tap("cabinet").Wait(1);
        Stroke(game, NineDotStroke);
        Lift(game, NineDotStroke[^1]);
        game.Wait(0.5);
        Assert.Contains("luminol", Said(game));
        Assert.Equal("plate", game.Game.State("View"));
        game.Wait(3);
        Assert.Equal("room", game.Game.State("View"));
    }

    /// <summary>
    /// The first case lifts a powder without the scoop, the second pours water somewhere other than
    /// the flask. Both must leave the record empty.
    /// </summary>
    [Theory]
    [InlineData("red-salt", "flask", "Not with my fingers")]
    [InlineData("water", "lye", "over the flask")]
    public void A_drag_on_the_bench_that_does_nothing_is_answered(string from, string to, string words)
    {
        using var game = TestGame.In("Scene8");
        game.Tap("bench").Wait(1).Drag(from, to: to).Wait(0.3);
        Assert.Contains(words, Said(game));
        Assert.Equal("", Record(game));
    }

    [Fact]
    public void Every_failed_stroke_is_answered_from_a_lone_stud_to_a_stroke_begun_on_a_dent()
    {
        using var game = TestGame.In("Scene8");
        game.Tap("cabinet").Wait(5);
        Stroke(game, "stud-5");
        Lift(game, "stud-5");
        Assert.Contains("It will not go", Said(game));

        game.Wait(5).Drag("dent-low", to: "stud-1");
        Assert.Contains("go down on a stud", Said(game));
        Assert.False(game.Holds("StudsJoined"));
    }

    [Fact]
    public void An_item_used_on_a_thing_that_only_remarks_is_refused_and_put_back_in_the_bar()
    {
        using var game = TestGame.In("Scene8");
        game.Game.Give("Luminol");
        game.Wait(5).Use("Luminol", on: "drain");
        Assert.Contains("won't do any good", Said(game));
        Assert.Contains("Luminol", game.Items);
        // Asking for null checks that no item is selected; the plain tap below then gets the
        // drain's own remark.
        Assert.True(game.Run(() => UIInventory.Instance!.IsItemSelected(null)), "The item stays chosen.");

        game.Wait(5).Tap("drain");
        Assert.Contains("floor slopes", Said(game));
    }

    private static string Said(TestGame game) => game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage ?? "");

    /// <summary>
    /// Looked up afresh at each use, so call it inside game.Run.
    /// </summary>
    private static Scene8.DotsManager Plate => Find<Scene8.DotsManager>("plate");

    private static string[] Connected(TestGame game) => game.Run(() => Plate.connectedDots.Select(dot => dot.Object.Name).ToArray());

    private static Vector2 Place(TestGame game, string name) => game.Run(() => Player.PlaceOf(game.Player.Find(name)));

    /// <summary>Presses the mouse on the first object and moves it through the others at a hand's pace, without letting go.</summary>
    private static void Stroke(TestGame game, params string[] through)
    {
        var input = game.Game.World.Input;
        var at = Place(game, through[0]);
        input.Move(PlayerInput.MouseId, at);
        input.Press(PlayerInput.MouseId, at);
        game.Step();
        foreach (var next in through.Skip(1).Select(name => Place(game, name)))
        {
            // The loop ends on exact equality, so it relies on MoveTowards landing on the target
            // instead of passing it: a distance of 50 takes moves of 20, 20 and 10. The step after
            // each move lets the game see the points between.
            while (at != next)
            {
                input.Move(PlayerInput.MouseId, at = Maths.MoveTowards(at, next, 20));
                game.Step();
            }
        }
    }

    private static void Lift(TestGame game, string at)
    {
        game.Game.World.Input.Release(PlayerInput.MouseId, Place(game, at));
        game.Step(2);
    }

    private static string Record(TestGame game) => game.Run(() => string.Join(" ", Find<Scene8.Bottle>("flask").Object.GetInParents<Scene8.ChemicalTable>()!.reagentsStack));

    /// <summary>
    /// The order matters: the box yields the scoop and the solved plate yields the luminol, and
    /// both must be in the bar before they can be laid on the bench.
    /// </summary>
    private static void LayScoop(TestGame game)
    {
        game.Tap("cube-box");
        foreach (var tile in CubeSwaps) game.Tap(tile);
        game.Tap("back").Tap("cube-box").Tap("scoop").Wait(2);
        game.Tap("back").Tap("cabinet").Run(() => Plate.Solve());
        game.Wait(3).Tap("bench").Use("Luminol", on: "gap").Use("HornScoop", on: "rest");
    }
}
