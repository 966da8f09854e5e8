namespace Scene32;

/// <summary>
/// The gargoyle's face of three by three tiles with one hole: a tile swiped towards the hole slides into it. The tiles carry pieces of
/// the trail of black water that the gargoyle weeps; a piece shows while its tile lies where the trail goes on. With every tile home the
/// last piece shows and, a moment later, it is solved. It may keep where the tiles lie, so that a face left half done is found so again.
/// </summary>
public sealed class Puzzle : global::Puzzle
{
    public const string PREFIX_FOR_SERIALIZATION = "p_GARGOYLE_";

    /// <summary>Columns and rows.</summary>
    public static readonly (int X, int Y) SIZE = (3, 3);

    /// <summary>Local units a second.</summary>
    public float swapMoveSpeed = 2;

    /// <summary>Seconds from the face made whole to the telling.</summary>
    public float solveDelay = 2;

    public bool saveInPrefs;

    /// <summary>Names this face's saved places.</summary>
    public string prefsKey = "";

    /// <summary>The trail's last piece, shown only once the face is whole.</summary>
    public SceneObject bloodLastSegment = null!;

    public SoundClip[] partMoveSounds = [];

    public SceneEvent OnAnimStart = new();
    public SceneEvent OnAnimEnd = new();

    /// <summary>The tiles, row by row from the bottom; the hole first.</summary>
    public PuzzleItem[] items = [];

    private Vector3[] _positions = [];
    private Routine? slide;
    private Routine? solving;
    private (PuzzleItem Tile, Vector3 From, PuzzleItem Hole, Vector3 HoleFrom)? sliding;

    /// <summary>The prefix of the saved places: the solved flag does not depend on <see cref="prefsKey"/>, the places do.</summary>
    public string PositionsPrefix => PREFIX_FOR_SERIALIZATION + prefsKey + "_";

    public bool IsSliding => slide is not null;

    public bool IsSolving => solving is not null;

    protected override string Prefix => PREFIX_FOR_SERIALIZATION;

    public override bool CalcLogicResult()
    {
        Initialize();
        return Solved;
    }

    public void OnSwipe(PuzzleItem tile, Vector2 swipe)
    {
        if (Solved || slide is not null || solving is not null || swipe == Vector2.Zero) return;
        var (x, y) = PosByPositon(tile.Transform.LocalPosition);
        var (a, b) = (Vector2.Normalize(swipe).X, Vector2.Normalize(swipe).Y);
        if (Math.Abs(a) > 0.5f && Math.Abs(b) > 0.5f) return;
        var target = Math.Abs(a) > Math.Abs(b)
            ? (a > 0 && x < SIZE.X - 1 ? x + 1 : a < 0 && x > 0 ? x - 1 : x, y)
            : (x, b > 0 && y < SIZE.Y - 1 ? y + 1 : b < 0 && y > 0 ? y - 1 : y);
        if (target == (x, y) || GetAt(target) is not { empty: true } hole) return;
        slide = StartRoutine(Slide(tile, hole));
    }

    /// <summary>Puts every tile home, shows the trail's end, and is solved a moment later.</summary>
    public void Solve()
    {
        if (solving is not null || Solved) return;
        StopSlide();
        solving = StartRoutine(SolveAnim());
    }

    public void SavePositions()
    {
        if (slide is not null) return;
        foreach (var tile in items)
        {
            var at = tile.Transform.LocalPosition;
            Custom.Utils.SetProgressF("x_" + tile.index, PositionsPrefix, at.X);
            Custom.Utils.SetProgressF("y_" + tile.index, PositionsPrefix, at.Y);
            Custom.Utils.SetProgressF("z_" + tile.index, PositionsPrefix, at.Z);
        }
    }

    public void LoadPositions()
    {
        if (slide is not null) return;
        foreach (var tile in items)
        {
            var at = tile.Transform.LocalPosition;
            tile.Transform.LocalPosition = new Vector3(
                Custom.Utils.GetProgressF("x_" + tile.index, PositionsPrefix, at.X),
                Custom.Utils.GetProgressF("y_" + tile.index, PositionsPrefix, at.Y),
                Custom.Utils.GetProgressF("z_" + tile.index, PositionsPrefix, at.Z));
        }

        UpdateBloods();
        Solved = CheckPositions();
        if (Solved) NotifyObserversDirect();
    }

    /// <summary>The same scramble at every visit: the hole walks seven cells, and ends next to its home.</summary>
    public void SetPseudoRandomPositions()
    {
        if (slide is not null) return;
        for (var i = 0; i < items.Length; i++) items[i].Transform.LocalPosition = _positions[i];
        if (GetAt((0, 0)) is { } walker)
        {
            foreach (var cell in ((int, int)[])[(1, 0), (1, 1), (1, 2), (2, 2), (2, 1), (2, 0), (1, 0)])
            {
                if (GetAt(cell) is { } other) ExchangePlaces(walker.Transform, other.Transform);
            }
        }

        UpdateBloods();
        Solved = false;
    }

    public bool CheckPositions() => items.All(IsItemOnCorrectPosition);

    public bool IsItemOnCorrectPosition(PuzzleItem tile) => tile.Transform.LocalPosition.IsAt(_positions[tile.index]);

    /// <summary>The first tile standing on the cell, if any.</summary>
    public PuzzleItem? GetAt((int X, int Y) cell) =>
        IndexByPos(cell) is var i && i >= 0 && i < _positions.Length ? items.FirstOrDefault(tile => tile.Transform.LocalPosition.IsAt(_positions[i])) : null;

    public (int X, int Y) GetCorrectPos(PuzzleItem tile) => PosByIndex(tile.index);

    /// <summary>The cell whose home place is exactly this one; none is (-1, -1).</summary>
    public (int X, int Y) PosByPositon(Vector3 localPosition) => Array.IndexOf(_positions, localPosition) is var i and >= 0 ? PosByIndex(i) : (-1, -1);

    public (int X, int Y) PosByIndex(int index) => (index % SIZE.X, index / SIZE.Y);

    public int IndexByPos((int X, int Y) cell) => SIZE.Y * cell.Y + cell.X;

    public void UpdateBloods()
    {
        foreach (var tile in items) tile.UpdateBlood();
    }

    protected override void SetUp()
    {
        bloodLastSegment.SetActive(false);
        if (items.Length != SIZE.X * SIZE.Y) Enabled = false;
        _positions = [.. items.Select(tile => tile.Transform.LocalPosition)];
        for (var i = 0; i < items.Length; i++)
        {
            var tile = items[i];
            tile.index = i;
            if (!tile.empty && tile.Get<OnSwipe>() is { } detector) detector.SwipedV2.AddListener(swipe => OnSwipe(tile, swipe));
            tile.bloods = tile.Object.GetAllInChildren<Blood>(includeInactive: true).ToArray();
            foreach (var blood in tile.bloods) (blood.parentItem, blood.gameCtrl) = (tile, this);
        }

        SetPseudoRandomPositions();
        if (!saveInPrefs) return;
        var noted = items.Select(tile => tile.Transform.LocalPosition).ToArray();
        LoadPositions();
        if (items.Select(tile => tile.Transform.LocalPosition).SequenceEqual(noted)) SavePositions();
    }

    // A slide's last frame or a face's telling that was cut short by closing the view is finished when it opens again.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (!initialized) return;
        UpdateBloods();
        if (!Solved && solving is null && CheckPositions()) Solve();
    }

    protected override void OnDisable()
    {
        var wasRunning = slide is not null || solving is not null;
        if (sliding is var (tile, from, hole, holeFrom))
        {
            (tile.Transform.LocalPosition, hole.Transform.LocalPosition) = (from, holeFrom);
            StopSlide();
        }

        solving?.Stop();
        solving = null;
        if (wasRunning) OnAnimEnd.Invoke();
    }

    private void StopSlide()
    {
        slide?.Stop();
        slide = null;
        sliding = null;
        foreach (var tile in items) tile.Animated = false;
        UpdateBloods();
    }

    private IEnumerator Slide(PuzzleItem tile, PuzzleItem hole)
    {
        OnAnimStart.Invoke();
        tile.Animated = hole.Animated = true;
        sliding = (tile, tile.Transform.LocalPosition, hole, hole.Transform.LocalPosition);
        yield return null;

        if (partMoveSounds.Length > 0) SoundManager.Play(partMoveSounds.RandomItem());
        UpdateBloods();
        var (tileTo, holeTo) = (hole.Transform.LocalPosition, tile.Transform.LocalPosition);
        while (!tile.Transform.LocalPosition.IsAt(tileTo) && !hole.Transform.LocalPosition.IsAt(holeTo))
        {
            var step = Time.DeltaTime * swapMoveSpeed;
            tile.Transform.LocalPosition = Maths.MoveTowards(tile.Transform.LocalPosition, tileTo, step);
            hole.Transform.LocalPosition = Maths.MoveTowards(hole.Transform.LocalPosition, holeTo, step);
            yield return null;
        }

        // Arrived by the one, the other may still be a rounding short of its cell, where no cell would be found for it.
        (tile.Transform.LocalPosition, hole.Transform.LocalPosition) = (tileTo, holeTo);
        slide = null;
        sliding = null;
        tile.Animated = hole.Animated = false;
        if (saveInPrefs) SavePositions();
        OnAnimEnd.Invoke();
        yield return null;

        UpdateBloods();
        if (CheckPositions()) Solve();
    }

    private IEnumerator SolveAnim()
    {
        OnAnimStart.Invoke();
        for (var i = 0; i < items.Length; i++) items[i].Transform.LocalPosition = _positions[i];
        UpdateBloods();
        bloodLastSegment.SetActive(true);
        yield return Wait.Seconds(solveDelay);

        SavePositions();
        OnAnimEnd.Invoke();
        solving = null;
        Win();
    }
}
