/// <summary>Scraps that are dragged together. The picture is whole when each lies as drawn beside the first, wherever that one is.</summary>
public abstract class TornPhoto<TPart> : Puzzle
    where TPart : TornPhotoPart<TPart>
{
    public BoxShape moveArea = null!;
    public TPart[] parts = null!;

    private Vector3 firstItemInitialPosition;

    private Vector3 FirstPosition => parts[0].Transform.LocalPosition;

    public bool IsPartsOnPlace() =>
        parts.Skip(1).All(part => IsOnPlace(part, (FirstPosition - part.Transform.LocalPosition).XY - part.directionToFirst));

    public virtual void OnPartMoved()
    {
        if (!IsPartsOnPlace()) return;
        Win();
        SnapTogether();
    }

    public virtual void Solve()
    {
        if (Solved) return;
        Initialize();
        AssembleRound(firstItemInitialPosition);
        Win();
    }

    /// <summary>Whether a scrap that lies so far off its place counts as placed.</summary>
    protected abstract bool IsOnPlace(TPart part, Vector2 off);

    protected abstract void Scatter(TPart part);

    /// <summary>Lays the scraps exactly beside the first, where play has just put them together.</summary>
    protected virtual void SnapTogether() => AssembleRound(FirstPosition);

    protected override void SetUp()
    {
        foreach (var part in parts) part.Initialize(this);
        firstItemInitialPosition = FirstPosition;
        if (!Solved) Array.ForEach(parts, Scatter);
    }

    // The area is measured a frame after the start, when its view has been fitted to the screen.
    protected override bool SetsUpAFrameLate => true;

    /// <summary>Lays every scrap beside the first, which stands at this place.</summary>
    protected virtual void AssembleRound(Vector3 first)
    {
        foreach (var part in parts)
        {
            part.LetGo();
            part.Transform.LocalPosition = first - part.directionToFirst.At(0);
        }
    }
}
