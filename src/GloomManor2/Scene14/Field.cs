/*
 * Turns a direction into one of three animations: a bump when a ray meets a wall, a slide with a
 * blink for a forbidden cell, or a plain slide. Each runs through Finish, which holds off further
 * requests until it ends; a request made meanwhile is dropped and its callback never called.
 * Initialize must come first, because it fetches the sprite that the blinks and resets recolour.
 */
namespace Scene14;

/// <summary>
/// One maze of the playroom's tin toy, with its token. A step is stopped by a wall, which the token bumps and stays; a step onto a trap
/// or off the grid is a failure, shown by a red blink. Cell (x, y) lies at local (x, y) times the cell's size.
/// </summary>
public sealed class Field : Component
{
    private const float DepthReach = 0.1f;

    public float blinkSpeed = 2;
    public float moveSpeed = 1;
    public float cellSize = 0.1f;
    public Cell fieldSize = new(6, 6);
    public Transform key = null!;
    public Cell startPosition;
    public Cell endPosition;
    public Cell[] mines = [];

    private readonly List<Hit> hits = new(1);
    private QueryFilter contactFilter;
    private SpriteView keySr = null!;
    private Color defaultColor;
    private bool animationInProgress;

    public Cell KeyPos
    {
        get;
        private set
        {
            field = value;
            // The computed place has zero depth, so the token's own Z is put back to keep its
            // drawing depth.
            key.LocalPosition = PosToLocalPosition(value) with { Z = key.LocalPosition.Z };
        }
    }

    public bool Ready => !animationInProgress;

    public bool OnCorrectPosition => KeyPos == endPosition;

    public void Initialize()
    {
        keySr = key.Object.Require<SpriteView>();
        defaultColor = keySr.Color;
        ResetKey();
    }

    public void ResetKey()
    {
        KeyPos = startPosition;
        keySr.Color = defaultColor;
    }

    /// <summary>Stands the token on its end, as a solved toy shows it.</summary>
    public void ShowArrived(Color color)
    {
        KeyPos = endPosition;
        keySr.Color = color;
    }

    /// <summary>
    /// The edge counts as a trap: on a 6 by 6 field, x and y run from 0 to 5, so (6, 0) is refused
    /// like a mine.
    /// </summary>
    public bool IsPositionMined(Cell cell) =>
        cell.X < 0 || cell.Y < 0 || cell.X >= fieldSize.X || cell.Y >= fieldSize.Y || mines.Contains(cell);

    public Vector3 PosToLocalPosition(Cell cell) => new(cell.X * cellSize, cell.Y * cellSize, 0);

    /// <summary>Takes one step, and reports at its end false if the token met a trap or the edge, else true.</summary>
    public void MoveKey(Cell direction, Action<bool> done)
    {
        if (animationInProgress) return;
        var origin = Transform.ToWorld(PosToLocalPosition(KeyPos));
        contactFilter = contactFilter.Within(origin.Z - DepthReach, origin.Z + DepthReach);
        // The ray is measured in world units but cellSize is local, so a 0.1 cell under a scale of
        // 2 needs a ray of 0.2.
        var scale = direction.X != 0 ? Transform.Scale.X : Transform.Scale.Y;
        var towards = new Vector2(direction.X, direction.Y);
        animationInProgress = true;
        // Walls are tested before traps, so a walled edge gives a harmless bump instead of a
        // failure.
        if (Physics.CastRay(origin.XY, towards, hits, contactFilter, cellSize * Math.Abs(scale)) > 0)
        {
            StartRoutine(Finish(Bump(direction), () => done(true)));
            return;
        }

        var next = KeyPos + direction;
        if (IsPositionMined(next))
        {
            // KeyPos keeps the old cell although the token is drawn on the forbidden one; ResetKey
            // brings both back to the start.
            StartRoutine(Finish(Fail(next), () => done(false)));
            return;
        }

        StartRoutine(Finish(Step(KeyPos, next), () =>
        {
            KeyPos = next;
            done(true);
        }));
    }

    public void Blink(Color color, Action done)
    {
        if (animationInProgress) return;
        animationInProgress = true;
        StartRoutine(Finish(Blinking(color), done));
    }

    protected override void OnDisable()
    {
        // Finish clears the flag only at its end, so an animation cut short would otherwise leave
        // the field refusing every move.
        animationInProgress = false;
        if (keySr is not null) ResetKey();
    }

    private IEnumerator Finish(IEnumerator animation, Action done)
    {
        yield return animation;
        // Cleared before the callback, so that done may start the next step or blink at once.
        animationInProgress = false;
        done();
    }

    private IEnumerator Step(Cell from, Cell to) => Slide(PosToLocalPosition(from), PosToLocalPosition(to), cellSize / moveSpeed);

    private IEnumerator Bump(Cell direction)
    {
        var home = PosToLocalPosition(KeyPos);
        var halfway = home + new Vector3(direction.X, direction.Y, 0) * cellSize * 0.5f;
        var half = cellSize * 0.5f / moveSpeed;
        yield return Slide(home, halfway, half);
        yield return Slide(halfway, home, half);
    }

    private IEnumerator Fail(Cell next)
    {
        yield return Step(KeyPos, next);
        yield return Blinking(new Color(1, 0, 0));
    }

    private IEnumerator Slide(Vector3 from, Vector3 to, float duration)
    {
        var z = key.LocalPosition.Z;
        var t = 0f;
        while (true)
        {
            t += Time.DeltaTime;
            // The share is capped at 1 so a long frame still ends exactly on the target: for 0.1
            // seconds in frames of 0.04, it goes 0.4, 0.8, 1.
            key.LocalPosition = Vector3.Lerp(from, to, Math.Min(t / duration, 1)) with { Z = z };
            if (t >= duration) yield break;
            yield return null;
        }
    }

    /// <summary>
    /// Fades the current colour out and the given one in, twice; the token is left opaque in the
    /// given colour.
    /// </summary>
    private IEnumerator Blinking(Color color)
    {
        for (var round = 0; round < 2; round++)
        {
            yield return Fade(keySr.Color with { A = 1 }, 0);
            yield return Fade(color with { A = 0 }, 1);
        }
    }

    private IEnumerator Fade(Color from, float alpha)
    {
        keySr.Color = from;
        while (true)
        {
            keySr.Color = keySr.Color with { A = Maths.MoveTowards(keySr.Color.A, alpha, Time.DeltaTime * blinkSpeed) };
            if (keySr.Color.A == alpha) yield break;
            yield return null;
        }
    }
}
