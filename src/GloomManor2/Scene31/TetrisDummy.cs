namespace Scene31;

/// <summary>
/// The small copy of the lid shelf, in the vault itself: each time it comes into sight its little lids lie as the big ones lie on the
/// shelf, and those off the shelf lie where they were drawn.
/// </summary>
public sealed class TetrisDummy : Component
{
    /// <summary>The side of a cell of the copy.</summary>
    public float gridCellSize = 0.2f;

    public Tetris gameCtrl = null!;

    /// <summary>One a lid, in the order of the shelf's lids.</summary>
    public Transform[] dummyParts = [];

    private Part[] parts = [];

    public bool initialized { get; private set; }

    public void UpdateParts()
    {
        if (!initialized)
        {
            initialized = true;
            parts = [.. dummyParts.Select(tr => new Part(tr, tr.LocalPosition))];
            gameCtrl.Initialize();
        }

        for (var i = 0; i < parts.Length && i < gameCtrl.parts.Length; i++)
        {
            var (part, lid) = (parts[i], gameCtrl.parts[i]);
            if (lid.positionOnGrid != Cell.None)
                part.tr.Position = Transform.ToWorld(new Vector3(lid.positionOnGrid.x * gridCellSize, lid.positionOnGrid.y * gridCellSize, 0));
            else part.tr.LocalPosition = part.initialLocalPosition;
        }
    }

    protected override void OnEnable() => UpdateParts();

    /// <summary>A little lid and where it was drawn.</summary>
    public sealed record Part(Transform tr, Vector3 initialLocalPosition);
}
