namespace Scene8;

/// <summary>
/// The nine-dot plate: one stroke of straight lines through the nine studs, turning at most three times and never running back on itself.
/// The invisible dots beyond them show while a stroke is drawn, so that it can turn outside the plate; they do not count.
/// </summary>
public sealed class DotsManager : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_DOTS_";

    private const int CountedDots = 9;
    private const int MaxWayHits = 10;

    public int maxCorners = 3;
    public float maxReverseDirectionDotProcuct = -0.99f;
    public float maxCornerDirectionDotProcuct = 0.95f;
    public float zPosOffset = -1;
    public LineView lineTemplate = null!;
    public SceneObject cornerTemplate = null!;
    public Dot[] dots = [];

    /// <summary>Raised as the finger lifts from a stroke that did not join all the studs, a press on a single stud included.</summary>
    public SceneEvent onStrokeLost = new();

    private readonly Stack<LineView> linesPool = [];
    private readonly Stack<SceneObject> cornersPool = [];
    private readonly List<Hit> wayHits = [];
    private Camera cam = null!;

    public List<Dot> connectedDots { get; } = [];

    /// <summary>One a connected dot: the segment that starts there. The last is live, and its end follows the pointer.</summary>
    public List<LineView> lines { get; } = [];

    public List<SceneObject> corners { get; } = [];

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    private float LineZ => Transform.Position.Z + zPosOffset;

    public void Solve()
    {
        if (Solved) return;
        Dot.pointerId = null;
        Win();
    }

    public void EnableInvisibleDots(bool shown)
    {
        foreach (var dot in dots.Where(dot => dot.invisible)) dot.Object.SetActive(shown);
    }

    protected override void SetUp()
    {
        cam = Camera.Main;
        lineTemplate.Object.SetActive(false);
        cornerTemplate.SetActive(false);
        EnableInvisibleDots(false);
        foreach (var dot in dots)
        {
            dot.onPointerDown = OnDotDown;
            dot.onPointerEnter = OnDotEnter;
            dot.onPointerUp = OnDotUp;
        }
    }

    protected override void OnUpdate()
    {
        if (Dot.pointerId is not { } id || lines.Count == 0 || Input.Touches.Count == 0) return;
        if (Input.FindTouch(id) is { } touch) SetPoint(lines[^1], 1, cam.ScreenToWorld(touch.Position));
        else Log.Warning($"Tracked pointer not found. PointerId: {id}", this);
    }

    // Nothing else would end a stroke whose dots are put away: the next press would be ignored, and the old one would go on drawing.
    protected override void OnDisable()
    {
        if (Dot.pointerId is null && connectedDots.Count == 0) return;
        Dot.pointerId = null;
        EndStroke();
    }

    protected override void OnDestroy()
    {
        foreach (var dot in dots.Where(dot => dot.IsAlive() && dot.onPointerDown == OnDotDown))
        {
            (dot.onPointerDown, dot.onPointerEnter, dot.onPointerUp) = (null, null, null);
        }
    }

    private void OnDotDown(Dot dot)
    {
        if (AnswersSolved()) return;
        if (connectedDots.Count == 0) EnableInvisibleDots(true);
        Offer(dot);
    }

    private void OnDotEnter(Dot dot)
    {
        if (!Solved) Offer(dot);
    }

    private void OnDotUp(Dot dot)
    {
        var lost = !Solved && connectedDots.Count > 0;
        EndStroke();
        if (lost) onStrokeLost.Invoke();
    }

    private void Offer(Dot dot)
    {
        if (connectedDots.Contains(dot))
        {
            if (connectedDots.Count >= 2 && connectedDots[^1] == dot) TakeBackLast();
            return;
        }

        if (connectedDots.Count > 0)
        {
            if (!TurnAllowed(dot)) return;
            foreach (var between in DotsOnTheWay(connectedDots[^1], dot).Where(between => !connectedDots.Contains(between))) Connect(between);
        }

        Connect(dot);
        if (connectedDots.Count(each => !each.invisible) == CountedDots) Win();
    }

    /// <summary>Whether the stroke may go on from its last dot to this one, placing a corner there if it turns.</summary>
    private bool TurnAllowed(Dot dot)
    {
        if (lines.Count <= 1) return true;
        var last = connectedDots[^1];
        var cosine = Vector2.Dot(Direction(connectedDots[^2], last), Direction(last, dot));
        if (cosine < maxReverseDirectionDotProcuct)
        {
            Log.Message("Cannot connect backwards!", this);
            return false;
        }

        if (cosine > maxCornerDirectionDotProcuct) return true;
        if (corners.Count >= maxCorners)
        {
            Log.Message("Max number of conters reached", this);
            return false;
        }

        var corner = cornersPool.Count > 0 ? cornersPool.Pop() : cornerTemplate.Clone(Object);
        corner.Transform.Position = last.tr.Position.XY.At(LineZ);
        corner.SetActive(true);
        corners.Add(corner);
        return true;
    }

    /// <summary>The dots that a straight line from the last dot to this one passes over, nearest the last dot first.</summary>
    private List<Dot> DotsOnTheWay(Dot last, Dot dot)
    {
        var from = dot.tr.Position;
        var towards = last.tr.Position.XY - from.XY;
        var reach = towards.Length() - 1.1f * WorldRadius(dot);
        var filter = new QueryFilter().Within(from.Z - 1, from.Z + 1);
        var count = Math.Min(Physics.CastRay(from.XY, towards, wayHits, filter, reach), MaxWayHits);
        return [.. wayHits.Take(count).Reverse().Select(hit => hit.Collider.Get<Dot>()).OfType<Dot>().Where(each => each != dot)];
    }

    private void Connect(Dot dot)
    {
        connectedDots.Add(dot);
        if (lines.Count > 0)
        {
            var live = lines[^1];
            SetPoint(live, 1, dot.tr.Position);
            live.Object.Name = $"{connectedDots[^2].Object.Name} -> {dot.Object.Name}";
        }

        var line = linesPool.Count > 0 ? linesPool.Pop() : lineTemplate.Object.Clone(Object).Require<LineView>();
        line.PointCount = 2;
        SetPoint(line, 0, dot.tr.Position);
        SetPoint(line, 1, dot.tr.Position);
        line.Object.SetActive(true);
        line.Object.Name = $"{dot.Object.Name} ->";
        lines.Add(line);
    }

    private void TakeBackLast()
    {
        connectedDots.RemoveAt(connectedDots.Count - 1);
        if (corners.Count > 0 && lines.Count > 2)
        {
            var (before, into) = (lines[^3], lines[^2]);
            if (Vector2.Dot(Direction(before), Direction(into)) < 0.95f) PutBack(corners, cornersPool, corner => corner.SetActive(false));
        }

        PutBack(lines, linesPool, line => line.Object.SetActive(false));
    }

    private void EndStroke()
    {
        connectedDots.Clear();
        foreach (var dot in dots) dot.ForgetEntry();
        while (lines.Count > 0) PutBack(lines, linesPool, line => line.Object.SetActive(false));
        while (corners.Count > 0) PutBack(corners, cornersPool, corner => corner.SetActive(false));
        EnableInvisibleDots(false);
    }

    private static void PutBack<T>(List<T> shown, Stack<T> pool, Action<T> hide)
    {
        var last = shown[^1];
        hide(last);
        pool.Push(last);
        shown.RemoveAt(shown.Count - 1);
    }

    private void SetPoint(LineView line, int index, Vector3 point) => line.Points[index] = point.XY.At(LineZ);

    private static Vector2 Direction(Dot from, Dot to) => Vector2.Normalize(to.tr.Position.XY - from.tr.Position.XY);

    private static Vector2 Direction(LineView line) => Vector2.Normalize(line.Points[1].XY - line.Points[0].XY);

    private static float WorldRadius(Dot dot) => dot.col.Radius * Math.Max(Math.Abs(dot.tr.Scale.X), Math.Abs(dot.tr.Scale.Y));
}
