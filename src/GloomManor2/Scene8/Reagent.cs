namespace Scene8;

/// <summary>A liquid of the chemistry table, dragged onto the mixing bottle; or, never initialised, the label of a powder jar.</summary>
public sealed class Reagent : DragPiece<Reagent>
{
    public enum Type
    {
        H2O = 0,
        H2O2 = 1,
        C8H7N3O2 = 2,
        NaOH = 3,
        K3FeC6N6 = 4,
    }

    public Type type;

    private bool initialized;

    /// <summary>Asked on each drop whether the table takes it; if not, it goes back.</summary>
    public Func<Reagent, bool>? OnMoved;

    public Transform tr { get; private set; } = null!;

    public SpriteView? sr { get; private set; }

    public Vector3 initialPosition { get; private set; }

    protected override bool CanBeTaken => initialized;

    public void Initialize()
    {
        tr = Transform;
        sr = Object.GetInChildren<SpriteView>(includeInactive: true);
        initialPosition = tr.LocalPosition;
        initialized = true;
    }

    public void ResetPosition()
    {
        LetGo();
        tr.LocalPosition = initialPosition;
    }

    protected override void OnDropped()
    {
        if (OnMoved?.Invoke(this) == true) return;
        ResetPosition();
        Miss();
    }

    protected override void OnPutBack() => ResetPosition();
}
