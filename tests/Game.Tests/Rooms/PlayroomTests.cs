/*
 * Tests the puzzles of Scene14: the key bits in the drawer, the peg box and the three mice in the
 * tin toy. Most tests start the room through Given, which sets saved states and restarts so that
 * the room comes up with them. They then play by taps and drags, with waits that let movements
 * finish. XOf, Pegs, Mice and Said read the state back inside game.Run, in a fixed order, so that
 * whole lists can be compared.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class PlayroomTests
{
    private static readonly string[] Bits = ["bit-1", "bit-2", "bit-3", "bit-4", "bit-5"];

    [Fact]
    public void The_key_starts_reversed_but_for_its_last_bit_and_a_swap_cut_short_puts_both_bits_back()
    {
        using var game = Given(["ToyWound", "MazesSolved"]);
        game.Tap("tin-toy").Wait(0.5).Tap("drawer-open").Wait(0.5);
        // The five places sorted from left to right. Bits 1 to 4 begin in reverse over the first
        // four places, and bit 5 is already at its own.
        var places = game.Run(() => Bits.Select(bit => Thing(bit).Transform.LocalPosition.X).Order().ToArray());
        float[] start = [places[3], places[2], places[1], places[0], places[4]];
        Assert.Equal(start, XOf(game));

        game.Tap("bit-1").Tap("bit-1");
        Assert.False(game.Run(() => Thing("bit-1-mark").ActiveSelf), "Tapped again, a marked bit is let go.");

        // There is no wait after the second tap, so the positions are read while the swap is under
        // way. Leaving the drawer at that moment must restore both bits and clear their marks.
        game.Tap("bit-1").Tap("bit-4");
        Assert.NotEqual(start, XOf(game));
        game.Tap("back").Wait(0.5).Tap("drawer-open").Wait(0.5);
        Assert.Equal(start, XOf(game));
        Assert.DoesNotContain(true, game.Run(() => Bits.Select(bit => Thing($"{bit}-mark").ActiveSelf).ToArray()));

        // Swapping 1 with 4 and then 2 with 3 turns the order 4 3 2 1 5 into 1 2 3 4 5. The wait
        // between gives the first swap time to end.
        game.Tap("bit-1").Tap("bit-4").Wait(1.2).Tap("bit-2").Tap("bit-3").Wait(1.5);
        Assert.True(game.Holds("KeyMended"));
    }

    [Fact]
    public void A_bit_slid_onto_another_trades_places_with_it_and_one_let_go_on_no_bit_slides_back_and_says_how()
    {
        using var game = Given(["ToyWound", "MazesSolved"]);
        game.Tap("tin-toy").Wait(0.5).Tap("drawer-open").Wait(0.5);
        var start = XOf(game);

        game.Drag("bit-1", "bit-4").Wait(1.5);
        // Only the entries of bit 1 and bit 4 change places; the array is indexed by bit, not by
        // position on the key.
        float[] swapped = [start[3], start[1], start[2], start[0], start[4]];
        Assert.Equal(swapped, XOf(game));
        Assert.DoesNotContain(true, game.Run(() => Bits.Select(bit => Thing($"{bit}-mark").ActiveSelf).ToArray()));

        var bit = game.Player.Aim("bit-2").Point;
        // A pull of 30 to the right lets go of the bit over no other, so the order must stay as it
        // was after the first swap.
        game.Player.Drag(bit, new Vector2(bit.X + 30, bit.Y));
        game.Wait(1);
        Assert.Equal(swapped, XOf(game));
        Assert.Contains("slides back", Said(game));

        // Taps still work beside it.
        game.Tap("bit-2").Tap("bit-3").Wait(1.2);
        Assert.True(game.Holds("KeyMended"));
    }

    [Fact]
    public void Only_straight_jumps_over_one_peg_count_and_five_pegs_left_solve_the_box_until_it_is_reset()
    {
        using var game = TestGame.In("Scene14");
        game.Tap("toy-box").Wait(0.5);
        // Hole 7 is the one empty hole at the start, so tapping it first picks nothing.
        game.Tap("peg-7");
        Assert.Contains("tap the peg first", Said(game));

        // A diagonal jump, and a step to the next hole with no peg between, are refused, and say what a jump is.
        game.Tap("peg-12").Tap("peg-7");
        Assert.Contains("straight along a row or a column", Said(game));
        // The refused jump leaves peg 12 picked, so tapping it again lets it go. Peg 6 is then
        // picked, hole 7 is refused as a mere step, and tapping peg 5 does not take over the pick.
        game.Tap("peg-12").Tap("peg-6").Tap("peg-7").Tap("peg-5");
        Assert.Equal(15, Pegs(game).Count);
        Assert.True(game.Run(() => Thing("peg-6-mark").ActiveSelf), "The first pick stays marked when a second peg is tapped.");
        // Lets go of peg 6, so that the jumps below begin with nothing picked.
        game.Tap("peg-6");

        // A peg dragged into its hole jumps as one tapped and then its hole does.
        game.Drag(Way[0].Item1, Way[0].Item2);
        Assert.Equal(14, Pegs(game).Count);
        // Fifteen pegs less the nine jumps of Way leave six, one too many for a solution.
        foreach (var (from, to) in Way.Skip(1).Take(8)) game.Tap(from).Tap(to);
        Assert.Equal(6, Pegs(game).Count);
        Assert.False(game.Holds("PegsSolved"));
        // Peg 4 jumps over peg 3 into hole 2, which leaves the five pegs that solve the box.
        game.Tap("peg-4").Tap("peg-2").Wait(1);
        Assert.True(game.Holds("PegsSolved"));
        Assert.Equal(["peg-1", "peg-10", "peg-12", "peg-13", "peg-2"], Pegs(game));

        game.Restart().Wait(0.5);
        Assert.Equal(["peg-1", "peg-10", "peg-12", "peg-13", "peg-2"], Pegs(game));
        Assert.False(game.Shows("reset"));
    }

    [Fact]
    public void A_wall_stops_one_mouse_while_a_trap_sends_every_mouse_home_and_all_three_home_solve_the_toy()
    {
        using var game = TestGame.In("Scene14");
        game.Tap("tin-toy").Wait(0.5).Tap("up").Wait(0.5);
        // The toy is not wound yet, so the tap on "up" moves no mouse and these are the starting
        // holes.
        Assert.Equal(["2 1", "1 0", "3 0"], Mice(game));

        using var wound = Given(["ToyWound"]);
        wound.Tap("tin-toy").Wait(0.5).Tap("up").Wait(0.3);
        // Each mouse has gone one square up, which adds one to the second number.
        Assert.Equal(["2 2", "1 1", "3 1"], Mice(wound));
        // The first mouse bumps the wall to its left and stays; the others go on.
        wound.Tap("left").Wait(0.3);
        Assert.Equal(["2 2", "0 1", "2 1"], Mice(wound));
        wound.Tap("down").Wait(0.3);
        Assert.Equal(["2 1", "0 0", "2 1"], Mice(wound));
        // The first steps onto a trap: after its blink every mouse goes home.
        wound.Tap("down").Wait(0.5);
        // While the trap blinks, the fields still report the squares from before this step. The
        // return home shows only after the longer wait.
        Assert.Equal(["2 1", "0 0", "2 1"], Mice(wound));
        wound.Wait(2.5);
        Assert.Equal(["2 1", "1 0", "3 0"], Mice(wound));
        Assert.Contains("back in their holes", Said(wound));

        // One letter is one tap, with R covered by the default arm. The route starts from the
        // holes, so it works only because the trap has just sent every mouse back there.
        foreach (var arrow in "UUUURUDLRRUR") wound.Tap(arrow switch { 'U' => "up", 'D' => "down", 'L' => "left", _ => "right" }).Wait(0.3);
        wound.Wait(2.5);
        Assert.True(wound.Holds("MazesSolved"));
        Assert.True(wound.Shows("drawer-open"));
        Assert.True(wound.Shows("drawer-key-slid"));

        // Solved, the toy keeps its mice home, after a restart too; the drawer shows the key as it is, and then empty.
        string[] home = ["5 3", "5 1", "4 4"];
        wound.Restart().Wait(0.5);
        Assert.Equal(home, Mice(wound));
        wound.Run(() => { foreach (var state in (string[])["KeyMended", "TookDoorKey"]) DezariZozoz.Instance.Checkpoints.SetLocalSceneCheckpoint(state, "True"); });
        wound.Restart().Wait(0.5);
        Assert.Equal(home, Mice(wound));
        Assert.False(wound.Shows("drawer-key-slid") || wound.Shows("drawer-key-mended"));
    }

    [Theory]
    [InlineData("box", "peg-1", "The game is over")]
    [InlineData("mazes", "up", "All three are at their cheese")]
    [InlineData("mazes", "wind-boss", "turns by itself")]
    [InlineData("mazes", "walls-2", "Tin walls")]
    public void What_is_done_still_answers_a_tap(string view, string thing, string words)
    {
        using var game = Given(["ToyWound", "MazesSolved"]);
        game.Tap(view == "box" ? "toy-box" : "tin-toy").Wait(0.5);
        // The saved states given here do not solve the box, so it is solved directly before the
        // tap.
        if (view == "box") game.Run(() => Stage.FindAll<Scene14.Box>().Single().Solve());
        game.Tap(thing).Wait(0.3);
        Assert.Contains(words, Said(game));
    }

    /// <summary>
    /// Sets each state to "True" in the room's saved checkpoints and restarts, so that the room is
    /// set up from them. Changing them after the restart would test a room already running.
    /// </summary>
    private static TestGame Given(string[] states)
    {
        var game = TestGame.In("Scene14");
        game.Run(() => { foreach (var state in states) DezariZozoz.Instance.Checkpoints.SetLocalSceneCheckpoint(state, "True"); });
        return game.Restart().Wait(0.5);
    }

    /// <summary>
    /// Jumps on a board of four by four holes, numbered row by row from 1 to 16. A jump moves two
    /// columns (a difference of 2) or two rows (a difference of 8) and removes the peg between: 5
    /// to 7 takes 6, and 13 to 5 takes 9. Each jump needs the holes left by those before it, so the
    /// order is fixed.
    /// </summary>
    private static readonly (string, string)[] Way =
        [("peg-5", "peg-7"), ("peg-8", "peg-6"), ("peg-13", "peg-5"), ("peg-5", "peg-7"), ("peg-15", "peg-13"), ("peg-7", "peg-15"), ("peg-16", "peg-14"), ("peg-14", "peg-6"), ("peg-2", "peg-10")];

    private static float[] XOf(TestGame game) => game.Run(() => Bits.Select(bit => Thing(bit).Transform.LocalPosition.X).ToArray());

    /// <summary>
    /// A peg counts as present while its sprite is enabled; the object itself exists for an empty
    /// hole too. Names sort as text, so peg-10 comes before peg-2.
    /// </summary>
    private static List<string> Pegs(TestGame game) =>
        game.Run(() => Enumerable.Range(1, 16).Select(n => $"peg-{n}").Where(peg => Thing(peg).Require<SpriteView>().Enabled).Order().ToList());

    private static string Said(TestGame game) => game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage ?? "");

    /// <summary>
    /// Sorted by the field's object name, so that each entry belongs to the same mouse in each
    /// comparison.
    /// </summary>
    private static List<string> Mice(TestGame game) =>
        game.Run(() => Stage.FindAll<Scene14.Field>().OrderBy(field => field.Object.Name).Select(field => $"{field.KeyPos.X} {field.KeyPos.Y}").ToList());
}
