namespace Scene30;

/// <summary>
/// The hen house's tangled rope: knots joined by straight segments. A segment that another rope crosses, and a knot that touches
/// another knot, show in <see cref="incorrectColor"/>. Once nothing shows so, letting go of a knot solves it. Only the flag is kept:
/// the knots lie tangled again on every visit.
/// </summary>
public sealed class Rope : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_ROPE_";

    public Color correctColor = Color.White;
    public Color incorrectColor = new(1, 0, 0, 1);
    public Knot[] knots = [];

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    /// <summary>The others judge their segments again, against the moved knot's.</summary>
    public void OnKnotMoved(Knot moved)
    {
        foreach (var knot in knots)
        {
            if (knot != moved) knot.UpdateLines();
        }
    }

    public void OnKnotSolved(Knot knot)
    {
        if (!Solved && knots.All(each => each.IsSolved)) Win();
    }

    protected override void SetUp()
    {
        foreach (var knot in knots) knot.Initialize(correctColor, incorrectColor, OnKnotMoved, OnKnotSolved);
    }

    // Judged again once the whole rope is there: at the start, and a frame after it is shown again, since what was judged while it
    // was out of view saw none of it.
    protected override void OnStart()
    {
        base.OnStart();
        JudgeAll();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (initialized) StartRoutine(JudgeNextFrame());
    }

    private IEnumerator JudgeNextFrame()
    {
        yield return null;
        JudgeAll();
    }

    private void JudgeAll()
    {
        foreach (var knot in knots) knot.UpdateLines();
    }
}
