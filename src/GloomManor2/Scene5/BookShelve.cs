/*
 * Runs a puzzle of exchanging books in which the places they have when set-up begins are the
 * answer. Set-up records those places, then shuffles. Each tap goes to Picks, which calls back to
 * mark a book, animate a chosen pair and check the result. A book's currentPosition is the place
 * it has settled in, not where an animation has it, so a broken-off exchange can be put right from
 * it.
 */
namespace Scene5;

/// <summary>The dispensary's books, put in order by tapping two at a time. They start reversed, but for the pair that holds the fixed book.</summary>
public sealed class BookShelve : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_BOOKSHELVE_";

    public float moveAnimSpeed = 3;
    public float scaleAnimSpeed = 2;
    public Vector3 swapBookScale = new(2);
    public SceneObject highlightGO = null!;
    public OnColliderClick[] booksTriggers = null!;
    public OnColliderClick? dontShuffleBook;

    /// <summary>The word the spines spell, left to right, when the picture is whole. Books may share a letter.</summary>
    public string word = "";

    /// <summary>Raised when the letters spell the word but the picture along the spines is still broken.</summary>
    public SceneEvent onWordOnly = new();

    private Book[] books = [];

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    private PickTwoSwap<Book> Picks => field ??= new(this, Highlight, SwapSelected, OnSwapped);

    protected override void SetUp()
    {
        highlightGO.SetActive(false);
        // Book reads its correct place from the transform as it is built, so this must come before
        // the shuffle.
        books = Array.ConvertAll(booksTriggers, trigger => new Book(trigger));
        // Letters go out by correct X: with books at X 2, 0, 1 and the word "abc", they get c, a,
        // b. A word of another length gives out none and turns the word check off.
        if (word.Length == books.Length)
            foreach (var (book, letter) in books.OrderBy(book => book.correctPosition.X).Zip(word)) book.letter = letter;
        foreach (var book in books) book.trigger.OnClick.AddListener(() => OnBookClick(book));
        if (Solved) return;
        foreach (var (first, last) in OuterPairs(books).Where(pair => pair.Item1.trigger != dontShuffleBook && pair.Item2.trigger != dontShuffleBook))
        {
            // The transform and currentPosition must change together, or the next animation would
            // aim at stale places.
            ExchangePlaces(first.tr, last.tr);
            (first.currentPosition, last.currentPosition) = (last.currentPosition, first.currentPosition);
        }
    }

    protected override void OnDisable()
    {
        Picks.Unmark();
        // An exchange broken off in its animation goes back to the old places, as currentPosition
        // changes only after the last step.
        if (Picks.Interrupt() is var (first, second)) Settle(first, second);
    }

    private static void Settle(Book first, Book second)
    {
        // These amounts undo the raises in SwapSelected, so both must change together and keep the
        // order of the pair.
        foreach (var (book, raised) in ((Book, int)[])[(first, 2), (second, 1)])
        {
            (book.tr.LocalPosition, book.tr.LocalScale) = (book.currentPosition, book.initialScale);
            SwapMotion.Raise(book.tr.Object, -raised);
        }
    }

    private void OnBookClick(Book book)
    {
        if (!Solved) Picks.Tap(book);
    }

    private void Highlight(Book book, bool shown)
    {
        highlightGO.Transform.Position = book.tr.Position with { Z = highlightGO.Transform.Position.Z };
        highlightGO.SetActive(shown);
    }

    private IEnumerator SwapSelected(Book first, Book second)
    {
        SwapMotion.Raise(first.tr.Object, 2);
        SwapMotion.Raise(second.tr.Object, 1);
        yield return SwapMotion.Scale(scaleAnimSpeed, (first.tr, swapBookScale), (second.tr, swapBookScale));
        yield return SwapMotion.Move(moveAnimSpeed, (first.tr, second.currentPosition), (second.tr, first.currentPosition));
        yield return SwapMotion.Scale(scaleAnimSpeed, (first.tr, first.initialScale), (second.tr, second.initialScale));
        (first.currentPosition, second.currentPosition) = (second.currentPosition, first.currentPosition);
        Settle(first, second);
    }

    private void OnSwapped()
    {
        // With a repeated letter, as in "noon", exchanging the two o's keeps the word but not the
        // picture, which raises onWordOnly.
        if (books.All(book => book.currentPosition.IsAt(book.correctPosition))) Win();
        else if (word.Length == books.Length && books.All(book => LetterAt(book.currentPosition) == book.letter)) onWordOnly.Invoke();
    }

    private char LetterAt(Vector3 place) => books.First(book => book.correctPosition.IsAt(place)).letter;

    private sealed class Book(OnColliderClick clickable)
    {
        public readonly OnColliderClick trigger = clickable;
        public readonly Transform tr = clickable.Transform;
        public readonly Vector3 correctPosition = clickable.Transform.LocalPosition;
        public readonly Vector3 initialScale = clickable.Transform.LocalScale;
        public Vector3 currentPosition = clickable.Transform.LocalPosition;
        public char letter;
    }
}
