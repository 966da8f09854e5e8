namespace Scene9;

/// <summary>A sum grid on the cold room's fridge: magnets go into five cells until every row and column adds up. Each right line lights.</summary>
public sealed class Fridge : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_FRIDGE_";
    private const int Size = 3;

    public SoundClip? movedSound;
    public Digit[] digits = [];
    public SceneObject TL = null!;
    public SceneObject RT = null!;
    public SceneObject M = null!;
    public SceneObject BL = null!;
    public SceneObject BC = null!;

    /// <summary>The lights of the columns, from the left, and of the rows, from the top.</summary>
    public SceneObject[] collumns = [];
    public SceneObject[] rows = [];
    public int[] correctRowValues = [20, 19, 6];
    public int[] correctColValues = [13, 17, 15];

    private readonly Dictionary<Digit, SceneObject?> posByDigit = [];
    private readonly Position[,] table = new Position[Size, Size];

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    /// <summary>The digit in a cell, if any.</summary>
    public Digit? DigitIn(SceneObject cell) => posByDigit.FirstOrDefault(entry => entry.Value == cell).Key;

    // Activators that watch it look again at every change of state.
    public override bool IsKeyUsedHere(string key) => true;

    protected override void SetUp()
    {
        // [column, row], from the top left.
        (table[0, 0], table[1, 0], table[2, 0]) = (new(TL), new(null, 6), new(RT));
        (table[0, 1], table[1, 1], table[2, 1]) = (new(null, 7), new(M), new(null, 4));
        (table[0, 2], table[1, 2], table[2, 2]) = (new(BL), new(BC), new(null, 2));
        foreach (var digit in digits)
        {
            posByDigit[digit] = null;
            digit.Initialize();
            digit.OnMovedOnPosition += OnDigitMoved;
        }
    }

    private void OnDigitMoved(Digit digit, SceneObject? cell)
    {
        SoundManager.Play(movedSound);
        var from = posByDigit[digit];
        if (cell is not null && cell == from) return;
        if (from is not null) ClearCell(digit);
        if (cell is not null)
        {
            if (DigitIn(cell) is { } occupant)
            {
                if (from is not null)
                {
                    occupant.SetOnPosition(from);
                    TakeCell(occupant, from);
                }
                else
                {
                    occupant.ResetPosition();
                    ClearCell(occupant);
                }
            }

            TakeCell(digit, cell);
        }

        CheckGrid();
    }

    private void ClearCell(Digit digit)
    {
        if (PlaceOf(posByDigit[digit]) is { } place) place.value = null;
        posByDigit[digit] = null;
    }

    private void TakeCell(Digit digit, SceneObject cell)
    {
        posByDigit[digit] = cell;
        PlaceOf(cell)?.value = digit.value;
    }

    private Position? PlaceOf(SceneObject? cell) => cell is null ? null : table.Cast<Position>().FirstOrDefault(place => place.go == cell);

    private void CheckGrid()
    {
        var allRight = true;
        for (var line = 0; line < Size; line++)
        {
            var row = IsRight(Enumerable.Range(0, Size).Select(column => table[column, line]), correctRowValues[line]);
            var column = IsRight(Enumerable.Range(0, Size).Select(row => table[line, row]), correctColValues[line]);
            rows[line].SetActive(row);
            collumns[line].SetActive(column);
            allRight &= row && column;
        }

        if (allRight == Solved) return;
        Solved = allRight;
        NotifyObserversDirect();
    }

    private static bool IsRight(IEnumerable<Position> line, int target) =>
        line.All(place => place.value is not null) && line.Sum(place => place.value) == target;

    /// <summary>A place of the grid: a cell, or a printed digit.</summary>
    public sealed class Position(SceneObject? go, int? value = null)
    {
        public SceneObject? go { get; } = go;

        public int? value { get; set; } = value;
    }
}
