namespace Scene17;

/// <summary>The nursery's torn photograph of the house. Its scraps lie scattered and turned: they are dragged together, and a tap turns one by 45 degrees.</summary>
public sealed class Photo : TornPhoto<Part>
{
    public const string PREFIX_FOR_SERIALIZATON = "p_HOUSE_PHOTO_";

    /// <summary>How far a scrap may lie from its place, as a distance.</summary>
    public float partsPositionPrecision = 0.2f;

    /// <summary>One of them, at random, is heard at each turn.</summary>
    public SoundClip?[] partsSounds = [];

    /// <summary>Heard when a drop or a turn joins two more scraps as they belong, short of the whole picture.</summary>
    public SoundClip? fitSound;

    /// <summary>
    /// How near, as a distance in units, an upright scrap must be let go to its place beside another upright one for it to settle
    /// there exactly, as torn edges that meet do. By eye a picture looks whole well before its scraps lie within the precision.
    /// </summary>
    public float snapDistance = 0.4f;

    /// <summary>How near, in units, the middles of two scraps may lie: one dropped nearer slides off, so that no scrap hides another.</summary>
    public float partsApart = 1.2f;

    private int joins;

    public static Photo? Instance { get; private set; }

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    public void PlayTurnSound()
    {
        if (partsSounds.Length > 0) SoundManager.Play(partsSounds[Rng.Range(0, partsSounds.Length)]);
    }

    public override void OnPartMoved()
    {
        var before = joins;
        joins = CountJoins();
        base.OnPartMoved();
        if (!Solved && joins > before) SoundManager.Play(fitSound);
    }

    /// <summary>Lays a scrap that was let go: beside the scrap whose edge it meets, then clear of any that it hides.</summary>
    public void Lay(Part part)
    {
        FitBeside(part);
        KeepApart(part);
    }

    /// <summary>
    /// Lets no scrap hide another: a loose scrap that a dropped one would lie on slides out from under it. Where the scrap
    /// underneath is already joined to the picture, the dropped one slides off instead.
    /// </summary>
    public void KeepApart(Part dropped)
    {
        var area = moveArea.Bounds;
        var (moved, tries) = (dropped, 0);
        while (tries++ < parts.Length * 2 && Covered(moved) is { } under)
        {
            var (pushed, from) = parts.Any(part => part != under && IsJoined(part, under)) ? (moved, under) : (under, moved);
            var (there, here) = (from.Transform.Position.XY, pushed.Transform.Position.XY);
            var away = Vector2.Normalize(here == there ? area.Center - there : here - there);
            if (!float.IsFinite(away.X)) away = Vector2.UnitX;
            var to = there + away * partsApart;
            if (!area.Contains(to)) to = there - away * partsApart;
            pushed.Transform.Position = area.Clamp(to).At(pushed.Transform.Position.Z);
            moved = pushed;
        }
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
        joins = CountJoins();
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

    /// <summary>Puts an upright scrap exactly beside the upright one that it lies nearest to its place beside, if one lies within reach.</summary>
    public void FitBeside(Part part)
    {
        if (part.Transform.LocalAngle != 0) return;
        var here = part.Transform.LocalPosition;
        var (best, nearest) = ((Vector2?)null, snapDistance);
        foreach (var other in parts.Where(other => other != part && other.Transform.LocalAngle == 0))
        {
            var place = other.Transform.LocalPosition.XY - part.directionToFirst + other.directionToFirst;
            if (Vector2.Distance(place, here.XY) <= nearest) (best, nearest) = (place, Vector2.Distance(place, here.XY));
        }

        if (best is { } found) part.Transform.LocalPosition = found.At(here.Z);
    }

    // Two scraps are joined when both stand upright and lie as they do in the whole picture, wherever that is.
    private int CountJoins() =>
        parts.Index().Sum(a => parts.Skip(a.Index + 1).Count(b => IsJoined(a.Item, b)));

    private Part? Covered(Part part) =>
        parts.FirstOrDefault(other => other != part && Vector2.Distance(other.Transform.Position.XY, part.Transform.Position.XY) < partsApart);

    private bool IsJoined(Part a, Part b) =>
        a.Transform.LocalAngle == 0 && b.Transform.LocalAngle == 0 &&
        ((a.Transform.LocalPosition - b.Transform.LocalPosition).XY - (b.directionToFirst - a.directionToFirst)).Length() <= partsPositionPrecision;
}
