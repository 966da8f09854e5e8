namespace Scene10;

/// <summary>The laundry's box of grooves: every piece must come to rest on its own place. Each starts on the next piece's place.</summary>
public sealed class Box : Puzzle, IValidated
{
    public const string PREFIX_FOR_SERIALIZATON = "p_BOX_";

    public SoundClip?[] movedSounds = [];
    public Item[] items = [];

    /// <summary>The resting places; entry k belongs to piece k.</summary>
    public Transform[] positions = [];

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    public void Validate(Action<string> reportMistake)
    {
        if (items.Length != positions.Length) reportMistake($"The box has {items.Length} pieces but {positions.Length} places: give each piece its own.");
    }

    protected override void SetUp()
    {
        foreach (var (k, item) in items.Index())
        {
            item.Initialize(positions[k], movedSounds);
            item.OnMoved += OnItemMoved;
            if (!Solved) item.Transform.Position = positions[PlumUtils.RollValueI(k + 1, 0, positions.Length - 1)].Position;
        }
    }

    // A token let go against one that stood half-way stays short of its place; once the way is clear it drops in.
    private void OnItemMoved(Item item)
    {
        var settling = true;
        for (var pass = 0; settling && pass < items.Length; pass++) settling = items.Count(piece => piece.Settle()) > 0;

        if (items.All(piece => piece.OnCorrectPosition)) Win();
    }
}
