namespace Scene31;

/// <summary>
/// The vault's stone shelf, whose hollows take the coffin lids laid flat. A lid dragged onto it drops into the free cells under it,
/// if every cell it would cover is free and on the shelf, and it can be turned no way but as it lies. Filled, the shelf waits for
/// one more tap on its blocker to call it done; a lid lifted from a shelf called done takes that back. Only the solved flag is kept.
/// </summary>
public sealed class Tetris : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_TETRIS_";

    /// <summary>How long the skip's routine runs, in seconds; the lids arrive after one.</summary>
    public float solveAnimTime = 2;

    /// <summary>The side of a cell in the shelf's own units.</summary>
    public float gridCellSize = 1;

    /// <summary>Columns and rows.</summary>
    public Cell gridSize = new(1, 1);

    /// <summary>Hidden at the set-up, shown while the shelf is full but not yet called done.</summary>
    public SceneObject uiBlocker = null!;

    public SoundClip? partPlacedSound;

    /// <summary>Cells of the shelf that take no lid.</summary>
    public CellRect[] nonPlayableZones = [];

    public TetrisPart[] parts = [];

    public SceneEvent onSolveAnimStart = new();

    private readonly Dictionary<BoxShape, Cell> cellOf = [];
    private Routine? solving;
    private OnColliderClick? finishTap;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    /// <summary>The lids that lie on the shelf.</summary>
    public List<TetrisPart> placedParts { get; } = [];

    /// <summary>The trigger of every cell of the shelf: free while it is enabled.</summary>
    public Dictionary<Cell, BoxShape> gridColliders { get; } = [];

    public bool SolveRunning => solving is not null;

    public bool IsInsideGrid(int x, int y) =>
        x >= 0 && x < gridSize.x && y >= 0 && y < gridSize.y && !nonPlayableZones.Any(zone => zone.Contains(new(x, y)));

    public bool IsPlayable(int x, int y) => IsInsideGrid(x, y) && gridColliders.TryGetValue(new(x, y), out var cell) && cell.IsAlive() && cell.Enabled;

    public Vector3 GetWorldPosition(int x, int y) => Transform.ToWorld(new Vector3(x * gridCellSize, y * gridCellSize, 0));

    /// <summary>Drops the lid into the free cell under it nearest to its anchor's middle, if all it would cover there is free.</summary>
    public bool PlacePartOnGrid(TetrisPart part, out Vector3 point)
    {
        point = default;
        var anchor = part.AnchorCentre;
        Cell? chosen = null;
        var best = float.MaxValue;
        foreach (var collider in part.cellsInRange)
        {
            if (!collider.IsAlive() || !collider.Enabled || CellOf(collider) is not { } cell) continue;
            var distance = Vector2.Distance(anchor.XY, GetWorldPosition(cell.x, cell.y).XY);
            if (distance < best) (chosen, best) = (cell, distance);
        }

        if (chosen is not { } target || !part.CellsWith(target).All(cell => IsPlayable(cell.x, cell.y))) return false;
        point = Take(part, target);
        return true;
    }

    /// <summary>Puts the lid back with its anchor on the cell, if that cell is free.</summary>
    public bool ReturnPartOnPosition(TetrisPart part, Cell cell, out Vector3 point)
    {
        point = default;
        if (!IsPlayable(cell.x, cell.y)) return false;
        point = Take(part, cell);
        return true;
    }

    public void RemoveFromGrid(TetrisPart part)
    {
        if (!placedParts.Remove(part)) return;
        foreach (var cell in part.CellsWith(part.positionOnGrid)) SetFree(cell, true);
        part.positionOnGrid = Cell.None;
        UpdateSolved();
    }

    /// <summary>Glides every lid into its place, and waits for a tap on the blocker to call it done.</summary>
    public void Solve()
    {
        Initialize();
        if (Solved || solving is not null) return;
        TetrisPart.selected?.StopDrag();
        solving = StartRoutine(SolveAnim());
    }

    protected override void SetUp()
    {
        uiBlocker.SetActive(false);
        foreach (var cell in gridColliders.Values.Where(cell => cell.IsAlive())) cell.Object.Destroy();
        gridColliders.Clear();
        cellOf.Clear();
        var s = gridCellSize;
        for (var x = 0; x < gridSize.x; x++)
        {
            for (var y = 0; y < gridSize.y; y++)
            {
                if (!IsInsideGrid(x, y)) continue;
                var cell = new SceneObject(new Cell(x, y).ToString(), Object) { Layer = Object.Layer };
                cell.Transform.LocalScale = Vector3.One;
                cell.Transform.LocalAngle = 0;
                cell.Transform.Position = Transform.ToWorld(new Vector3(x * s - s / 2, y * s - s / 2, 0));
                var box = cell.Add<BoxShape>();
                (box.Size, box.Offset, box.IsTrigger) = (new Vector2(0.95f * s), new Vector2(0.475f * s), true);
                gridColliders[new(x, y)] = box;
                cellOf[box] = new(x, y);
            }
        }

        foreach (var part in parts) part.Initialize(this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (solving is null) return;
        solving = null;
        Solve();
    }

    // Cut off, the skip starts again when the shelf is shown again.
    protected override void OnDisable()
    {
        solving?.Stop();
    }

    /// <summary>Whether the collider is one of this shelf's cells.</summary>
    public bool IsCell(Collider collider) => CellOf(collider) is not null;

    private Cell? CellOf(Collider collider) => collider is BoxShape box && cellOf.TryGetValue(box, out var cell) ? cell : null;

    private Vector3 Take(TetrisPart part, Cell anchor)
    {
        if (!placedParts.Contains(part)) placedParts.Add(part);
        part.positionOnGrid = anchor;
        foreach (var cell in part.CellsWith(anchor)) SetFree(cell, false);
        UpdateSolved();
        return part.SetOnCellPosition(gridColliders[anchor].Transform.Position);
    }

    private void SetFree(Cell cell, bool free)
    {
        if (gridColliders.TryGetValue(cell, out var box) && box.IsAlive()) box.Enabled = free;
    }

    private void UpdateSolved()
    {
        var full = gridColliders.Values.All(cell => !cell.IsAlive() || !cell.Enabled);
        if (full == Solved) return;
        if (full)
        {
            ShowBlocker();
            AwaitFinishingTap(clearsSolve: false);
            return;
        }

        Solved = false;
        NotifyObserversDirect();
    }

    private void ShowBlocker()
    {
        uiBlocker.SetActive(true);
        onSolveAnimStart.Invoke();
        uiBlocker.Get<PlayAnim>()?.PlayDefinedClip();
    }

    // One handler at a time: a shelf filled again, or skipped, before the tap must not leave two to finish it.
    private void AwaitFinishingTap(bool clearsSolve)
    {
        finishTap.OrNull()?.Destroy();
        finishTap = uiBlocker.Add<OnColliderClick>();
        finishTap.OnClick.AddListener(() =>
        {
            finishTap.OrNull()?.Destroy();
            finishTap = null;
            uiBlocker.SetActive(false);
            if (clearsSolve) solving = null;
            Solved = true;
            NotifyObserversDirect();
        });
    }

    private IEnumerator SolveAnim()
    {
        uiBlocker.SetActive(true);
        onSolveAnimStart.Invoke();
        var moves = parts.Select(part => (part, from: part.Transform.Position, to: part.PositionOnCell(gridColliders[part.correctPositionOnGrid].Transform.Position))).ToArray();
        for (var t = 0f; t <= solveAnimTime; t += Time.DeltaTime)
        {
            foreach (var (part, from, to) in moves) part.Transform.Position = Maths.Lerp(from, to, Math.Min(1, t));
            yield return null;
        }

        foreach (var (part, _, to) in moves)
        {
            part.Transform.Position = to;
            part.positionOnGrid = part.correctPositionOnGrid;
            if (!placedParts.Contains(part)) placedParts.Add(part);
        }

        foreach (var cell in gridColliders.Values.Where(cell => cell.IsAlive())) cell.Enabled = false;
        AwaitFinishingTap(clearsSolve: true);
    }
}
