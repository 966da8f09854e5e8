namespace Scene4;

/// <summary>The sliding tiles on the nurse's cabinet: a tap slides a tile into the gap beside it. The scramble is the same on every visit.</summary>
public sealed class Cabinet : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_CABINET_";

    public SoundClip? itemMoveSound;
    public float solveDelay = 1;
    public int shuffleIterations = 20;
    public float itemsMoveSpeed = 10;
    public Item[] items = null!;

    /// <summary>Called when a tap lands on the gap, or on a tile with no gap beside it.</summary>
    public SceneEvent onStuck = new();

    private Routine? moveItemRoutine;
    private Item? selectedItem;
    private Vector3 itemStartPosition;
    private Vector3 blankStartPosition;
    private bool landed;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    private Item Blank => items.First(item => item.isBlank);

    public bool IsItemsOnRightPositions() => items.All(item => item.IsOnRightPlace);

    protected override void SetUp()
    {
        foreach (var item in items)
        {
            item.Initialize();
            item.OnClick.AddListener(() => OnItemClick(item));
        }

        if (!Solved) Shuffle();
        foreach (var item in items) item.UpdateHighlight();
    }

    protected override void OnDisable()
    {
        if (selectedItem is not { } item) return;
        moveItemRoutine?.Stop();
        selectedItem = null;
        if (landed)
        {
            // Only the winning move outlasts its landing.
            Win();
            return;
        }

        (item.Transform.LocalPosition, Blank.Transform.LocalPosition) = (itemStartPosition, blankStartPosition);
        item.UpdateHighlight();
    }

    private void Shuffle()
    {
        var blank = Blank;
        var turn = 0;
        Item? previous = null;
        for (var move = 0; move < shuffleIterations; move++)
        {
            var near = blank.connections;

            // At a dead end the only way is back.
            while (near[turn % near.Length] == previous && near.Any(item => item != previous)) turn++;
            previous = near[turn % near.Length];
            SwapConnections(blank, previous);
            ExchangePlaces(blank.Transform, previous.Transform);
        }
    }

    private void SwapConnections(Item left, Item right)
    {
        (left.connections, right.connections) = (right.connections, left.connections);
        foreach (var item in items)
        {
            // A tile that neighbours both places keeps its list as it is.
            if (item.connections.Contains(left) && item.connections.Contains(right)) continue;
            item.connections = Array.ConvertAll(item.connections, near => near == left ? right : near == right ? left : near);
        }
    }

    private void OnItemClick(Item item)
    {
        if (selectedItem is not null) return;
        if (item.isBlank || Array.Find(item.connections, near => near.isBlank) is not { } blank)
        {
            onStuck.Invoke();
            return;
        }

        selectedItem = item;
        moveItemRoutine = StartRoutine(MoveItem(item, blank));
    }

    private IEnumerator MoveItem(Item item, Item blank)
    {
        landed = false;
        (itemStartPosition, blankStartPosition) = (item.Transform.LocalPosition, blank.Transform.LocalPosition);
        SoundManager.Play(itemMoveSound);
        item.HideHighlight();
        blank.Transform.LocalPosition = itemStartPosition;
        yield return SwapMotion.Move(itemsMoveSpeed, (item.Transform, blankStartPosition));
        landed = true;
        SwapConnections(item, blank);
        item.UpdateHighlight();
        if (IsItemsOnRightPositions())
        {
            yield return Wait.Seconds(solveDelay);
            Solved = true;
        }

        selectedItem = null;
        NotifyObserversDirect();
    }
}
