/*
 * Turns one pipe at a time by a quarter and floods the grid from the top left after each turn to
 * see how far the water gets. UpdateLights both shows the flood and answers whether it gets out,
 * which decides the win. An angle is saved only when a turn ends or Solve sets it. While animData
 * is set a turn is running: taps are ignored, and CancelTurn can put the tile back.
 */
namespace Scene6;

/// <summary>A grid of pipes, turned by taps until the water runs from above the top left to below the bottom right. Every angle is saved.</summary>
public sealed class Panel : Puzzle, IValidated
{
    public const string PREFIX_FOR_SERIALIZATON = "p_PANEL_";

    public SoundClip? rotationSound;
    public float itemRotationSpeed = 180;
    public Vector2 size = new(5, 5);

    /// <summary>Row by row, from the top left.</summary>
    public Item[] items = null!;
    public ItemState[] solveStates = null!;

    private AnimData? animData;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    private int Columns => (int)size.X;

    public void OnItemClick(Item item)
    {
        if (AnswersSolved() || animData is not null) return;
        var turn = animData = new AnimData(item, item.Transform.LocalAngle);
        turn.routine = StartRoutine(Turn(item, DialDrag.Wrap(turn.startAngle - 90)));
    }

    public void Solve()
    {
        if (Solved) return;
        Initialize();
        // A turn left running would later write its own target over the solution.
        CancelTurn();
        foreach (var state in solveStates) SetAngle(state.item, state.angle);
        UpdateLights();
        Win();
    }

    public void Validate(Action<string> reportMistake)
    {
        if (items.Length != size.X * size.Y) reportMistake($"A panel of {size.X} x {size.Y} cannot hold {items.Length} pipes.");
    }

    protected override void SetUp()
    {
        foreach (var item in items)
        {
            item.OnClick.AddListener(() => OnItemClick(item));
            item.Transform.LocalAngle = Custom.Utils.GetProgressF(KeyOf(item), Prefix, item.Transform.LocalAngle);
        }

        // The answer is dropped here, so loading only lights the pipes.
        UpdateLights();
    }

    protected override void OnDisable() => CancelTurn();

    private IEnumerator Turn(Item item, float target)
    {
        SoundManager.Play(rotationSound);
        // At 180 degrees a second, a quarter turn takes about half a second.
        for (var angle = DialDrag.Wrap(item.Transform.LocalAngle); Maths.DeltaAngle(angle, target) != 0;)
        {
            item.Transform.LocalAngle = angle = Maths.MoveTowardsAngle(angle, target, itemRotationSpeed * Time.DeltaTime);
            yield return null;
        }

        // Cleared before the save and the win, since CancelTurn would otherwise put the tile back
        // to its start angle.
        animData = null;
        SetAngle(item, target);
        if (UpdateLights()) Win();
    }

    private void CancelTurn()
    {
        if (animData is null) return;
        animData.routine?.Stop();
        animData.item.Transform.LocalAngle = animData.startAngle;
        animData = null;
    }

    private void SetAngle(Item item, float angle)
    {
        item.Transform.LocalAngle = angle;
        Custom.Utils.SetProgressF(KeyOf(item), Prefix, angle);
    }

    /// <summary>Lights all that is joined to the entry, and answers whether the water gets out.</summary>
    private bool UpdateLights()
    {
        var lit = new HashSet<Item>();
        Flood(0, 0, Item.Up, lit);
        foreach (var item in items) item.light?.SetActive(lit.Contains(item));
        return lit.Contains(items[^1]) && items[^1].Connects(Item.Down);
    }

    private void Flood(int x, int y, (int X, int Y) from, HashSet<Item> lit)
    {
        if (x < 0 || x >= Columns || y < 0 || y >= size.Y) return;
        var item = items[x + y * Columns];
        // Water passes only if this tile is open towards the one it came from. A tile already lit
        // ends the search, so loops of pipe cannot recurse for ever.
        if (!item.Connects(from) || !lit.Add(item)) return;
        // Rows count downwards while Up is +1, hence the minus: going Up from (1, 1) reaches (1,
        // 0), entered from its Down side.
        foreach (var side in item.connectionSidesGlobal) Flood(x + side.X, y - side.Y, (-side.X, -side.Y), lit);
    }

    private string KeyOf(Item item)
    {
        // With 5 columns, index 7 is row 1, column 2, so its key is "2*1". Reordering the items or
        // changing the width would give saved angles to other tiles.
        var (row, column) = Math.DivRem(Array.IndexOf(items, item), Columns);
        return $"{column}*{row}";
    }

    /// <summary>One tile's angle in the solution.</summary>
    public sealed class ItemState
    {
        public Item item = null!;
        public float angle;
    }

    private sealed record AnimData(Item item, float startAngle)
    {
        public Routine? routine;
    }
}
