namespace Scene23;

/// <summary>
/// The ceiling's board of picture tiles. A tile dragged sideways slides its whole row with it, gaps and all, up or down its whole
/// column, as far as the board allows, and the line snaps to whole cells when let go. It is solved when the listed cells show the listed
/// pictures. The tiles stand on their starting cells at every visit: a start that slides of whole lines cannot bring to the picture is a mistake of the content check.
/// </summary>
public sealed class Ceiling : global::Puzzle, IPointerDown, IDrag, IPointerUp
{
    public const string PREFIX_FOR_SERIALIZATON = "p_CEILING_";

    /// <summary>The side of a cell, before the board's scale.</summary>
    public float cellWidth = 0.5f;

    public int cellsCount = 6;

    /// <summary>Heard when a drag takes its row or column.</summary>
    public SoundClip? dragSound;

    /// <summary>The solution: the picture that each listed cell must show.</summary>
    public Pair[] correctPositions = [];

    /// <summary>The tiles and their starting cells.</summary>
    public Pair2[] items = [];

    /// <summary>Shown just beyond the edge that stops a line; drawn lying along a row's edge, and turned for a column's.</summary>
    public SceneObject edgeHighlight = null!;

    private SceneObject? pressedOn;

    /// <summary>The pointer that holds the board.</summary>
    public int? pointerId { get; private set; }

    /// <summary>The axis of the drag: along a row, down a column, or not yet chosen.</summary>
    public bool? horisontal { get; private set; }

    /// <summary>How far the drag had gone along its axis when the axis was chosen.</summary>
    public float dragDamp { get; private set; }

    /// <summary>The dragged line: the row's y, or the column's x.</summary>
    public int row { get; private set; }

    public Vector2 delta { get; private set; }

    /// <summary>The tile on each cell, [x, y] from the bottom left.</summary>
    public SpriteView?[,] itemsOnGrid { get; private set; } = new SpriteView?[0, 0];

    public SpriteView?[,] itemsOnStart { get; private set; } = new SpriteView?[0, 0];

    private float DragDeltaThreshold => cellWidth / 3 * Scale.X;

    private Vector3 Scale => Transform.Scale;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    protected override bool SetsUpAFrameLate => true;

    /// <summary>The centre of a cell, in the world.</summary>
    public Vector2 CellCentre(int x, int y) => Transform.Position.XY + new Vector2(Scale.X * cellWidth * x, Scale.Y * cellWidth * y);

    public bool FindIndex(SpriteView tile, out (int X, int Y) cell)
    {
        for (var x = 0; x < itemsOnGrid.GetLength(0); x++)
        {
            for (var y = 0; y < itemsOnGrid.GetLength(1); y++)
            {
                if (itemsOnGrid[x, y] != tile) continue;
                cell = (x, y);
                return true;
            }
        }

        cell = default;
        return false;
    }

    /// <summary>The cell nearest to a point of the world; a point half-way goes to the even cell.</summary>
    public (int X, int Y) ClosestPointOnGrid(Vector3 point) =>
        ((int)Math.Round((point.X - Transform.Position.X) / cellWidth / Scale.X), (int)Math.Round((point.Y - Transform.Position.Y) / cellWidth / Scale.Y));

    /// <summary>Puts every tile back on its starting cell.</summary>
    public void ResetItems()
    {
        if (Solved || !initialized) return;
        edgeHighlight.SetActive(false);
        itemsOnStart.CopyTo(itemsOnGrid);
        SnapItemsToGrid();
    }

    /// <summary>The tiles on their starting cells; one off the board is left out.</summary>
    public SpriteView?[,] StartGrid()
    {
        var grid = new SpriteView?[cellsCount, cellsCount];
        foreach (var item in items.Where(item => grid.GetAt(item.position, out _))) grid[item.position.X, item.position.Y] = item.sr;
        return grid;
    }

    /// <summary>Whether every listed cell shows its picture.</summary>
    public bool IsSolvedBy(SpriteView?[,] grid) =>
        correctPositions.All(pair => grid.GetAt(pair.position, out var tile) && tile is not null && tile.Sprite == pair.sprite);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointerId is not null || Solved || !initialized) return;
        (pointerId, pressedOn) = (pointer.Id, pointer.Over);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id != pointerId) return;
        edgeHighlight.SetActive(false);
        delta = (pointer.WorldPosition - pointer.PressWorldPosition).XY;
        if (horisontal is null && !ChooseAxis()) return;

        var along = horisontal!.Value;
        if (CeilingBoard.Span(itemsOnGrid, along, row) is not var (first, last)) return;
        var (scale, moved) = along ? (Scale.X, delta.X) : (Scale.Y, delta.Y);
        var wanted = moved - dragDamp;
        var offset = Math.Clamp(wanted, -(scale * cellWidth * first), scale * cellWidth * (cellsCount - 1 - last));
        delta = along ? new Vector2(offset, 0) : new Vector2(0, offset);
        if (offset != wanted) ShowEdge(along, pastEnd: wanted > offset);
        ApplyDelta(along, offset);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id != pointerId) return;
        edgeHighlight.SetActive(false);
        if (horisontal is { } along) SnapLineToGrid(along, row);
        else SnapItemsToGrid();
        (horisontal, pointerId, pressedOn) = (null, null, null);
        if (!IsSolvedBy(itemsOnGrid)) return;
        Win();
    }

    public void SnapRowToGrid(int y) => SnapLineToGrid(horizontal: true, y);

    public void SnapCollumnToGrid(int x) => SnapLineToGrid(horizontal: false, x);

    public void SnapItemsToGrid()
    {
        for (var x = 0; x < itemsOnGrid.GetLength(0); x++)
        {
            for (var y = 0; y < itemsOnGrid.GetLength(1); y++) Place(itemsOnGrid[x, y], x, y);
        }
    }

    protected override void SetUp()
    {
        itemsOnGrid = StartGrid();
        SnapItemsToGrid();
        itemsOnStart = CeilingBoard.Copy(itemsOnGrid);
        edgeHighlight.SetActive(false);
    }

    // A drag cut off leaves the line on the cells that it had before.
    protected override void OnDisable()
    {
        if (pointerId is not null)
        {
            edgeHighlight.SetActive(false);
            if (horisontal is { } along) ApplyDelta(along, 0);
            (pointerId, pressedOn) = (null, null);
        }

        horisontal = null;
    }

    private bool ChooseAxis()
    {
        if (delta.Length() <= DragDeltaThreshold || Tile(pressedOn) is not { } tile || !FindIndex(tile, out var cell)) return false;
        horisontal = Math.Abs(delta.X) > Math.Abs(delta.Y);
        (row, dragDamp) = horisontal.Value ? (cell.Y, delta.X) : (cell.X, delta.Y);
        SoundManager.Play(dragSound);
        return true;
    }

    private SpriteView? Tile(SceneObject? hit) =>
        hit is null ? null : items.Select(item => item.sr).FirstOrDefault(tile => tile.IsAlive() && hit.IsWithin(tile.Object));

    private void ShowEdge(bool along, bool pastEnd)
    {
        var beyond = pastEnd ? cellsCount - 0.45f : -0.55f;
        var z = edgeHighlight.Transform.Position.Z;
        var at = along ? CellCentre(0, row) with { X = CellCentre(0, 0).X + Scale.X * cellWidth * beyond }
            : CellCentre(row, 0) with { Y = CellCentre(0, 0).Y + Scale.Y * cellWidth * beyond };
        edgeHighlight.Transform.Position = at.At(z);
        edgeHighlight.Transform.LocalAngle = along ? 0 : 90;
        edgeHighlight.SetActive(true);
    }

    private void ApplyDelta(bool along, float offset)
    {
        for (var i = 0; i < cellsCount; i++)
        {
            var (x, y) = along ? (i, row) : (row, i);
            if (itemsOnGrid[x, y] is not { } tile) continue;
            var centre = CellCentre(x, y);
            var position = tile.Transform.Position;
            tile.Transform.Position = along ? position with { X = centre.X + offset } : position with { Y = centre.Y + offset };
        }
    }

    private void SnapLineToGrid(bool horizontal, int line)
    {
        if (CeilingBoard.Span(itemsOnGrid, horizontal, line) is not var (first, last)) return;
        var span = last - first + 1;
        var (x0, y0) = horizontal ? (first, line) : (line, first);
        var (x1, y1) = horizontal ? (last, line) : (line, last);
        var firstNearest = ClosestPointOnGrid(itemsOnGrid[x0, y0]!.Transform.Position);
        var lastNearest = ClosestPointOnGrid(itemsOnGrid[x1, y1]!.Transform.Position);
        var (cFirst, cLast) = horizontal ? (firstNearest.X, lastNearest.X) : (firstNearest.Y, lastNearest.Y);
        var start = cLast == cellsCount - 1 || cFirst + span >= cellsCount ? cellsCount - span : Math.Max(0, cFirst);
        CeilingBoard.Shift(itemsOnGrid, new CeilingBoard.Slide(horizontal, line, start - first));
        for (var i = 0; i < cellsCount; i++)
        {
            var (x, y) = horizontal ? (i, line) : (line, i);
            if (itemsOnGrid[x, y] is not { } tile) continue;
            var centre = CellCentre(x, y);
            var position = tile.Transform.Position;
            tile.Transform.Position = horizontal ? position with { X = centre.X } : position with { Y = centre.Y };
        }
    }

    private void Place(SpriteView? tile, int x, int y)
    {
        if (tile is null) return;
        tile.Transform.Position = CellCentre(x, y).At(tile.Transform.Position.Z);
    }

    /// <summary>A cell and the picture that it must show.</summary>
    public sealed class Pair
    {
        public (int X, int Y) position;
        public Sprite sprite = null!;
    }

    /// <summary>A tile and its starting cell.</summary>
    public sealed class Pair2
    {
        public SpriteView sr = null!;
        public (int X, int Y) position;
    }
}
