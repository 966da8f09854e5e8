/*
 * Tests the puzzles of Scene26 on small benches: the ring, whose parts exchange angles two at a
 * time, the board of notes, whose pages change places, and a single draggable thing. Each test
 * lays out its objects as text, taps or drags them through the game's input, and reads the result
 * from their transforms. Closing the view or entering the room anew in the middle shows what is
 * kept and what is undone. The small helpers at the end turn parts and notes into arrays, ordered
 * by their number, that can be compared at once.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class BoardRoomTests
{
    // At this speed and frame time, the last exchange brings the one part onto its angle a rounding before the other.
    private const string Ring = """
        objects:
          ring:
            Scene26.Circle: { uiBlocker: blocker, rotationSpeed: 100, parts: [part-0, part-1, part-2] }
            objects:
              blocker: {}
              part-0: { at: [-3, 0], angle: 0, BoxShape: {}, SpriteView: {}, Scene26.Part: { selection: mark-0, sr: . }, objects: { mark-0: {} } }
              part-1: { at: [0, 0], angle: -159, BoxShape: {}, SpriteView: {}, Scene26.Part: { selection: mark-1, sr: . }, objects: { mark-1: {} } }
              part-2: { at: [3, 0], angle: -64, BoxShape: {}, SpriteView: {}, Scene26.Part: { selection: mark-2, sr: . }, objects: { mark-2: {} } }
        """;

    /// <summary>
    /// The tint of a part that stands at its solved angle; the others are white.
    /// </summary>
    private static readonly Color Green = new(0, 1, 0, 1);

    [Fact]
    public void The_ring_starts_with_its_later_parts_exchanged_and_two_taps_exchange_them_back_exactly_which_solves_it() => TestGame.Isolated(game =>
    {
        var ring = Find<Scene26.Circle>("ring");
        var watcher = new Watcher(ring);
        // The layout gives the solved angles 0, -159 and -64. The start exchanges those of the
        // last two, so only part-0 is in place and green.
        Assert.Equal([0, -64, -159], Turns());
        Assert.Equal([Green, Color.White, Color.White], Tints());

        game.Tap("part-1");
        Assert.True(Part("part-1").Selected);
        // A second tap on the picked part lets it go, so no exchange begins.
        game.Tap("part-1");
        Assert.False(Part("part-1").Selected);

        // Grown and brought forward, the two turn.
        game.Tap("part-2").Tap("part-1").Step(40);
        Assert.True(Thing("blocker").ActiveSelf);
        // The scale and the depth show that the exchange is still running: at rest they are 1 and
        // 0.
        Assert.Equal((1.3f, -0.1f), (Part("part-1").tr.LocalScale.X, Part("part-1").tr.LocalPosition.Z));
        // While the blocker is up, a tap on a third part must not pick it, or it would join an
        // exchange of two.
        game.Tap("part-0");
        Assert.False(Part("part-0").Selected);
        Assert.Empty(watcher.Heard);

        game.Wait(4);
        Assert.All(Parts(), part => Assert.False(part.Selected));
        // The angles are compared exactly, without a tolerance, so both parts must land on the
        // very values of the layout and not a rounding away from them.
        Assert.Equal([0, -159, -64], Turns());
        Assert.Equal([Green, Green, Green], Tints());
        // The solve is told once, and only after the exchange has ended, for nothing was heard
        // while it ran.
        Assert.Equal([true], watcher.Heard);
        Assert.False(Thing("blocker").ActiveSelf);
        Assert.All(Parts(), part => Assert.Equal((Vector3.One, 0f), (part.tr.LocalScale, part.tr.LocalPosition.Z)));

        // A solved ring takes no more picks, and entering the room again keeps the solved angles
        // instead of exchanging them anew.
        game.Tap("part-1");
        Assert.False(Part("part-1").Selected);
        Reenter(game);
        Assert.Equal([0, -159, -64], Turns());
    }, With(Ring));

    [Fact]
    public void A_closed_ring_undoes_its_running_exchange_and_a_hints_solve_counts_even_when_the_ring_closes_before_it_has_shown() => TestGame.Isolated(game =>
    {
        var ring = Find<Scene26.Circle>("ring");
        game.Tap("part-2").Tap("part-1").Step(40);
        // Part-1 has left its starting angle of -64, so the reopening below has something to undo.
        Assert.NotEqual(-64, Part("part-1").ZRot);
        Reopen();
        // Both parts are back at the angles they had before the exchange, not at those they were
        // turning to.
        Assert.Equal([0, -64, -159], Turns());
        Assert.All(Parts(), part => Assert.Equal((Vector3.One, 0f), (part.tr.LocalScale, part.tr.LocalPosition.Z)));
        Assert.False(Thing("blocker").ActiveSelf);

        game.Tap("part-2").Tap("part-1").Step(40);
        // Solve is called while an exchange runs: the angles jump to the solved ones at once, but
        // Solved stays false and the blocker stays up until the result has been shown.
        ring.Solve();
        Assert.Equal([0, -159, -64], Turns());
        Assert.Equal((true, false), (Thing("blocker").ActiveSelf, ring.Solved));
        game.Step(10);
        // The view closes after only ten frames, and the ring must still count as solved and drop
        // its blocker, or the player would be left with a finished puzzle that cannot be touched.
        Reopen();
        Assert.Equal((true, false), (ring.Solved, Thing("blocker").ActiveSelf));
    }, With(Ring));

    [Fact]
    public void A_hints_solve_leaves_no_part_of_the_ring_picked() => TestGame.Isolated(game =>
    {
        var ring = Find<Scene26.Circle>("ring");
        // One part is picked and waits for its partner when the hint solves the ring; the pick has
        // to be dropped with it.
        game.Tap("part-0");
        ring.Solve();
        Assert.False(Part("part-0").Selected);
        game.Wait(2.5);
        Assert.True(ring.Solved);
    }, With(Ring));

    [Theory]
    [InlineData(3, "2 0 1")]
    [InlineData(8, "7 2 5 0 3 6 1 4")]
    public void The_minutes_start_reversed_then_changed_further_and_a_solved_board_starts_in_order_and_holds_still(int count, string places) =>
        TestGame.Isolated(game =>
        {
            // Each number is the place of one note. Three notes reversed stand at 2 1 0, and
            // changing the last two gives 2 0 1. Eight reversed stand at 7 6 5 4 3 2 1 0, and
            // there notes 1 and 5 change places, as do notes 3 and 7.
            Assert.Equal(places, string.Join(' ', Places(count)));

            Find<Scene26.Board>("board").Solve();
            Assert.True(Find<Scene26.Board>("board").Solved);
            Reenter(game);
            // After the solve the room is entered again, and every note stands at the place of its
            // own number and is inactive, so it is not shuffled again.
            Assert.Equal(Enumerable.Range(0, count), Places(count));
            Assert.All(Enumerable.Range(0, count), note => Assert.False(Find<Scene26.Note>($"note-{note}").Active));
        }, With(Notes(count)));

    [Fact]
    public void A_page_dropped_where_no_page_is_goes_back_and_is_answered_and_one_dropped_on_another_changes_places_unanswered() =>
        TestGame.Isolated(game =>
        {
            var missed = 0;
            Find<Scene26.Note>("note-0").Missed.AddListener(() => missed++);
            var (start, other) = (Thing("note-0").Transform.Position, Thing("note-1").Transform.Position);
            // No page lies at (0, 6), so note-0 returns to its start and Missed fires.
            game.Player.Drag(OnScreen(start.X, start.Y), OnScreen(0, 6));
            Assert.Equal((1, start), (missed, Thing("note-0").Transform.Position));

            game.Player.Drag(OnScreen(start.X, start.Y), OnScreen(other.X, other.Y));
            // The count is still 1: a drop on another page exchanges the two positions and does
            // not fire Missed.
            Assert.Equal((1, other, start), (missed, Thing("note-0").Transform.Position, Thing("note-1").Transform.Position));
        }, With(Notes(3)));

    [Fact]
    public void A_thing_laid_in_place_keeps_its_depth_and_answers_only_a_trigger_of_its_own_layer() => TestGame.Isolated(game =>
    {
        var fired = 0;
        Find<Scene26.Draggable>("thing").triggered.AddListener(() => fired++);
        Input.Press(0, OnScreen(-3, 0));
        Input.Move(0, OnScreen(0, 1));
        game.Step(2);
        // The thing follows the finger in x and y but keeps its own z of 2.
        Assert.Equal(new Vector3(0, 1, 2), Thing("thing").Transform.Position);
        Input.Release(0, OnScreen(0, 1));
        game.Step(2);
        // The trigger under the finger is on layer 5 and the thing on layer 3, so the drop counts
        // for nothing and the thing goes back. The trigger at (3, 0) shares its layer and answers.
        Assert.Equal((0, new Vector3(-3, 0, 2)), (fired, Thing("thing").Transform.Position));

        game.Player.Drag(OnScreen(-3, 0), OnScreen(3, 0));
        Assert.Equal(1, fired);
    }, With("""
        objects:
          elsewhere: { at: [0, 1], layer: 5, BoxShape: { size: [2, 2], isTrigger: true } }
          place: { at: [3, 0], layer: 3, BoxShape: { size: [2, 2], isTrigger: true } }
          thing: { at: [-3, 0], z: 2, layer: 3, BoxShape: { size: [0.5, 0.5] }, Scene26.Draggable: {} }
        """));

    private static Scene26.Part Part(string name) => Find<Scene26.Part>(name);

    private static Scene26.Part[] Parts() => [.. Enumerable.Range(0, 3).Select(part => Part($"part-{part}"))];

    private static float[] Turns() => [.. Parts().Select(part => part.ZRot)];

    private static Color[] Tints() => [.. Parts().Select(part => part.sr.Color)];

    /// <summary>
    /// The notes are laid out two units apart from x = -8, in the order of their numbers, which is
    /// the solved order. Each joined line brings its own six spaces, since the indentation of the
    /// raw text does not reach inside the joined string, and without them the notes would not nest
    /// under the board.
    /// </summary>
    private static string Notes(int count) => $"""
        objects:
          board:
            Scene26.Board: {"{"} notes: [{string.Join(", ", Enumerable.Range(0, count).Select(note => $"note-{note}"))}] {"}"}
            objects:
        {string.Join('\n', Enumerable.Range(0, count).Select(note => $"      note-{note}: {{ at: [{note * 2 - 8}, 0], BoxShape: {{}}, Scene26.Note: {{}} }}"))}
        """;

    /// <summary>For each note, the place of the drawn row that it stands on.</summary>
    private static int[] Places(int count) =>
        [.. Enumerable.Range(0, count).Select(note => (int)MathF.Round((Thing($"note-{note}").Transform.LocalPosition.X + 8) / 2))];

}
