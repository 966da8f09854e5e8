namespace Scene14;

/// <summary>
/// The playroom's tin maze toy: each arrow moves every maze's token one cell the same way at once. When one fails, all go back to their
/// starts; when all stand on their ends after a move, they blink and it is solved. Where the tokens stand is not kept: an unsolved toy
/// shows them at their starts, a solved one at their ends, in the colour of the win.
/// </summary>
public sealed class Game : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_GAME_";

    public SoundClip? moveSound;
    public Field[] fields = [];

    /// <summary>The blink of the tokens when all stand on their ends.</summary>
    public Color solvedColor = new(0, 1, 0);

    /// <summary>Raised when a failed move sends every token back to its start.</summary>
    public SceneEvent SentHome = new();

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    public bool AllFieldsReady => fields.All(maze => maze.Ready);

    public bool AllKeysOnCorrectPositions => fields.All(maze => maze.OnCorrectPosition);

    public void OnBtnLeft() => Move(new(-1, 0));

    public void OnBtnRight() => Move(new(1, 0));

    public void OnBtnDown() => Move(new(0, -1));

    public void OnBtnUp() => Move(new(0, 1));

    protected override void SetUp()
    {
        foreach (var field in fields) field.Initialize();
    }

    protected override void OnEnable()
    {
        if (!Solved) return;
        Initialize();
        foreach (var field in fields) field.ShowArrived(solvedColor);
    }

    private void Move(Cell direction)
    {
        if (!Object.ActiveInHierarchy || Solved || !AllFieldsReady) return;
        SoundManager.Play(moveSound);
        var move = new MoveRecord(fields.Length);
        foreach (var field in fields) field.MoveKey(direction, success => OnFieldMoved(move, success));
    }

    // Every field reports once; the last report decides.
    private void OnFieldMoved(MoveRecord move, bool success)
    {
        move.success &= success;
        if (--move.pending > 0 || !AllFieldsReady) return;
        if (!move.success)
        {
            foreach (var field in fields) field.ResetKey();
            SentHome.Invoke();
            return;
        }

        if (!AllKeysOnCorrectPositions) return;
        foreach (var field in fields) field.Blink(solvedColor, OnBlinked);
    }

    private void OnBlinked()
    {
        if (AllFieldsReady && !Solved) Win();
    }

    private sealed class MoveRecord(int fields)
    {
        public int pending = fields;
        public bool success = true;
    }
}
