namespace Scene31;

/// <summary>
/// A coffin lid, dragged flat from beside the shelf onto it: let go over free cells it drops into them, or else goes back to the
/// cells it came from, or beside the shelf. A tap lifts it and lays it down again where it was.
/// </summary>
public sealed class TetrisPart : Component, IPointerDown, IDrag, IPointerUp, ITriggerListener
{
    /// <summary>The shelf cell of its anchor when the shelf is done.</summary>
    public Cell correctPositionOnGrid;

    /// <summary>The cells it covers, in its own cells; the first is its anchor.</summary>
    public Cell[] pivots = [];

    private Tetris tetris = null!;
    private Vector3 dragStartPos;
    private int? pointerId;
    private Cell previousPositionOnGrid = Cell.None;
    private bool dragged;

    /// <summary>The lid being handled, one for all lids.</summary>
    public static TetrisPart? selected { get => field.OrNull(); private set; }

    /// <summary>The shelf cell of its anchor while it lies on the shelf.</summary>
    public Cell positionOnGrid { get; set; } = Cell.None;

    /// <summary>Its place beside the shelf.</summary>
    public Vector3 initialLocalPosition { get; private set; }

    /// <summary>The shelf's cells that it lies over, in the order it came over them.</summary>
    public List<Collider> cellsInRange { get; } = [];

    public Transform tr => Transform;

    private float CellSize => tetris.gridCellSize;

    private Cell Anchor => pivots.Length > 0 ? pivots[0] : default;

    /// <summary>The world point of the middle of its anchor cell.</summary>
    public Vector3 AnchorCentre => Transform.ToWorld(new Vector3((Anchor.x + 0.5f) * CellSize, (Anchor.y + 0.5f) * CellSize, 0));

    /// <summary>The shelf cells it covers with its anchor on the given one.</summary>
    public IEnumerable<Cell> CellsWith(Cell anchor) => pivots.Select(pivot => anchor + pivot - Anchor);

    public void Initialize(Tetris owner)
    {
        tetris = owner;
        initialLocalPosition = Transform.LocalPosition;
        cellsInRange.Clear();
    }

    /// <summary>Puts it with its anchor cell on the shelf cell whose corner is given, and answers where that is.</summary>
    public Vector3 SetOnCellPosition(Vector3 corner) => Transform.Position = PositionOnCell(corner);

    /// <summary>Where it lies with its anchor cell on the shelf cell whose corner is given, at its own depth.</summary>
    public Vector3 PositionOnCell(Vector3 corner)
    {
        var depth = (Transform.Parent?.ToWorld(initialLocalPosition) ?? initialLocalPosition).Z;
        var shift = Transform.Parent is { } parent
            ? parent.ToWorld(new Vector3(-Anchor.x * CellSize, -Anchor.y * CellSize, 0)) - parent.ToWorld(Vector3.Zero)
            : new Vector3(-Anchor.x * CellSize, -Anchor.y * CellSize, 0);
        return new Vector3(corner.X + shift.X, corner.Y + shift.Y, depth);
    }

    /// <summary>Lets go of it where it is, one unit back from where it was lifted to.</summary>
    public void StopDrag()
    {
        if (selected != this) return;
        (selected, pointerId) = (null, null);
        Transform.Position += new Vector3(0, 0, 1);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointerId is not null || selected is not null) return;
        (selected, dragged, pointerId) = (this, false, pointer.Id);
        dragStartPos = Transform.Position;
        Transform.Position = dragStartPos - new Vector3(0, 0, 1);
        previousPositionOnGrid = positionOnGrid;
        tetris.RemoveFromGrid(this);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id != pointerId || selected != this) return;
        Transform.Position = dragStartPos + (pointer.WorldPosition - pointer.PressWorldPosition).XY.At(-1);
        dragged = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id != pointerId || selected != this) return;
        (selected, pointerId) = (null, null);
        if (cellsInRange.Count == 0)
        {
            if (dragged || !ReturnToPrevious()) PutBeside();
        }
        else if (!tetris.PlacePartOnGrid(this, out _) && !ReturnToPrevious())
        {
            PutBeside();
        }

        SoundManager.Play(tetris.partPlacedSound);
    }

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (tetris is not null && tetris.IsCell(other) && !cellsInRange.Contains(other)) cellsInRange.Add(other);
    }

    void ITriggerListener.OnTriggerEnd(Collider other) => cellsInRange.Remove(other);

    protected override void OnDisable()
    {
        if (pointerId is null) return;
        if (selected == this) selected = null;
        PutBeside();
        pointerId = null;
    }

    private bool ReturnToPrevious() => tetris.ReturnPartOnPosition(this, previousPositionOnGrid, out _);

    private void PutBeside() => Transform.LocalPosition = initialLocalPosition;
}
