/// <summary>A loose piece that is dragged anywhere within an area, and lands on top of the others of its kind.</summary>
public abstract class FreeDragStack<TSelf> : DragPiece<TSelf>
    where TSelf : FreeDragStack<TSelf>
{
    private const float StackStep = 0.01f;

    private static readonly List<FreeDragStack<TSelf>> zPositionsList = [];
    private static float initialZ;

    private bool initialized;

    /// <summary>Where its centre must stay, in the world; none for a piece that may go anywhere.</summary>
    public Rect? moveArea { get; set; }

    protected override bool CanBeTaken => initialized;

    /// <summary>Lets it be taken. Its depth becomes that of the bottom of the stack.</summary>
    public void Initialize(Rect? area) => (moveArea, initialZ, initialized) = (area, Moved.Position.Z, true);

    public void PlaceOnTopOfStack()
    {
        zPositionsList.Remove(this);
        zPositionsList.Add(this);
        foreach (var (index, piece) in zPositionsList.Index())
            piece.Moved.Position = piece.Moved.Position with { Z = initialZ - StackStep * index };
    }

    protected override void DragTo(Vector3 lifted) => Moved.Position = moveArea?.Clamp(lifted.XY).At(lifted.Z) ?? lifted;

    protected override void OnDropped() => PlaceOnTopOfStack();

    protected override void OnPutBack() => PlaceOnTopOfStack();

    protected override void OnDestroy() => zPositionsList.Remove(this);
}
