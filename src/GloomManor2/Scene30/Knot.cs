namespace Scene30;

/// <summary>
/// A knot of the hen house's rope, where rope segments end. It is dragged anywhere, one knot at a time, drawn in front while held and
/// let go at the depth where it was taken. Each of its segments is cast along to find a rope that crosses it, and its reach to find a
/// knot that touches it; either shows in <see cref="incorrectColor"/>.
/// </summary>
public sealed class Knot : DragPiece<Knot>
{
    private const int MaxHits = 20;

    // A segment's cast stops this short of its far end, so that two segments meeting at a knot do not cross there.
    private const float ShortOfFarEnd = 0.1f;

    /// <summary>The knot's reach: another knot's collider inside it makes this knot wrong.</summary>
    public Collider rangeCollider = null!;

    /// <summary>The segments that end at this knot.</summary>
    public Line[] lines = [];

    private readonly List<Hit> hits = new(MaxHits);
    private readonly List<Collider> results = [];
    private QueryFilter filter = new() { Layers = new LayerMask(0xFFFF) };

    public Transform tr { get; private set; } = null!;

    public SpriteView sr { get; private set; } = null!;

    public Color correctColor { get; private set; }

    public Color incorrectColor { get; private set; }

    public Action<Knot>? onMoved { get; private set; }

    public Action<Knot>? onSolved { get; private set; }

    /// <summary>Whether the knot and every segment of it are shown right.</summary>
    public bool IsSolved => sr.Color == correctColor && lines.All(line => line.lineRenderer.Color == correctColor);

    public void Initialize(Color correct, Color incorrect, Action<Knot>? moved, Action<Knot>? solved)
    {
        (correctColor, incorrectColor, onMoved, onSolved) = (correct, incorrect, moved, solved);
        (sr, tr) = (Object.Get<SpriteView>()!, Transform);
        foreach (var line in lines) line.edgeCollider = line.lineRenderer.Object.Get<EdgeShape>()!;
        UpdateLines();
    }

    public void UpdateLines() => UpdateLines(tr.Position);

    /// <summary>Brings this knot's end of its segments to a point, and judges its segments and its reach.</summary>
    public void UpdateLines(Vector3 position)
    {
        foreach (var line in lines) line.Position = line.lineRenderer.Transform.ToLocal(position).XY.At(0);
        foreach (var line in lines) Judge(line, position);

        filter = filter.Within(tr.Position.Z - 1.1f, tr.Position.Z + 1.1f);
        Physics.Overlapping(rangeCollider, results, filter);
        sr.Color = results.Any(other => other.Object.Get<Knot>() is { } knot && knot != this) ? incorrectColor : correctColor;
    }

    protected override void DragTo(Vector3 lifted)
    {
        tr.Position = lifted;
        UpdateLines(lifted);
        onMoved?.Invoke(this);
    }

    // It stays where it was let go, but back at its own depth; judged there, it may be the knot that solves the rope.
    protected override void OnDropped()
    {
        tr.Position = tr.Position with { Z = dragStartPos.Z };
        UpdateLines();
        onMoved?.Invoke(this);
        if (IsSolved) onSolved?.Invoke(this);
    }

    // Back where its drag began, its segments are too, and the other knots judge them again.
    protected override void OnPutBack()
    {
        UpdateLines();
        onMoved?.Invoke(this);
    }

    private void Judge(Line line, Vector3 position)
    {
        line.incorrectionCause = null;
        var far = line.lineRenderer.Transform.ToWorld(line.FarEnd);
        var towardKnot = position.XY - far.XY;
        var shortOfFar = far.XY + (towardKnot.Length() > ShortOfFarEnd ? Vector2.Normalize(towardKnot) * ShortOfFarEnd : towardKnot);
        filter = filter.Within(far.Z - 0.1f, far.Z + 0.1f);
        Physics.CastLine(tr.Position.XY, shortOfFar, hits, filter);
        var cause = hits.Take(MaxHits)
            .Select(hit => hit.Collider)
            .FirstOrDefault(collider => !lines.Any(own => own.edgeCollider == collider) && collider.Object.Get<Knot>() is null);
        line.incorrectionCause = cause?.Object;
        line.lineRenderer.Color = cause is null ? correctColor : incorrectColor;
    }

    /// <summary>A rope segment, of which this knot holds one end.</summary>
    public sealed class Line
    {
        /// <summary>The segment drawn, with two points; its object also has an edge collider through the same two points.</summary>
        public LineView lineRenderer = null!;

        /// <summary>Which of the segment's two points is this knot's end.</summary>
        public int positionIndex;

        /// <summary>The object whose collider crosses the segment; none when nothing does.</summary>
        [NotAuthored]
        public SceneObject? incorrectionCause;

        [NotAuthored]
        public EdgeShape edgeCollider = null!;

        /// <summary>This knot's end, in the segment's own units.</summary>
        public Vector3 Position
        {
            get => lineRenderer.Points[positionIndex];
            set
            {
                lineRenderer.Points[positionIndex] = value;
                var points = edgeCollider.Points.ToArray();
                points[positionIndex] = value.XY;
                edgeCollider.Points = points;
            }
        }

        /// <summary>The other end, in the segment's own units.</summary>
        public Vector3 FarEnd => lineRenderer.Points[1 - positionIndex];
    }
}
