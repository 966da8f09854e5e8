/*
 * Checks a shelf puzzle whose books must be pressed in the order 2, 1, 3. Each test runs on the
 * scene in Books, taps or drags books, and compares the shelf's own state and the books that stand
 * out with what was expected. A Watcher hears only what happens after it is made, so the point at
 * which a test creates it decides what is counted.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

/// <summary>The library's books, on a shelf of three written as a room would wire it.</summary>
public sealed class BookshelveTests
{
    /// <summary>
    /// The shelf judges only when three books are out. 2 3 is already wrong but stays out, while 1
    /// 2 3 is full and wrong, so all go back in and the watcher hears nothing. In 2 1 1 1 3 the
    /// second 1 takes the book back and the third presses it again, which leaves 2, 1, 3.
    /// </summary>
    [Theory]
    [InlineData("2 1 3", true, "1 2 3")]
    [InlineData("2 2", false, "")]
    [InlineData("2 1 1", false, "2")]
    [InlineData("2 1 1 1 3", true, "1 2 3")]
    [InlineData("1 2 3", false, "")]
    [InlineData("2 3", false, "2 3")]
    public void Presses_are_judged_at_the_full_length_and_a_second_press_takes_the_first_back(string presses, bool solved, string outBooks) => TestGame.Isolated(game =>
    {
        var watcher = new Watcher(Shelf);
        foreach (var book in presses.Split(' ')) game.Tap($"book-{book}");
        Assert.Equal(solved, Shelf.CalcLogicResult());
        Assert.Equal(solved ? [true] : [], watcher.Heard);
        Assert.Equal(outBooks, Out());
    }, Books);

    [Fact]
    public void A_press_on_a_solved_shelf_undoes_it_and_pressing_the_last_book_again_puts_it_back() => TestGame.Isolated(game =>
    {
        foreach (var book in (int[])[2, 1, 3]) game.Tap($"book-{book}");
        var watcher = new Watcher(Shelf);
        game.Tap("book-3");
        Assert.Equal(("1 2", "False"), (Out(), Heard(watcher)));
        game.Tap("book-3");
        Assert.Equal(("1 2 3", "False True"), (Out(), Heard(watcher)));
        // Book 2 was the first pressed, not the last, and pressing it again sends all three back,
        // where book 3 took back only itself.
        game.Tap("book-2");
        Assert.Equal(("", "False True False"), (Out(), Heard(watcher)));

        Shelf.Solve();
        Reenter(game);
        Assert.Equal((true, "1 2 3"), (Shelf.CalcLogicResult(), Out()));
        // Coming back to the solved shelf must not add the order to the one already held: three
        // entries, not six.
        Assert.Equal(3, Shelf.booksOrder.Count);
    }, Books);

    [Fact]
    public void A_skip_lays_out_the_order_and_tells_once() => TestGame.Isolated(game =>
    {
        game.Tap("book-1");
        var watcher = new Watcher(Shelf);
        Shelf.Solve();
        Shelf.Solve();
        Assert.Equal(("1 2 3", "True"), (Out(), Heard(watcher)));
    }, Books);

    [Fact]
    public void A_book_dragged_is_answered_and_counts_for_nothing() => TestGame.Isolated(game =>
    {
        var dragged = 0;
        Shelf.Dragged.AddListener(() => dragged++);
        game.Player.Drag(OnScreen(-2, 0), OnScreen(-2, 1.5f));
        Assert.Equal((1, "", 0), (dragged, Out(), Shelf.booksOrder.Count));
    }, Books);

    private static string Heard(Watcher watcher) => string.Join(' ', watcher.Heard);

    private static Scene21.Bookshelve Shelf => Find<Scene21.Bookshelve>();

    /// <summary>The books that stand out, by number.</summary>
    private static string Out() => string.Join(' ', Enumerable.Range(1, 3).Where(book => Thing($"book-{book}-out").ActiveSelf && !Thing($"book-{book}-in").ActiveSelf));

    /// <summary>
    /// Only book 1 has a PointerRelay, which calls OnCtrlDragged when the drag ends, so the drag
    /// test has to use that book.
    /// </summary>
    private static MemoryFolder Books => With("""
        Scene21.Bookshelve:
          actionsCorrectOrder: [{ trigger: book-2 }, { trigger: book-1 }, { trigger: book-3 }]
          controls:
            - { trigger: book-1, stateObjs: [{ state: On, go: book-1-out }, { state: Off, go: book-1-in }] }
            - { trigger: book-2, stateObjs: [{ state: On, go: book-2-out }, { state: Off, go: book-2-in }] }
            - { trigger: book-3, stateObjs: [{ state: On, go: book-3-out }, { state: Off, go: book-3-in }] }
        objects:
          book-1: { at: [-2, 0], BoxShape: {}, OnColliderClick: {}, PointerRelay: { on: { Drag: [], DragEnd: [view.OnCtrlDragged] } }, objects: { book-1-out: {}, book-1-in: {} } }
          book-2: { at: [0, 0], BoxShape: {}, OnColliderClick: {}, objects: { book-2-out: {}, book-2-in: {} } }
          book-3: { at: [2, 0], BoxShape: {}, OnColliderClick: {}, objects: { book-3-out: {}, book-3-in: {} } }
        """);
}
