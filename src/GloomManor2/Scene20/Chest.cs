namespace Scene20;

/// <summary>
/// The box room's chest, locked by noughts and crosses against the chest itself. A cross stands fixed in the top middle and a nought in
/// the centre; the player lays noughts, and after each the chest answers with a cross. It only blocks, and failing that grows from its
/// crosses, and never plays for a line of its own, so it can be beaten. A line of crosses blinks and clears the board, as a full board
/// does. Only the flag is saved: the board is empty again on every visit.
/// </summary>
public sealed class Chest : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_CHEST_";
    public const int GRID_SIZE = 3;

    // The lines of the board, by the cell that they all pass through, each completed by a pair.
    private static readonly ((int, int) Anchor, ((int, int), (int, int))[] Pairs)[] Lines =
    [
        ((1, 1), [((0, 0), (2, 2)), ((2, 0), (0, 2)), ((1, 0), (1, 2)), ((0, 1), (2, 1))]),
        ((0, 0), [((0, 1), (0, 2)), ((1, 0), (2, 0))]),
        ((2, 2), [((0, 2), (1, 2)), ((2, 0), (2, 1))]),
    ];

    // The same lines as the chest looks at them, to block a nought short of its line.
    private static readonly ((int, int) Anchor, ((int, int), (int, int))[] Pairs)[] Blocks =
    [
        ((1, 1), [((0, 2), (2, 0)), ((0, 0), (2, 2)), ((0, 1), (2, 1)), ((1, 0), (1, 2))]),
        ((0, 0), [((0, 1), (0, 2)), ((1, 0), (2, 0))]),
        ((2, 2), [((0, 2), (1, 2)), ((2, 0), (2, 1))]),
    ];

    /// <summary>Seconds before the chest answers; the blink of its line takes as long.</summary>
    public float aiTurnDelay = 1;

    /// <summary>The fixed cross, whose picture is every cross.</summary>
    public SpriteView TMx = null!;

    /// <summary>The fixed nought, whose picture is every nought.</summary>
    public SpriteView Mo = null!;

    /// <summary>Shown while the chest takes its turn, so that the board takes no taps.</summary>
    public SceneObject inputBlocker = null!;

    /// <summary>Nora's line for a tap on a cell that already holds a mark, which the chest ignores.</summary>
    public Term? taken;

    public SoundClip? xSound;
    public SoundClip? oSound;
    public OnColliderClick TL = null!;
    public OnColliderClick TR = null!;
    public OnColliderClick ML = null!;
    public OnColliderClick MR = null!;
    public OnColliderClick BL = null!;
    public OnColliderClick BM = null!;
    public OnColliderClick BR = null!;

    private static readonly (int X, int Y)[] Round = [(-1, 1), (-1, 0), (-1, -1), (0, 1), (0, -1), (1, 1), (1, 0), (1, -1)];

    private readonly List<Position> line = new(GRID_SIZE);
    private Routine? aiTurn;
    private bool turnCutShort;

    /// <summary>What a cell holds.</summary>
    public enum Figure
    {
        X = 0,
        O = 1,
        None = 2,
    }

    /// <summary>The board, by column from the left and row from the bottom.</summary>
    public Position[,] positions { get; } = new Position[GRID_SIZE, GRID_SIZE];

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    private IEnumerable<Position> Cells => positions.Cast<Position>();

    /// <summary>Whether the figure holds a line; its cells, anchor first, go into <paramref name="cells"/>.</summary>
    public bool IsWin(Figure figure, List<Position>? cells = null)
    {
        foreach (var (anchor, pairs) in Lines)
        {
            if (At(anchor).figure != figure) continue;
            foreach (var (a, b) in pairs)
            {
                if (At(a).figure != figure || At(b).figure != figure) continue;
                cells?.Clear();
                cells?.AddRange([At(anchor), At(a), At(b)]);
                return true;
            }
        }

        return false;
    }

    /// <summary>The cells round a cell, column by column from the left, each from the top.</summary>
    public IEnumerable<Position> GetNeigbours(Position cell)
    {
        var (x, y) = cell.pos;
        foreach (var (dx, dy) in Round)
        {
            if (positions.GetAt(x + dx, y + dy, out var neighbour)) yield return neighbour;
        }
    }

    /// <summary>Empties every cell but the two fixed ones.</summary>
    public void ResetField()
    {
        foreach (var cell in Cells.Where(cell => !cell.isStatic)) (cell.figure, cell.sr.Sprite) = (Figure.None, null);
    }

    protected override void SetUp()
    {
        inputBlocker.SetActive(false);
        foreach (var (trigger, x, y) in (ReadOnlySpan<(OnColliderClick, int, int)>)[(TL, 0, 2), (TR, 2, 2), (ML, 0, 1), (MR, 2, 1), (BL, 0, 0), (BM, 1, 0), (BR, 2, 0)])
        {
            positions[x, y] = new Position(trigger.Require<SpriteView>(), trigger, (x, y));
            trigger.OnClick.AddListener(() => OnCellClick(trigger));
        }

        positions[1, 2] = new Position(TMx, null, (1, 2)) { figure = Figure.X, isStatic = true };
        positions[1, 1] = new Position(Mo, null, (1, 1)) { figure = Figure.O, isStatic = true };
    }

    // A turn cut short by closing the view is finished when it opens again, or the blocker would stay for good.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (!turnCutShort) return;
        turnCutShort = false;
        foreach (var cell in Cells) cell.sr.SetAlpha(1);
        if (!IsWin(Figure.X))
        {
            StartTurn();
            return;
        }

        ResetField();
        inputBlocker.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (aiTurn is null) return;
        aiTurn.Stop();
        (aiTurn, turnCutShort) = (null, true);
    }

    private Position At((int X, int Y) cell) => positions[cell.X, cell.Y];

    private void OnCellClick(OnColliderClick trigger)
    {
        if (Cells.FirstOrDefault(cell => cell.trigger == trigger) is not { } cell) return;
        if (!IsEmpty(cell))
        {
            if (taken is not null) DezariZozoz.Instance.Dialogs.Say(taken.Text, -1);
            return;
        }

        SoundManager.Play(oSound);
        Place(cell, Figure.O, Mo);
        if (IsWin(Figure.O))
        {
            Win();
            return;
        }

        StartTurn();
    }

    private void StartTurn()
    {
        aiTurn?.Stop();
        aiTurn = StartRoutine(AITurnWithDelay());
    }

    private IEnumerator AITurnWithDelay()
    {
        inputBlocker.SetActive(true);
        yield return Wait.Seconds(aiTurnDelay);
        if ((Block() ?? Grow() ?? Cells.Where(IsEmpty).RandomItem()) is { } cross)
        {
            Place(cross, Figure.X, TMx);
            SoundManager.Play(xSound);
        }

        if (IsWin(Figure.X, line))
        {
            yield return Blink(line);
            ResetField();
        }
        else if (!Cells.Any(IsEmpty))
        {
            ResetField();
        }

        inputBlocker.SetActive(false);
        aiTurn = null;
    }

    /// <summary>The free end of a line that a nought has all but made.</summary>
    private Position? Block()
    {
        foreach (var (anchor, pairs) in Blocks)
        {
            if (At(anchor).figure != Figure.O) continue;
            foreach (var (a, b) in pairs)
            {
                if (At(a).figure == Figure.O && IsEmpty(At(b))) return At(b);
                if (IsEmpty(At(a)) && At(b).figure == Figure.O) return At(a);
            }
        }

        return null;
    }

    /// <summary>A free cell beside the first cross that has one.</summary>
    private Position? Grow() =>
        Cells.Where(cell => cell.figure == Figure.X).Select(cross => GetNeigbours(cross).Where(IsEmpty).ToList()).FirstOrDefault(free => free.Count > 0)?.RandomItem();

    /// <summary>The line fades out and back in, in the time of a turn's pause.</summary>
    private IEnumerator Blink(List<Position> cells)
    {
        var half = aiTurnDelay / 2;
        for (var t = half; t > 0;)
        {
            t = Math.Max(0, t - Time.DeltaTime);
            foreach (var cell in cells) cell.sr.SetAlpha(t / aiTurnDelay * 2);
            yield return null;
        }

        for (var t = 0f; t < half;)
        {
            t = Math.Min(half, t + Time.DeltaTime);
            foreach (var cell in cells) cell.sr.SetAlpha(t / aiTurnDelay * 2);
            yield return null;
        }

        foreach (var cell in cells) cell.sr.SetAlpha(1);
    }

    private static bool IsEmpty(Position cell) => cell.figure == Figure.None;

    private static void Place(Position cell, Figure figure, SpriteView look) => (cell.figure, cell.sr.Sprite) = (figure, look.Sprite);

    /// <summary>One cell of the board. The two fixed cells have no trigger.</summary>
    public sealed class Position(SpriteView sr, OnColliderClick? trigger, (int x, int y) pos)
    {
        public SpriteView sr { get; } = sr;

        public OnColliderClick? trigger { get; } = trigger;

        public (int x, int y) pos { get; } = pos;

        public Figure figure { get; set; } = Figure.None;

        public bool isStatic { get; init; }
    }
}
