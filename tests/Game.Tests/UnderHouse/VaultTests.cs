/*
 * Checks three puzzles of Scene31: lids laid on a shelf of cells, a relay box with a button and a
 * lever, and cables clipped onto pins. Each has a scene text of its own, which a test loads into a
 * separate game and plays by drags, taps or the puzzle's Solve, while a Watcher collects the
 * solved and unsolved messages. A full shelf and the cables' skip raise a blocker and send their
 * message only after a tap on it. Several tests hide and show things midway, to check that nothing
 * is left half done.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

/// <summary>The crypt's vault: its lid shelf, its relay box and its cables.</summary>
public sealed class VaultTests
{
    // A shelf of 3 x 2 cells of side 1, its top right cell excluded, and two lids: a row of three along the bottom, and a pair for the top
    // whose anchor is its right cell. Cell (x, y) is centred at (x, y); a lid's own cell (0, 0) has its lower left corner at its origin.
    private const string Shelf = """
        objects:
          blocker: { z: -5, active: false, BoxShape: { size: [40, 40] } }
          shelf:
            Scene31.Tetris: { gridSize: [3, 2], nonPlayableZones: [[2, 1, 1, 1]], uiBlocker: blocker, parts: [row, pair] }
            objects:
              row: { at: [-6, -4], z: -0.5, BoxShape: { size: [2.8, 0.8], offset: [1.5, 0.5] }, Scene31.TetrisPart: { pivots: [[0, 0], [1, 0], [2, 0]], correctPositionOnGrid: [0, 0] } }
              pair: { at: [4, 2], z: -0.5, BoxShape: { size: [1.8, 0.8], offset: [1, 0.5] }, Scene31.TetrisPart: { pivots: [[1, 0], [0, 0]], correctPositionOnGrid: [1, 1] } }
          copy:
            at: [0, 6]
            Scene31.TetrisDummy: { gameCtrl: shelf, dummyParts: [little-row, little-pair] }
            objects: { little-row: { at: [-2, 0] }, little-pair: { at: [2, 0] } }
        """;

    /// <summary>
    /// Worked out afresh at each read, because the lid moves during a test. The added vector is the
    /// offset of the lid's BoxShape, so at its start at (-6, -4) the row is gripped at (-4.5,
    /// -3.5).
    /// </summary>
    private static Vector2 RowMiddle => Place("row") + new Vector2(1.5f, 0.5f);

    private static Vector2 PairMiddle => Place("pair") + new Vector2(1, 0.5f);

    [Fact]
    public void A_lid_drops_only_onto_free_cells_of_the_shelf_and_otherwise_goes_back_where_it_came_from() => TestGame.Isolated(game =>
    {
        var (shelf, row, pair) = (Find<Scene31.Tetris>("shelf"), Find<Scene31.TetrisPart>("row"), Find<Scene31.TetrisPart>("pair"));
        game.Step(2);
        // Three by two cells less the excluded one leaves five. A cell's object sits at its lower
        // left corner, so 2:0, centred at (2, 0), is found at (1.5, -0.5).
        Assert.Equal(5, shelf.gridColliders.Count);
        Assert.Equal("2:0", Thing("shelf").Children.Single(cell => cell.Get<BoxShape>() is not null && cell.Transform.Position.XY == new Vector2(1.5f, -0.5f)).Name);

        // Over the excluded cell and off the shelf: back beside it.
        DragBy(game, RowMiddle, new Vector2(1.2f, 1.1f) - RowMiddle + new Vector2(1, 0));
        // With its middle at (2.2, 1.1) the row would cover x = 1 to 3 in the upper line, where
        // (2, 1) is excluded and (3, 1) is off the grid.
        Assert.Equal((new Vector2(-6, -4), Scene31.Cell.None), (Place("row"), row.positionOnGrid));

        // Let go a little off the cells: it drops into them, its anchor on the nearest.
        DragBy(game, RowMiddle, new Vector2(1.2f, 0.1f) - RowMiddle);
        // The row's cells hovered at x = 0.2, 1.2 and 2.2, so the nearest are (0, 0) to (2, 0),
        // and its origin snaps to the corner of the first.
        Assert.Equal((new Vector2(-0.5f, -0.5f), new Scene31.Cell(0, 0)), (Place("row"), row.positionOnGrid));
        Assert.Equal([row], shelf.placedParts);

        // Onto taken cells: back beside the shelf, where it came from.
        DragBy(game, PairMiddle, new Vector2(0.5f, 0) - PairMiddle);
        Assert.Equal((new Vector2(4, 2), Scene31.Cell.None), (Place("pair"), pair.positionOnGrid));

        // A tap lifts a lid and lays it down where it was; from the shelf onto taken cells it goes back to its own.
        game.Player.Drag(OnScreen(1, 0), OnScreen(1, 0));
        Assert.Equal((new Vector2(-0.5f, -0.5f), new Scene31.Cell(0, 0)), (Place("row"), row.positionOnGrid));
        // The pair's anchor, its right cell, hovers at (1.1, 1.1). Its grid position is therefore
        // (1, 1), though it covers (0, 1) as well.
        DragBy(game, PairMiddle, new Vector2(0.6f, 1.1f) - PairMiddle);
        Assert.Equal(new Scene31.Cell(1, 1), pair.positionOnGrid);
        // The row would lie over x = -1 to 1 in the upper line, where the pair holds two cells and
        // the third is off the grid. A refused move from the shelf gives the lid back its old
        // cells, and its depth too.
        DragBy(game, RowMiddle, new Vector2(0.1f, 0.9f) - RowMiddle);
        Assert.Equal((new Vector2(-0.5f, -0.5f), new Scene31.Cell(0, 0)), (Place("row"), row.positionOnGrid));
        Assert.Equal(new Vector3(-0.5f, -0.5f, -0.5f), Thing("row").Transform.Position);

        // Carried off the shelf to nowhere, it goes back beside it.
        DragBy(game, RowMiddle, new Vector2(-5, 3));
        Assert.Equal((new Vector2(-6, -4), Scene31.Cell.None), (Place("row"), row.positionOnGrid));
        Assert.Equal([pair], shelf.placedParts);
    }, With(Shelf));

    [Fact]
    public void A_full_shelf_waits_for_a_tap_on_its_blocker_and_a_lid_lifted_from_it_afterwards_takes_the_solve_back() => TestGame.Isolated(game =>
    {
        var (shelf, watcher) = (Find<Scene31.Tetris>("shelf"), new Watcher(Find<Scene31.Tetris>("shelf")));
        var started = 0;
        shelf.onSolveAnimStart.AddListener(() => started++);
        game.Step(2);
        DragBy(game, RowMiddle, new Vector2(1, 0) - RowMiddle);
        DragBy(game, PairMiddle, new Vector2(0.5f, 1) - PairMiddle);
        // A full shelf starts the animation and raises the blocker, but Solved and the message
        // wait for the tap.
        Assert.Equal((true, false, 1), (Thing("blocker").ActiveSelf, shelf.Solved, started));
        Assert.Empty(watcher.Heard);

        // The blocker keeps every lid down until it is tapped, once.
        DragBy(game, PairMiddle, new Vector2(3, 3));
        Assert.Equal(new Scene31.Cell(1, 1), Find<Scene31.TetrisPart>("pair").positionOnGrid);
        // (7, 5) is clear of the lids but within the blocker's 40 by 40 box. The second tap there
        // finds the blocker gone and must add no message.
        game.Player.Tap(OnScreen(7, 5));
        game.Step(2);
        Assert.Equal((false, true), (Thing("blocker").ActiveSelf, shelf.Solved));
        game.Player.Tap(OnScreen(7, 5));
        Assert.Equal([true], watcher.Heard);

        // Solved is not final here: lifting the pair clears its grid position, turns Solved off
        // and sends false.
        DragBy(game, PairMiddle, new Vector2(3, 3));
        Assert.Equal((false, Scene31.Cell.None), (shelf.Solved, Find<Scene31.TetrisPart>("pair").positionOnGrid));
        Assert.Equal([true, false], watcher.Heard);
    }, With(Shelf));

    [Fact]
    public void The_skip_glides_every_lid_onto_its_anchor_cell_lists_them_on_the_shelf_and_survives_being_put_away() => TestGame.Isolated(game =>
    {
        var (shelf, watcher) = (Find<Scene31.Tetris>("shelf"), new Watcher(Find<Scene31.Tetris>("shelf")));
        game.Step(2);
        // The second call comes while the first skip is under way and must not disturb it.
        shelf.Solve();
        shelf.Solve();
        game.Wait(0.5);
        // Closing the view interrupts the glide, yet both lids must still reach their cells once
        // it is shown again.
        Reopen();
        game.Wait(2.5);
        Assert.Equal((new Vector2(-0.5f, -0.5f), new Vector2(-0.5f, 0.5f)), (Place("row"), Place("pair")));
        Assert.Equal(-0.5f, Thing("pair").Transform.Position.Z);
        // Sorted by name, so the check does not depend on the order in which the skip lists the
        // lids.
        Assert.Equal([Find<Scene31.TetrisPart>("pair"), Find<Scene31.TetrisPart>("row")], shelf.placedParts.OrderBy(part => part.Name));
        Assert.Empty(watcher.Heard);

        // Put away while it waits for the tap, it glides again and still wants only one.
        Reopen();
        game.Wait(2.5);
        game.Player.Tap(OnScreen(7, 5));
        game.Step(2);
        Assert.Equal([true], watcher.Heard);
        Assert.False(Thing("blocker").ActiveSelf);
        // Solving a solved shelf must not raise the blocker again, which would keep the lids from
        // being lifted.
        shelf.Solve();
        Assert.False(Thing("blocker").ActiveSelf);

        // Now a lid lifted from the shelf frees its cells.
        DragBy(game, PairMiddle, new Vector2(3, 3));
        Assert.Equal([true, false], watcher.Heard);
        Assert.True(shelf.IsPlayable(0, 1) && shelf.IsPlayable(1, 1));
    }, With(Shelf));

    [Fact]
    public void The_small_copy_lays_its_lids_as_the_shelf_holds_them_each_time_it_is_shown() => TestGame.Isolated(game =>
    {
        game.Step(2);
        DragBy(game, PairMiddle, new Vector2(0.5f, 1) - PairMiddle);
        // The copy does not follow the shelf while it is on view: little-pair is still at its
        // start, (2, 0) from the copy at (0, 6).
        Assert.Equal(new Vector2(2, 6), Place("little-pair"));
        Thing("copy").SetActive(false);
        Thing("copy").SetActive(true);
        // The row never reached the shelf, so its little lid stays put. The pair's anchor cell (1,
        // 1) puts little-pair at (0.2, 0.2) from the copy's origin.
        Assert.Equal((new Vector2(-2, 6), new Vector2(0.2f, 6.2f)), (Place("little-row"), Place("little-pair")));
    }, With(Shelf));

    // A relay box of two relays: r1 marked at 0, 90 and 180, right at 90; r2 marked at 45 and -45, right at -45.
    private const string Box = """
        objects:
          blocker: { z: -5, BoxShape: { size: [40, 40] } }
          spark: { ClipPlayer: { clips: { spark: { tracks: { x: "0 0, 0.5 1" } } } } }
          r1: { at: [-3, 0], BoxShape: {}, OnColliderClick: {}, objects: { arrow1: {}, m1-0: {}, m1-90: {}, m1-180: {} } }
          r2: { at: [-1, 0], BoxShape: {}, OnColliderClick: {}, objects: { arrow2: {}, m2-45: {}, m2-315: {} } }
          button: { at: [2, 0], BoxShape: {}, OnColliderClick: {}, objects: { pushed: {}, out: {} } }
          lever: { at: [4, 0], BoxShape: {}, OnColliderClick: {}, objects: { up: {}, down: {} } }
          light: {}
        Scene31.Transformer:
          uiBlocker: blocker
          wrongCombinationAnim: spark
          button: button
          buttonPushed: pushed
          buttonUnpushed: out
          lever: lever
          leverUp: up
          leverDown: down
          transistorHighlights: [light]
          relays:
            - { trigger: r1, arrow: arrow1, correctAngle: 90, angles: [{ angle: 0, highlight: m1-0 }, { angle: 90, highlight: m1-90 }, { angle: 180, highlight: m1-180 }] }
            - { trigger: r2, arrow: arrow2, correctAngle: -45, angles: [{ angle: 45, highlight: m2-45 }, { angle: 315, highlight: m2-315 }] }
        """;

    [Fact]
    public void Relays_turn_only_while_the_button_is_pushed_and_a_wrong_test_sparks_and_resets_the_box() => TestGame.Isolated(game =>
    {
        var (box, watcher) = (Find<Scene31.Transformer>(), new Watcher(Find<Scene31.Transformer>()));
        var refused = 0;
        box.Refused.AddListener(() => refused++);
        // The scene text leaves the blocker, the light and the marks active, so this shows that
        // the box hides them at the start.
        Assert.Equal(("", false), (Lit(), Thing("blocker").ActiveSelf));
        game.Tap("r1");
        Assert.Equal((0f, 1), (Thing("arrow1").Transform.LocalAngle, refused));

        // Lever up with the button out: it stays up, and nothing is tested.
        game.Tap("lever");
        Assert.Equal((true, false), (box.IsLeverUp, box.Failing));

        // Pushing the button drops the lever; the relays go live and show their marks.
        game.Tap("button");
        Assert.Equal((true, false, "light m1-0 m2-45"), (box.IsButtonPushed, box.IsLeverUp, Lit()));
        // Taps go round a relay's list of angles: r1 passes 90 and 180 and is back at 0, while r2
        // goes from 45 to 315.
        game.Tap("r1").Tap("r1").Tap("r1").Tap("r2");
        Assert.Equal((0f, 315f, "light m1-0 m2-315"), (Thing("arrow1").Transform.LocalAngle, Thing("arrow2").Transform.LocalAngle, Lit()));

        // r2 is right, since 315 and -45 are the same direction, but r1 stands at 0 instead of 90,
        // and one wrong relay fails the whole test.
        game.Tap("lever");
        Assert.True(box.Failing && Thing("blocker").ActiveSelf);
        // The spark clip lasts half a second, so it is over by now. The reset returns each arrow
        // to the first angle in its list, 0 and 45.
        game.Wait(1);
        Assert.Equal((false, false, false, ""), (box.Failing, box.IsButtonPushed, box.IsLeverUp, Lit()));
        Assert.Equal((0f, 45f), (Thing("arrow1").Transform.LocalAngle, Thing("arrow2").Transform.LocalAngle));
        Assert.Empty(watcher.Heard);

        game.Tap("button").Tap("r1").Tap("r2").Tap("lever");
        Assert.Equal([true], watcher.Heard);
        // A solved box refuses both taps, which takes the count from 1 to 3. Pulling the lever
        // with the button out was not counted as a refusal.
        game.Tap("r1").Tap("button");
        Assert.Equal((90f, true, 3), (Thing("arrow1").Transform.LocalAngle, box.IsButtonPushed, refused));
    }, With(Box));

    [Fact]
    public void An_arrow_between_marks_points_at_none_and_is_never_right_even_when_the_right_mark_is_at_0() => TestGame.Isolated(game =>
    {
        var relay = Find<Scene31.Transformer>().relays[0];
        // Zero is the telling case: an arrow between marks gets an entry without a highlight, and
        // that must not pass for the mark at 0. From there the next angle is the first in the
        // list.
        relay.correctAngle = 0;
        Thing("arrow1").Transform.LocalAngle = 30;
        Assert.False(relay.IsAngleCorrect());
        Assert.Null(relay.GetAngle().highlight);
        Assert.Equal(0f, relay.GetNextAngle().angle);
        // A full turn counts as 0. After the last mark, 180, the list starts again.
        Thing("arrow1").Transform.LocalAngle = 360;
        Assert.True(relay.IsAngleCorrect());
        Thing("arrow1").Transform.LocalAngle = 180;
        Assert.Equal(0f, relay.GetNextAngle().angle);
    }, With(Box));

    [Fact]
    public void The_skip_turns_the_arrows_and_throws_the_switches_and_put_away_halfway_it_is_finished_with_the_blocker_gone() => TestGame.Isolated(game =>
    {
        var (box, watcher) = (Find<Scene31.Transformer>(), new Watcher(Find<Scene31.Transformer>()));
        box.Solve();
        game.Step(2);
        Assert.True(Thing("blocker").ActiveSelf);
        // The skip is still running behind its blocker. Closing the view has to complete it:
        // arrows right, switches thrown and the message sent once.
        Reopen();
        Assert.Equal([true], watcher.Heard);
        Assert.Equal((false, true, true), (Thing("blocker").ActiveSelf, box.IsButtonPushed, box.IsLeverUp));
        Assert.True(box.relays.All(relay => relay.IsAngleCorrect()));
        // On a solved box another skip or a tap on the lever changes nothing and sends nothing.
        box.Solve();
        game.Tap("lever");
        Assert.Equal([true], watcher.Heard);
        Assert.True(box.IsLeverUp);
    }, With(Box));

    [Fact]
    public void A_spark_cut_short_by_closing_the_box_leaves_it_reset_and_unblocked() => TestGame.Isolated(game =>
    {
        var box = Find<Scene31.Transformer>();
        // r2 is turned to its right angle but r1 is left at 0, so the lever sets off the failure
        // that Reopen then interrupts.
        game.Tap("button").Tap("r2").Tap("lever");
        game.Step(3);
        Reopen();
        Assert.Equal((false, false, false, false), (box.Failing, Thing("blocker").ActiveSelf, box.IsButtonPushed, box.IsLeverUp));
        Assert.Equal(45f, Thing("arrow2").Transform.LocalAngle);
        game.Tap("button");
        Assert.True(box.IsButtonPushed);
    }, With(Box));

    // Two cables: a is clipped on pins p1 or p2, b on p3 or p4. Every clip has its own reach, a box 0.5 wide.
    private const string Cables = """
        objects:
          blocker: { z: -5, active: false, BoxShape: { size: [40, 40] } }
          p1: { at: [-3, 3], layer: 9, BoxShape: { size: [0.3, 0.3], isTrigger: true, touches: "8" } }
          p2: { at: [-1, 3], layer: 9, BoxShape: { size: [0.3, 0.3], isTrigger: true, touches: "8" } }
          p3: { at: [1, 3], layer: 9, BoxShape: { size: [0.3, 0.3], isTrigger: true, touches: "8" } }
          p4: { at: [3, 3], layer: 9, BoxShape: { size: [0.3, 0.3], isTrigger: true, touches: "8" } }
          a-up: { at: [-3, -3], layer: 8, BoxShape: { size: [0.5, 0.5], touches: "9" }, Scene31.Wire: { anchor: ., pairedWire: a-down, joint: a-up-end }, objects: { a-up-end: { Body: {}, DistanceLink: {} } } }
          a-down: { at: [-2, -3], layer: 8, BoxShape: { size: [0.5, 0.5], touches: "9" }, Scene31.Wire: { anchor: ., pairedWire: a-up, joint: a-down-end, openGO: a-open, closedGO: a-shut }, objects: { a-down-end: { Body: {}, DistanceLink: {} }, a-open: {}, a-shut: {} } }
          b-up: { at: [2, -3], layer: 8, BoxShape: { size: [0.5, 0.5], touches: "9" }, Scene31.Wire: { anchor: ., pairedWire: b-down, joint: b-up-end }, objects: { b-up-end: { Body: {}, DistanceLink: {} } } }
          b-down: { at: [3, -3], layer: 8, BoxShape: { size: [0.5, 0.5], touches: "9" }, Scene31.Wire: { anchor: ., pairedWire: b-up, joint: b-down-end }, objects: { b-down-end: { Body: {}, DistanceLink: {} } } }
          a-green: {}
          a-red: {}
          b-green: {}
          b-red: {}
        Scene31.Wires:
          uiBlocker: blocker
          wires:
            - { clipUp: a-up, clipDown: a-down, indicatorGreen: a-green, indicatorRed: a-red, validPins: [p1, p2] }
            - { clipUp: b-up, clipDown: b-down, indicatorGreen: b-green, indicatorRed: b-red, validPins: [p3, p4] }
        """;

    [Fact]
    public void A_cable_is_right_with_both_clips_on_its_own_pins_one_pin_for_both_included_and_its_lamp_shows_once_both_are_on_pins() => TestGame.Isolated(game =>
    {
        var (wires, watcher) = (Find<Scene31.Wires>(), new Watcher(Find<Scene31.Wires>()));
        game.Step(2);

        // One clip on a pin: no lamp. Both, on a wrong pin: red.
        game.Player.Drag(OnScreen(-3, -3), OnScreen(-1.1f, 3));
        Assert.Equal(("p2", ""), (Find<Scene31.Wire>("a-up").CurrentPosition?.Name, Lamps()));
        // p3 belongs to cable b, so cable a, with both ends on pins, shows red. Once clipped,
        // a-down also swaps its open picture for the closed one.
        game.Player.Drag(OnScreen(-2, -3), OnScreen(1, 3));
        Assert.Equal("a-red", Lamps());
        Assert.Equal(new Vector2(1, 3), Place("a-down"));
        Assert.Equal((false, true), (Thing("a-open").ActiveSelf, Thing("a-shut").ActiveSelf));

        // Dropped short of every pin, a clip goes back to its start.
        game.Player.Drag(OnScreen(2, -3), OnScreen(2, 0));
        Assert.Equal((new Vector2(2, -3), null), (Place("b-up"), Find<Scene31.Wire>("b-up").CurrentPosition));

        // a-up already holds p2. The other clip of the cable may join it there, and that one valid
        // pin is enough for green.
        game.Player.Drag(OnScreen(1, 3), OnScreen(-1, 3));
        Assert.Equal("a-green", Lamps());
        // Cable b goes on crosswise, b-up on p4 and b-down on p3, since either valid pin does for
        // either clip. No message comes until the last cable is right.
        game.Player.Drag(OnScreen(2, -3), OnScreen(3, 3));
        Assert.Empty(watcher.Heard);
        game.Player.Drag(OnScreen(3, -3), OnScreen(1, 3));
        Assert.Equal([true], watcher.Heard);
        Assert.Equal(("a-green b-green", true, false), (Lamps(), wires.Solved, Thing("blocker").ActiveSelf));

        // Done, no clip can be taken again.
        game.Player.Drag(OnScreen(1, 3), OnScreen(0, 0));
        Assert.Equal(new Vector2(1, 3), Place("b-down"));
    }, With(Cables));

    [Fact]
    public void A_clip_turns_its_top_away_from_its_partner_and_while_one_is_held_no_other_can_be_reached() => TestGame.Isolated(game =>
    {
        game.Step(2);
        game.Player.Drag(OnScreen(-2, -3), OnScreen(-2, -1));
        // Dropped short of a pin, a-down is back at (-2, -3) with its partner straight to the
        // left. Its top points right, which is a turn of -90.
        Assert.Equal(-90, Thing("a-down").Transform.Angle, 3);
        // Press and movement are sent one by one, without a release, because the checks need the
        // clip still in hand.
        Input.Press(0, OnScreen(-3, -3));
        Input.Move(0, OnScreen(-4, -1));
        game.Step(3);
        Assert.Equal((true, false), (Find<BoxShape>("a-up").Enabled, Find<BoxShape>("b-up").Enabled));
        // The held clip's box grows from 0.5 to 1 while the other cable's is switched off. Both
        // must be undone when the clip is put away.
        Assert.Equal(1f, Find<BoxShape>("a-up").Size.X);
        // From a-up at (-4, -1) to a-down at (-2, -3) the direction is -45. An unturned top points
        // to 90, so the turn is -45 - 90 = -135.
        Assert.Equal(-135, Thing("a-down").Transform.Angle, 3);

        // Put away while held, it goes back to its start and every clip can be touched again.
        Thing("a-up").SetActive(false);
        // The release comes while the clip is hidden, so clearing Selected cannot depend on the
        // clip hearing it.
        Input.Release(0, OnScreen(-4, -1));
        Thing("a-up").SetActive(true);
        game.Step(2);
        Assert.Equal((new Vector2(-3, -3), true, 0.5f), (Place("a-up"), Find<BoxShape>("b-up").Enabled, Find<BoxShape>("a-up").Size.X));
        Assert.Null(Scene31.Wire.Selected);
    }, With(Cables));

    [Fact]
    public void The_skip_clips_every_cable_on_its_first_two_pins_and_calls_it_done_at_the_tap() => TestGame.Isolated(game =>
    {
        var (wires, watcher) = (Find<Scene31.Wires>(), new Watcher(Find<Scene31.Wires>()));
        game.Step(2);
        // b-up is in hand when the skip starts. The skip must take it from the pointer, and the
        // later release must not pull it off its pin.
        Input.Press(0, OnScreen(2, -3));
        Input.Move(0, OnScreen(0, 0));
        game.Step(3);
        wires.Solve();
        wires.Solve();
        Input.Release(0, OnScreen(0, 0));
        game.Step(2);
        // Pins are given out in the order of validPins, with clipUp on the first and clipDown on
        // the second.
        Assert.Equal((new Vector2(-3, 3), new Vector2(-1, 3), new Vector2(1, 3), new Vector2(3, 3)), (Place("a-up"), Place("a-down"), Place("b-up"), Place("b-down")));
        Assert.Equal(("a-green b-green", true), (Lamps(), Thing("blocker").ActiveSelf));
        Assert.Empty(watcher.Heard);
        game.Player.Tap(OnScreen(7, 5));
        game.Step(2);
        Assert.Equal([true], watcher.Heard);
        Assert.False(Thing("blocker").ActiveSelf);
        // The scene's blocker has no OnColliderClick, so one that listened for the tap must be
        // gone afterwards, or it would pile up or answer a later tap.
        Assert.Empty(Thing("blocker").GetAll<OnColliderClick>());
    }, With(Cables));

    private static Vector2 Place(string name) => Thing(name).Transform.Position.XY;

    /// <summary>
    /// The second vector is a distance, not a target, so callers aiming at a point pass that point
    /// less the start.
    /// </summary>
    private static void DragBy(TestGame game, Vector2 from, Vector2 by) => game.Player.Drag(OnScreen(from.X, from.Y), OnScreen(from.X + by.X, from.Y + by.Y));

    /// <summary>
    /// Names come out in the order of this list, whatever lit up first, so a test can compare the
    /// whole string. An empty string means that nothing is lit.
    /// </summary>
    private static string Lit() =>
        string.Join(' ', new[] { "light", "m1-0", "m1-90", "m1-180", "m2-45", "m2-315" }.Where(name => Thing(name).ActiveSelf));

    private static string Lamps() => string.Join(' ', new[] { "a-green", "a-red", "b-green", "b-red" }.Where(name => Thing(name).ActiveSelf));
}
