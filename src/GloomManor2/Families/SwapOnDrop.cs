/// <summary>
/// Pieces that are dragged onto one another until each stands where it was drawn. They start reversed, in the order of their list,
/// unless a member scrambles them further.
/// </summary>
public abstract class SwapOnDrop<TPiece> : Puzzle
    where TPiece : SwapOnDropPiece<TPiece>
{
    protected abstract TPiece[] Pieces { get; }

    protected abstract SoundClip? MoveSound { get; }

    public virtual void Solve()
    {
        Initialize();
        foreach (var piece in Pieces) piece.SetOnCorrectPosition();
        Win();
    }

    protected override void SetUp()
    {
        foreach (var piece in Pieces)
        {
            piece.Initialize();
            piece.OnMoved += OnPieceMoved;
            piece.Active = !Solved;
        }

        if (Solved) return;
        foreach (var (first, second) in Scramble(Pieces)) ExchangePlaces(first.Transform, second.Transform);
    }

    /// <summary>The exchanges of places that the pieces start from, made in order.</summary>
    protected virtual IEnumerable<(TPiece, TPiece)> Scramble(TPiece[] pieces) => OuterPairs(pieces);

    protected override void OnDestroy()
    {
        foreach (var piece in Pieces) piece.OrNull()?.OnMoved -= OnPieceMoved;
    }

    private void OnPieceMoved(TPiece moved)
    {
        SoundManager.Play(MoveSound);
        if (Solved || !Pieces.All(piece => piece.IsOnPlace)) return;
        foreach (var piece in Pieces) piece.Active = false;
        Win();
    }
}
