namespace Scene16;

/// <summary>The schoolroom's blackboard: loose letters are dragged onto the places of a text. Letters of one character take each other's places.</summary>
public sealed class BlackBoard : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_BLACKBOARD_";

    private const float RefitDelay = 0.5f;

    /// <summary>How far a letter may lie from a place along either axis, in units: the tolerance is a square.</summary>
    public float itemPositionAccuracy = 0.15f;

    public BoxShape moveArea = null!;
    public Item[] items = null!;

    // In the order in which they were first met, as are the places of each.
    private readonly List<(Item.Character Character, List<Vector2> Places)> positionByCharacter = [];
    private FittingBoxActivator? fittingBox;
    private bool setUp;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    public Rect CalcMoveArea() => moveArea.Bounds;

    public IReadOnlyList<Vector2> PlacesOf(Item.Character character) => Find(character) ?? [];

    public void OnItemMoved(Item item)
    {
        if (!items.All(IsOnOwnPlace) || !positionByCharacter.All(IsEveryPlaceTaken)) return;
        Win();
    }

    public void Solve()
    {
        if (Solved) return;
        Initialize();
        foreach (var (character, places) in positionByCharacter)
        {
            foreach (var (letter, place) in items.Where(letter => letter.character == character).Zip(places))
            {
                letter.LetGo();
                letter.Transform.LocalPosition = place.At(0);
            }
        }

        Win();
    }

    public void OnFittingBoxChage() => StartRoutine(Refit());

    protected override void SetUp()
    {
        foreach (var letter in items)
        {
            letter.Initialize(this);
            var places = Find(letter.character);
            if (places is null) positionByCharacter.Add((letter.character, places = []));
            if (!places.Any(place => IsSamePlace(place, letter.Place))) places.Add(letter.Place);
        }

        if (!Solved) foreach (var letter in items) letter.Transform.Position = letter.shuffledPosition.Position;
        fittingBox = Object.GetInParents<FittingBoxActivator>();
        fittingBox?.onFit.AddListener(OnFittingBoxChage);
        StartRoutine(Refit());
        setUp = true;
    }

    // The area is measured a frame after the start, when its view has been fitted to the screen.
    protected override bool SetsUpAFrameLate => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (setUp) StartRoutine(Refit());
    }

    protected override void OnDestroy() => fittingBox?.onFit.RemoveListener(OnFittingBoxChage);

    private List<Vector2>? Find(Item.Character character) =>
        positionByCharacter.FirstOrDefault(entry => entry.Character == character).Places;

    private bool IsSamePlace(Vector2 a, Vector2 b) =>
        Math.Abs(a.X - b.X) <= itemPositionAccuracy && Math.Abs(a.Y - b.Y) <= itemPositionAccuracy;

    private bool IsOnOwnPlace(Item letter) => PlacesOf(letter.character).Any(place => IsSamePlace(place, letter.Place));

    // Two equal letters heaped on one place must not pass for the whole text.
    private bool IsEveryPlaceTaken((Item.Character Character, List<Vector2> Places) entry) =>
        entry.Places.All(place => items.Any(letter => letter.character == entry.Character && IsSamePlace(place, letter.Place)));

    private IEnumerator Refit()
    {
        yield return Wait.Seconds(RefitDelay);
        var area = CalcMoveArea();
        foreach (var letter in items) letter.UpdateMoveArea(area);
    }
}
