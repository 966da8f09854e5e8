namespace Scene17;

/// <summary>The nursery's torn photograph of the house. Its scraps lie scattered and turned: they are dragged together, and a tap turns one by 45 degrees.</summary>
public sealed class Photo : TornPhoto<Part>
{
    public const string PREFIX_FOR_SERIALIZATON = "p_HOUSE_PHOTO_";

    /// <summary>How far a scrap may lie from its place, as a distance.</summary>
    public float partsPositionPrecision = 0.2f;

    /// <summary>One of them, at random, is heard at each turn.</summary>
    public SoundClip?[] partsSounds = [];

    public static Photo? Instance { get; private set; }

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    public void PlayTurnSound()
    {
        if (partsSounds.Length > 0) SoundManager.Play(partsSounds[Rng.Range(0, partsSounds.Length)]);
    }

    // The first scrap's own angle is not tested: the others are measured from where it lies.
    protected override bool IsOnPlace(Part part, Vector2 off) => part.Transform.LocalAngle == 0 && off.Length() <= partsPositionPrecision;

    protected override void Scatter(Part part)
    {
        var start = part.shuffledPosition.OrNull();
        if (start is null) return;
        part.Transform.Position = start.Position;
        part.Transform.Angle = start.Angle;
    }

    protected override void SetUp()
    {
        Instance = this;
        base.SetUp();
    }

    // Each keeps its depth in the stack. The first is set straight too, or the whole picture would show it crooked.
    protected override void SnapTogether()
    {
        var first = parts[0].Transform.LocalPosition;
        foreach (var part in parts)
        {
            part.Settle();
            part.Transform.LocalPosition = (first.XY - part.directionToFirst).At(part.Transform.LocalPosition.Z);
        }
    }

    protected override void AssembleRound(Vector3 first)
    {
        foreach (var part in parts) part.Settle();
        base.AssembleRound(first);
    }
}
