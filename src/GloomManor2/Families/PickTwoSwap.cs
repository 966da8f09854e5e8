/// <summary>Tap a piece to mark it, tap it again to unmark it, tap another to swap the two. Taps during a swap are ignored.</summary>
/// <param name="mark">Shows or hides the mark of a piece.</param>
/// <param name="swap">The steps that exchange the first pick with the second; see <see cref="SwapMotion"/>.</param>
/// <param name="swapped">Runs after each completed swap, when taps count again.</param>
public sealed class PickTwoSwap<T>(Component owner, Action<T, bool> mark, Func<T, T, IEnumerator> swap, Action swapped)
    where T : class
{
    private T? marked;
    private (T First, T Second)? swapping;
    private Routine? swapRoutine;

    public bool IsSwapping => swapping is not null;

    public void Tap(T piece)
    {
        if (IsSwapping) return;
        if (marked is not { } first)
        {
            mark(marked = piece, true);
            return;
        }

        Unmark();
        if (piece != first) swapRoutine = owner.StartRoutine(Swap(first, piece));
    }

    public void Unmark()
    {
        if (marked is not null) mark(marked, false);
        marked = null;
    }

    /// <summary>Cuts a running swap short, and answers with its pieces, which the caller puts back.</summary>
    public (T First, T Second)? Interrupt()
    {
        swapRoutine?.Stop();
        var pair = swapping;
        swapping = null;
        return pair;
    }

    private IEnumerator Swap(T first, T second)
    {
        swapping = (first, second);
        yield return swap(first, second);
        swapping = null;
        swapped();
    }
}
