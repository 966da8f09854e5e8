namespace Scene2;

/// <summary>
/// The boiler's sliders, which must come to their levels in a fixed order: one that opens out of turn sends them all back down.
/// It keeps nothing of its own, as the sliders keep their heights, and it is open while every slider is.
/// </summary>
public sealed class Boiler : TolLogicBehaviourBase, ILogicObserver
{
    /// <summary>Of the sliders when they are sent down or solved, in units a second.</summary>
    public float resetAnimSpeed = 10;

    public SliderLock[] sliders = null!;

    /// <summary>Indices into the sliders, in the order in which they must open.</summary>
    public int[] unlockOrder = null!;

    public SceneEvent onAnimStart = new();
    public SceneEvent onAnimEnd = new();

    private Routine? resetAnim;
    private Routine? solveAnim;

    public override bool CalcLogicResult() => IsLocked();

    /// <summary>True when it is open: no slider is locked.</summary>
    public bool IsLocked()
    {
        foreach (var slider in sliders) slider.Initialize();
        return sliders.All(slider => !slider.Locked);
    }

    public void OnLogicChanged(object logic) => UpdateState();

    public void UpdateState()
    {
        NotifyObserversDirect();

        // A solve passes the sliders through every state on its way, and must not be sent down by them.
        if (solveAnim is null && IsOutOfTurn()) StartReset();
    }

    public void Solve()
    {
        resetAnim?.Stop();
        resetAnim = null;
        solveAnim?.Stop();
        solveAnim = StartRoutine(Solving());
    }

    // It listens to its sliders for as long as anybody listens to it.
    protected override void OnFirstObserver()
    {
        foreach (var slider in sliders) slider.Subscribe(this);
    }

    protected override void OnLastObserverGone()
    {
        foreach (var slider in sliders) slider.Unsubscribe(this);
    }

    protected override void OnDisable()
    {
        if (resetAnim is not null)
        {
            // Down first, while the reset's handle still keeps another from starting.
            resetAnim.Stop();
            foreach (var slider in sliders) Place(slider, slider.MinY);
            resetAnim = null;
            onAnimEnd.Invoke();
            NotifyObserversDirect();
        }

        // A solve that was paid for is finished at once, rather than lost.
        if (solveAnim is not null)
        {
            solveAnim.Stop();
            foreach (var slider in sliders) Place(slider, slider.MinY);
            foreach (var index in unlockOrder) Place(sliders[index], sliders[index].targetLevel.Position.Y);
            solveAnim = null;
            onAnimEnd.Invoke();
        }
    }

    /// <summary>Whether a slider is open while one before it in the order is not.</summary>
    private bool IsOutOfTurn() => unlockOrder.SkipWhile(index => !sliders[index].Locked).Any(index => !sliders[index].Locked);

    private void StartReset()
    {
        if (resetAnim is null) resetAnim = StartRoutine(Resetting());
    }

    // Each begins by waiting a frame, so that its handle is stored before the first slider moves and is heard.
    private IEnumerator Resetting()
    {
        onAnimStart.Invoke();
        yield return null;
        yield return AllDown();
        resetAnim = null;
        NotifyObserversDirect();
        onAnimEnd.Invoke();
    }

    private IEnumerator Solving()
    {
        onAnimStart.Invoke();
        yield return null;
        yield return AllDown();
        foreach (var index in unlockOrder) yield return Slide(sliders[index], sliders[index].targetLevel.Position.Y);
        foreach (var slider in sliders) slider.UpdateLockState();
        solveAnim = null;
        onAnimEnd.Invoke();
    }

    private IEnumerator AllDown()
    {
        var moves = Array.ConvertAll(sliders, slider => Slide(slider, slider.MinY));
        while (moves.Count(move => move.MoveNext()) > 0) yield return null;
    }

    private IEnumerator Slide(SliderLock slider, float y)
    {
        var start = slider.Transform.Position;
        while (slider.Transform.Position.Y != y)
        {
            slider.Transform.Position = start with { Y = Maths.MoveTowards(slider.Transform.Position.Y, y, resetAnimSpeed * Time.DeltaTime) };
            slider.UpdateLockState();
            yield return null;
        }
    }

    private static void Place(SliderLock slider, float y)
    {
        slider.Transform.Position = slider.Transform.Position with { Y = y };
        slider.UpdateLockState();
    }
}
