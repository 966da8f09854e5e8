/*
 * Checks two puzzles of Scene27: a wall whose four sockets take marked cubes to complete a rune,
 * and a bed on which sticks are laid into figures. Each test loads one of the two scene texts into
 * a game of its own, drags pieces by pointer, and compares positions, transparency, event counts
 * and the puzzle's fields. Reopen cuts a running change off and Reenter starts a new visit, which
 * is how the half-done states are reached. The waits matter, because they decide whether a check
 * falls before, during or after a fade or glide.
 */
using System.Globalization;
using static Game.Tests.Bench;

namespace Game.Tests;

/// <summary>The standing stones' rune wall and stick figures, each on a bench of its own.</summary>
public sealed class StandingStonesTests
{
    // Four sockets of one unit round the middle; two runes, and their pictures in the room; six cubes on the shelves either side.
    private const string Wall = """
        objects:
          camera: { Camera: {} }
          room-1: {}
          room-2: {}
          view:
            objects:
              slot-tl: { at: [-1, 1], BoxShape: { size: [1, 1], isTrigger: true } }
              slot-tr: { at: [1, 1], BoxShape: { size: [1, 1], isTrigger: true } }
              slot-bl: { at: [-1, -1], BoxShape: { size: [1, 1], isTrigger: true } }
              slot-br: { at: [1, -1], BoxShape: { size: [1, 1], isTrigger: true } }
              cube-a: { at: [-6, 2], BoxShape: { size: [0.8, 0.8] }, SpriteView: {}, Scene27.Cube: { symbol: l1_1 } }
              cube-b: { at: [-6, 0], BoxShape: { size: [0.8, 0.8] }, Scene27.Cube: { symbol: r2_2 } }
              cube-c: { at: [-6, -2], BoxShape: { size: [0.8, 0.8] }, Scene27.Cube: { symbol: l2_3 } }
              cube-d: { at: [6, 2], BoxShape: { size: [0.8, 0.8] }, Scene27.Cube: { symbol: r1_3 } }
              cube-e: { at: [6, 0], BoxShape: { size: [0.8, 0.8] }, Scene27.Cube: { symbol: r1_2 } }
              cube-f: { at: [6, -2], BoxShape: { size: [0.8, 0.8] }, Scene27.Cube: { symbol: l2_1 } }
              rune-1: { SpriteView: {}, objects: { r1-tl: { SpriteView: {} }, r1-tr: { SpriteView: {} }, r1-bl: { SpriteView: {} }, r1-br: { SpriteView: {} } } }
              rune-2: { SpriteView: {}, objects: { r2-tl: { SpriteView: {} }, r2-tr: { SpriteView: {} }, r2-bl: { SpriteView: {} }, r2-br: { SpriteView: {} } } }
              wall:
                Scene27.Runes:
                  cubes: [cube-a, cube-b, cube-c, cube-d, cube-e, cube-f]
                  slotTL: slot-tl
                  slotTR: slot-tr
                  slotBL: slot-bl
                  slotBR: slot-br
                  roomRunes: [room-1, room-2]
                  runes:
                    - { mainSR: rune-1, srTL: r1-tl, srTR: r1-tr, srBL: r1-bl, srBR: r1-br, symbTL: l1_1, symbTR: r2_2, symbBL: l2_3, symbBR: r1_3 }
                    - { mainSR: rune-2, srTL: r2-tl, srTR: r2-tr, srBL: r2-bl, srBR: r2-br, symbTL: r1_2, symbTR: l2_1, symbBL: r1_3, symbBR: l1_1 }
        """;

    // A field of 8 by 4 round the middle; the sticks beside it on the left; three steps, the second with a figure that one stick may
    // stand in for twice.
    private const string Bed = """
        objects:
          camera: { Camera: {} }
          view:
            objects:
              field: { BoxShape: { size: [8, 4] }, Scene27.Field: { bed: bed } }
              blocker: { active: false }
              cover: { at: [0, 4] }
              step-1: {}
              step-2: {}
              step-3: {}
              stick-v: { at: [-8, 3], BoxShape: { size: [0.8, 1] }, Scene27.Stick: { type: V } }
              stick-i: { at: [-8, 1.5], BoxShape: { size: [0.3, 1] }, Scene27.Stick: { type: Vertical } }
              stick-j: { at: [-8, 0], BoxShape: { size: [0.3, 1] }, Scene27.Stick: { type: Vertical } }
              stick-a: { at: [-8, -1.5], BoxShape: { size: [0.8, 1] }, Scene27.Stick: { type: A } }
              stick-f: { at: [-8, -3], BoxShape: { size: [0.6, 1] }, Scene27.Stick: { type: ForwardSlash } }
              figure-1: { Scene27.Pattern: { sticks: [f1-v, f1-i, f1-a] }, objects: { f1-v: { at: [0, 2], Scene27.Stick: { type: V } }, f1-i: { at: [0, 1], Scene27.Stick: { type: Vertical } }, f1-a: { at: [0, 0], Scene27.Stick: { type: A } } } }
              figure-2: { Scene27.Pattern: { sticks: [f2-a, f2-i, f2-j] }, objects: { f2-a: { at: [0, 0], Scene27.Stick: { type: A } }, f2-i: { at: [0, 1], Scene27.Stick: { type: Vertical } }, f2-j: { at: [0.2, 1], Scene27.Stick: { type: Vertical } } } }
              figure-3: { Scene27.Pattern: { sticks: [f3-f] }, objects: { f3-f: { at: [0, 0], Scene27.Stick: { type: ForwardSlash } } } }
              bed:
                Scene27.Sticks:
                  inputBlocker: blocker
                  fieldCollider: field
                  sticks: [stick-v, stick-i, stick-j, stick-a, stick-f]
                  steps: [{ bg: step-1, patterns: [figure-1] }, { bg: step-2, patterns: [figure-2] }, { bg: step-3, patterns: [figure-3] }]
                  cover: cover
                  coverHiddenX: -6
        """;

    [Fact]
    public void A_cube_lights_its_quarter_only_in_its_own_socket_changes_sockets_with_a_cube_it_is_dropped_on_and_goes_home_off_the_sockets() => TestGame.Isolated(game =>
    {
        var wall = Find<Scene27.Runes>("wall");
        // Cube A carries l1_1, which the first rune wants at the top left (symbTL), so that
        // quarter goes to full opacity.
        Drag(game, "cube-a", -1, 1);
        Assert.Equal(new Vector2(-1, 1), Place("cube-a"));
        Assert.Equal((1f, 0f), (Alpha("r1-tl"), Alpha("r1-bl")));

        // Its mark in another socket lights nothing.
        Drag(game, "cube-b", -1, -1);
        // Cube B carries the top right symbol, r2_2, but lies at the bottom left. Neither quarter
        // lights, so symbol and socket have to match together.
        Assert.Equal((0f, 0f), (Alpha("r1-tr"), Alpha("r1-bl")));

        // From a socket onto a full one, the two change places; from the shelf, the other goes home.
        Drag(game, "cube-b", -1, 1);
        Assert.Equal((new Vector2(-1, 1), new Vector2(-1, -1)), (Place("cube-b"), Place("cube-a")));
        Assert.Equal("b a", Sockets(wall, "slot-tl", "slot-bl"));
        // C comes from the shelf and has no socket to give in exchange, so B is sent to its shelf
        // place at (-6, 0).
        Drag(game, "cube-c", -1, 1);
        Assert.Equal(new Vector2(-6, 0), Place("cube-b"));
        Assert.Equal("c a", Sockets(wall, "slot-tl", "slot-bl"));

        // Dropped back on its own socket it stays; dropped on the bare wall it goes home and frees its socket.
        Drag(game, "cube-c", -0.8f, 1.1f);
        Assert.Equal("c a", Sockets(wall, "slot-tl", "slot-bl"));
        // (3, 3) is outside the top right socket, which reaches only to 1.5 on both axes.
        Drag(game, "cube-c", 3, 3);
        Assert.Equal(new Vector2(-6, -2), Place("cube-c"));
        Assert.Equal("- a", Sockets(wall, "slot-tl", "slot-bl"));
        Assert.False(wall.CalcLogicResult());
    }, Fixture(Wall));

    [Fact]
    public void A_rune_made_whole_fades_into_the_next_while_the_cubes_glide_home_and_the_last_solves_the_wall_at_once() => TestGame.Isolated(game =>
    {
        var wall = Find<Scene27.Runes>("wall");
        var watcher = new Watcher(wall);
        var changes = 0;
        wall.RuneChanged.AddListener(() => changes++);
        Assert.Equal("1", RoomRune());
        MakeFirstRune(game);
        // The fourth drop starts the change and switches the cubes off at once, so none can be
        // pulled from its socket during the fade.
        Assert.All(Cubes(), cube => Assert.False(cube.Active));
        game.Wait(0.5);
        // Half a second in, rune 1 is still fading. The index moves and RuneChanged fires at the
        // switch to rune 2, not when the rune is completed.
        Assert.Equal((0, 0), (wall.currentRune, changes));
        Assert.InRange(Alpha("rune-1"), 0.3f, 0.7f);

        // Closed in the fade-out, the change starts again when the wall is opened.
        Reopen();
        game.Wait(1.3);
        Assert.Equal((1, 1), (wall.currentRune, changes));
        Assert.Equal("2", RoomRune());
        Assert.False(Thing("rune-1").ActiveSelf);
        // The index has moved on, but cube A is still gliding. Its Order is 1 during the glide and
        // 0 again once it is home.
        Assert.NotEqual(new Vector2(-6, 2), Place("cube-a"));
        Assert.Equal(1, Find<SpriteView>("cube-a").Order);
        game.Wait(2);
        Assert.Equal(0, Find<SpriteView>("cube-a").Order);
        Assert.All(Cubes(), cube => Assert.True(cube.Active));
        Assert.Equal(new Vector2(-6, 2), Place("cube-a"));
        Assert.Equal((1f, 0f), (Alpha("rune-2"), Alpha("r2-tl")));

        // Rune 2 wants r1_2, l2_1, r1_3 and l1_1, which are cubes E, F, D and A. D and A also
        // served in rune 1, in other sockets, so they must have been freed.
        Drag(game, "cube-e", -1, 1);
        Drag(game, "cube-f", 1, 1);
        Drag(game, "cube-d", -1, -1);
        Drag(game, "cube-a", 1, -1);
        Assert.True(wall.CalcLogicResult());
        Assert.Equal([true], watcher.Heard);
        // The last rune has no successor, so RuneChanged stays at its one firing and the solved
        // message goes out instead. Cube A is home without a wait, unlike in the change before.
        Assert.Equal(1, changes);
        Assert.Equal(new Vector2(-6, 2), Place("cube-a"));
        Assert.All(Cubes(), cube => Assert.False(cube.Active));
        Assert.False(Thing("rune-2").ActiveSelf);
        Assert.Equal("", RoomRune());

        // A solved wall has to come back solved on a new visit, with its cubes off and no rune
        // shown on the wall or in the room.
        Reenter(game);
        Assert.All(Cubes(), cube => Assert.False(cube.Active));
        Assert.False(Thing("rune-1").ActiveSelf || Thing("rune-2").ActiveSelf);
        Assert.Equal("", RoomRune());
    }, Fixture(Wall));

    [Fact]
    public void A_rune_change_cut_off_after_the_next_rune_came_up_is_finished_when_the_wall_opens_again() => TestGame.Isolated(game =>
    {
        var wall = Find<Scene27.Runes>("wall");
        MakeFirstRune(game);
        game.Wait(1.3);
        // By now the index has moved to rune 2, so there is no fade-out to start again. Opening
        // jumps to the end state instead: cubes home and rune 2 at full opacity.
        Reopen();
        game.Step();
        Assert.Equal((1, 1f), (wall.currentRune, Alpha("rune-2")));
        Assert.All(Cubes(), cube => Assert.True(cube.Active));
        Assert.Equal(new Vector2(-6, 2), Place("cube-a"));
        // The table of sockets must be emptied too, or the next cube dropped would be treated as
        // landing on a full socket.
        Assert.All(wall.cubeBySlot.Values, Assert.Null);
        Drag(game, "cube-e", -1, 1);
        Assert.Equal(1f, Alpha("r2-tl"));

        // A new visit starts from the first rune; a hint solves it mid-change.
        Reenter(game);
        // Looked up again so that the checks below read the wall of the new visit.
        wall = Find<Scene27.Runes>("wall");
        Assert.Equal((0, true), (wall.currentRune, Thing("rune-1").ActiveSelf));
        MakeFirstRune(game);
        // This falls in the fade-out, before the index moves. The index is still 0 two seconds
        // after Solve, which shows that the hint stopped the change instead of letting it run on.
        game.Wait(0.4);
        wall.Solve();
        game.Wait(2);
        Assert.True(wall.CalcLogicResult());
        Assert.Equal((0, new Vector2(-6, 2)), (wall.currentRune, Place("cube-a")));
        Assert.All(Cubes(), cube => Assert.False(cube.Active));
    }, Fixture(Wall));

    [Fact]
    public void A_stick_off_the_field_goes_home_one_on_it_stays_on_top_and_a_figure_laid_anywhere_brings_the_next_picture() => TestGame.Isolated(game =>
    {
        var bed = Find<Scene27.Sticks>("bed");
        var (laid, shown) = (0, 0);
        bed.StepLaid.AddListener(() => laid++);
        bed.steps[1].Shown.AddListener(() => shown++);
        // The scene puts the cover at x = 0, so finding it at coverHiddenX shows that the bed
        // itself moved it aside.
        Assert.Equal((-6f, true, false), (Thing("cover").Transform.LocalPosition.X, Thing("step-1").ActiveSelf, Thing("step-2").ActiveSelf));
        // The field spans -4 to 4 by -2 to 2, so this drop misses it.
        Drag(game, "stick-v", -8, 4.5f);
        Assert.Equal(new Vector2(-8, 3), Place("stick-v"));

        Drag(game, "stick-v", 2, 1.1f);
        Drag(game, "stick-i", 2.1f, 0.2f);
        Assert.Equal(new Vector2(2, 1.1f), Place("stick-v"));
        // The two overlap: the V reaches down to y = 0.6 and the upright up to 0.7. The one laid
        // later gets the smaller Z, which puts it on top.
        Assert.True(Thing("stick-i").Transform.Position.Z < Thing("stick-v").Transform.Position.Z);

        // One stick too many, far from the figure, spoils it; taken off, the figure is laid, though no stick is exactly placed.
        Drag(game, "stick-f", -3, -1.5f);
        // Measured from the V, the upright is off by (0.1, 0.1) and the A by (-0.2, 0.05) from the
        // figure's spacing, little enough to count. Only the extra stick still holds the figure
        // back.
        Drag(game, "stick-a", 1.8f, -0.85f);
        Assert.Null(bed.nextStepAnim);
        Drag(game, "stick-f", -8, 4.5f);
        Assert.NotNull(bed.nextStepAnim);
        // The step index, the blocker, StepLaid and the sticks' return all come with the drop,
        // while Shown waits until the next picture is up.
        Assert.Equal((1, true, 1), (bed.currentStep, Thing("blocker").ActiveSelf, laid));
        Assert.Equal((new Vector2(-8, 3), 0), (Place("stick-v"), shown));
        game.Wait(2);
        Assert.Equal((false, true, false, 1), (Thing("step-1").ActiveSelf, Thing("step-2").ActiveSelf, Thing("blocker").ActiveSelf, shown));
        Assert.Equal(-6f, Thing("cover").Transform.LocalPosition.X);

        // One upright stands for both of the figure's; the other counts only as the second upright, wherever it lies.
        Drag(game, "stick-a", 0, -1);
        // Seen from the A, this upright stands at (0.1, 1), and the figure has uprights at (0, 1)
        // and (0.2, 1). It is 0.1 from each, so it fits both places.
        Drag(game, "stick-i", 0.1f, 0);
        Drag(game, "stick-j", 3, 1.5f);
        Assert.Equal((2, 2), (bed.currentStep, laid));
    }, Fixture(Bed));

    [Fact]
    public void A_press_on_the_sand_beside_a_laid_stick_takes_the_nearest_and_one_that_reaches_none_is_answered() => TestGame.Isolated(game =>
    {
        var field = Find<Scene27.Field>("field");
        var missed = 0;
        field.Missed.AddListener(() => missed++);
        Drag(game, "stick-v", 0, 0);
        Drag(game, "stick-i", 0.3f, 0);

        // Beside both, off their wood: the nearer comes away, by as far as the pointer went.
        DragFrom(game, 0.6f, 0, 2.6f, 1);
        // The press at x = 0.6 was 0.15 from the upright's edge at 0.45 and 0.2 from the V's at
        // 0.4. The stick moves by the pointer's (2, 1) and does not jump under it, hence 2.3 and
        // not 2.6.
        Assert.Equal((new Vector2(2.3f, 1), new Vector2(0, 0)), (Place("stick-i"), Place("stick-v")));
        // The V's left edge is at -0.4, so this press is 0.1 beside it.
        DragFrom(game, -0.5f, 0, -2.5f, 0);
        Assert.Equal(new Vector2(-2, 0), Place("stick-v"));
        Assert.Equal(0, missed);

        // Far from every stick, nothing is taken, and the drag is answered.
        DragFrom(game, 3.8f, -1.8f, 3, -1);
        // The nearest stick's edge is at x = 2.45, at least 1.35 from the press at 3.8, which is
        // out of reach.
        Assert.Equal((1, new Vector2(2.3f, 1), new Vector2(-2, 0)), (missed, Place("stick-i"), Place("stick-v")));
    }, Fixture(Bed));

    /// <summary>
    /// The figure's sticks are 1 apart from bottom to top. With the A and the upright exact, off is
    /// the V's whole error, so the limit lies between 0.25 and 0.35.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.35f, false)]
    public void A_stick_counts_in_its_figure_only_within_the_tolerance(float off, bool laid) => TestGame.Isolated(game =>
    {
        Drag(game, "stick-a", 0, -1);
        Drag(game, "stick-i", 0, 0);
        Drag(game, "stick-v", off, 1);
        Assert.Equal(laid, Find<Scene27.Sticks>("bed").nextStepAnim is not null);
    }, Fixture(Bed));

    // The first figure is an upright with the peak bundle under it and the dip bundle over it.
    [Theory]
    [InlineData("a 0 -1, i 0 0, v 2 1", 1, 0)]
    [InlineData("j 3 1, a 0 -1, i 0 0, v 0 1", 0, 1)]
    [InlineData("a 0 -1, i 0 0, j 3 1", 0, 0)]
    [InlineData("a 0 -1, i 0 0", 0, 0)]
    [InlineData("a 0 -1, i 0 0, f 2 1", 0, 0)]
    public void A_near_miss_is_told_as_the_right_sticks_out_of_place_or_the_right_forms_in_the_wrong_counts(string laid, int place, int count) =>
        TestGame.Isolated(game =>
        {
            // The cases in turn: the right three with the V 2 to the side; one upright too many;
            // an upright in place of the V; an unfinished figure; a stick of a foreign form. The
            // last three stay silent. The counters run over every drop, so a case also fails if a
            // drop along the way is answered.
            var bed = Find<Scene27.Sticks>("bed");
            var (wrongPlace, wrongCount) = (0, 0);
            bed.WrongPlace.AddListener(() => wrongPlace++);
            bed.WrongCount.AddListener(() => wrongCount++);
            foreach (var stick in laid.Split(", ").Select(each => each.Split(' ')))
            {
                // Parsed with the invariant culture so that the text reads the same whatever the
                // machine's decimal sign.
                Drag(game, $"stick-{stick[0]}", float.Parse(stick[1], CultureInfo.InvariantCulture), float.Parse(stick[2], CultureInfo.InvariantCulture));
            }

            Assert.Equal((place, count, 0), (wrongPlace, wrongCount, bed.currentStep));
        }, Fixture(Bed));

    [Fact]
    public void A_change_of_pictures_cut_off_by_closing_the_view_ends_at_once_and_a_solve_cut_off_still_tells() => TestGame.Isolated(game =>
    {
        var bed = Find<Scene27.Sticks>("bed");
        var watcher = new Watcher(bed);
        var shown = 0;
        bed.steps[1].Shown.AddListener(() => shown++);
        LayFirstFigure(game);
        // Three steps leave the change barely begun, so Reopen interrupts it. Its end state, and
        // its one Shown, must then come at once.
        game.Step(3);
        Reopen();
        Assert.Equal((null, 1, false, 1), (bed.nextStepAnim, bed.currentStep, Thing("blocker").ActiveSelf, shown));
        Assert.Equal((false, true, -6f), (Thing("step-1").ActiveSelf, Thing("step-2").ActiveSelf, Thing("cover").Transform.LocalPosition.X));

        Drag(game, "stick-a", 0, -1);
        Drag(game, "stick-i", 0, 0);
        Drag(game, "stick-j", 0.2f, 0);
        game.Wait(2);
        // The third figure is a single stick, so it is complete wherever on the field it is
        // dropped. The bed counts as solved from then on, but the message waits for the closing
        // change, which Reopen cuts short.
        Drag(game, "stick-f", 1, 1);
        Assert.True(bed.CalcLogicResult());
        Assert.Empty(watcher.Heard);
        game.Step(3);
        Reopen();
        Assert.Equal([true], watcher.Heard);
        Assert.Equal((false, -6f), (Thing("step-3").ActiveSelf, Thing("cover").Transform.LocalPosition.X));

        // Solved, a stick cannot be taken.
        Drag(game, "stick-f", 2, 1);
        Assert.Equal(new Vector2(-8, -3), Place("stick-f"));
    }, Fixture(Bed));

    [Fact]
    public void A_hint_solves_the_bed_in_the_middle_of_a_change() => TestGame.Isolated(game =>
    {
        var bed = Find<Scene27.Sticks>("bed");
        LayFirstFigure(game);
        game.Step(3);
        // The first figure is laid and its change is running, so Solve has to end that as well: no
        // animation, no blocker and no picture may be left.
        bed.Solve();
        Assert.True(bed.CalcLogicResult());
        Assert.Equal((null, false, -6f), (bed.nextStepAnim, Thing("blocker").ActiveSelf, Thing("cover").Transform.LocalPosition.X));
        Assert.False(Thing("step-1").ActiveSelf || Thing("step-2").ActiveSelf || Thing("step-3").ActiveSelf);
        game.Wait(2);
        Assert.Equal(new Vector2(-8, 3), Place("stick-v"));
    }, Fixture(Bed));

    [Fact]
    public void A_cube_handed_in_on_a_socket_stands_there_as_if_dragged_and_waits_on_its_shelf_through_a_rune_change() => TestGame.Isolated(game =>
    {
        var wall = Find<Scene27.Runes>("wall");
        // PutIn seats the cube without the pointer but with the same bookkeeping as a drop: A,
        // dragged onto this socket next, takes it over from D.
        wall.PutIn(Find<Scene27.Cube>("cube-d"), Thing("slot-tl").Transform);
        Assert.Equal((new Vector2(-1, 1), "d"), (Place("cube-d"), Sockets(wall, "slot-tl")));
        Drag(game, "cube-a", -1, 1);
        Drag(game, "cube-b", 1, 1);
        Drag(game, "cube-c", -1, -1);
        wall.PutIn(Find<Scene27.Cube>("cube-d"), Thing("slot-br").Transform);
        Assert.Equal("a b c d", Sockets(wall, "slot-tl", "slot-tr", "slot-bl", "slot-br"));
        Assert.True(wall.IsAssembled());

        // While one rune fades into the next, the wall takes nothing.
        game.Wait(0.5);
        wall.PutIn(Find<Scene27.Cube>("cube-e"), Thing("slot-tl").Transform);
        Assert.Equal(new Vector2(6, 0), Place("cube-e"));
        game.Wait(3);
        // The refused cube must not turn up later either, so the call is not kept until the change
        // is over.
        Assert.Equal((1, "-"), (wall.currentRune, Sockets(wall, "slot-tl")));
    }, Fixture(Wall));

    private static MemoryFolder Fixture(string scene) => new MemoryFolder().With("Test/scene.yaml", scene);

    /// <summary>
    /// Puts rune 1's symbols in their sockets. The change has already begun when this returns, so
    /// callers count their waits from here.
    /// </summary>
    private static void MakeFirstRune(TestGame game)
    {
        Drag(game, "cube-a", -1, 1);
        Drag(game, "cube-b", 1, 1);
        Drag(game, "cube-c", -1, -1);
        Drag(game, "cube-d", 1, -1);
    }

    /// <summary>
    /// Lays figure 1 from the bottom up, 1 apart. The V goes last, and its drop starts the change
    /// of pictures.
    /// </summary>
    private static void LayFirstFigure(TestGame game)
    {
        Drag(game, "stick-a", 0, -1);
        Drag(game, "stick-i", 0, 0);
        Drag(game, "stick-v", 0, 1);
    }

    private static Scene27.Cube[] Cubes() => [.. "abcdef".Select(letter => Find<Scene27.Cube>($"cube-{letter}"))];

    /// <summary>
    /// Names the cube in each socket by the last letter of its name, with - for an empty one: "c a"
    /// means cube-c in the first and cube-a in the second.
    /// </summary>
    private static string Sockets(Scene27.Runes wall, params string[] slots) =>
        string.Join(' ', slots.Select(slot => wall.cubeBySlot[Thing(slot).Transform]?.Name[^1..] ?? "-"));

    /// <summary>Which of the room's rune pictures is shown, by number; none, once the wall is done.</summary>
    private static string RoomRune() => string.Concat(new[] { "1", "2" }.Where(number => Thing($"room-{number}").ActiveSelf));

    private static float Alpha(string name) => Find<SpriteView>(name).Color.A;

    /// <summary>
    /// Rounds to four decimals, because a drag goes through screen coordinates and can leave tiny
    /// float errors that would upset an exact comparison.
    /// </summary>
    private static Vector2 Place(string name)
    {
        var at = Thing(name).Transform.Position.XY;
        return new Vector2(MathF.Round(at.X, 4), MathF.Round(at.Y, 4));
    }

    /// <summary>Takes a piece at its middle and lets it go with its middle at the point.</summary>
    private static void Drag(TestGame game, string piece, float x, float y)
    {
        var from = Thing(piece).Transform.Position.XY;
        DragFrom(game, from.X, from.Y, x, y);
    }

    /// <summary>Presses at one point and lets go at another, by way of the middle.</summary>
    private static void DragFrom(TestGame game, float fromX, float fromY, float x, float y)
    {
        // The steps after each input let the game take in press, movement and release one after
        // another instead of all in the same step.
        var input = game.Game.World.Input;
        var from = new Vector2(fromX, fromY);
        input.Move(PlayerInput.MouseId, OnScreen(from.X, from.Y));
        input.Press(PlayerInput.MouseId, OnScreen(from.X, from.Y));
        game.Step(2);
        input.Move(PlayerInput.MouseId, OnScreen((from.X + x) / 2, (from.Y + y) / 2));
        game.Step(2);
        input.Move(PlayerInput.MouseId, OnScreen(x, y));
        game.Step(2);
        input.Release(PlayerInput.MouseId, OnScreen(x, y));
        game.Step(2);
    }
}
