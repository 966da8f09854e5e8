/*
 * Plays the remaining recipe steps one after another, in the table's correctOrder, and raises
 * events around them. StartAnimation picks the first step, Steps walks on from there, and Step
 * waits for each reagent to be scooped or poured. beforeShake then hands over to the shaking, and
 * OnShakeAnimEnd has to be called to close the sequence.
 */
namespace Scene8;

/// <summary>The hint's hands at the chemistry table: it does whatever steps of the recipe are still missing, then has the flask shaken.</summary>
public sealed class SolveChemicalTable : Component
{
    public ChemicalTable chemicalTable = null!;
    public PlayAnim NaOH = null!;
    public PlayAnim K3FeC6N6 = null!;
    public SceneEvent beforeShake = new();
    public SceneEvent onShakeEnd = new();
    public SceneEvent onAnimStart = new();
    public SceneEvent onAnimEnd = new();

    /// <summary>
    /// Stays set after Steps has run out, so a disable during the shaking that follows still raises
    /// onAnimEnd; OnShakeAnimEnd clears it, so the event isn't raised twice.
    /// </summary>
    private Routine? animationRoutine;

    public void StartAnimation()
    {
        var order = chemicalTable.correctOrder;
        var last = chemicalTable.LastReagent is { } type ? Array.IndexOf(order, type) : -1;
        // Nothing added gives -1 + 1 = 0, the first step; after the last reagent the index is held
        // at the last step. The order must not be empty, or Clamp throws.
        StartAnimation(order[Math.Clamp(last + 1, 0, order.Length - 1)]);
    }

    /// <summary>Only a solved table goes straight to the shaking: with just the last reagent missing, that step is done first.</summary>
    public void StartAnimation(Reagent.Type firstStep)
    {
        animationRoutine?.Stop();
        animationRoutine = null;
        onAnimStart.Invoke();
        chemicalTable.Initialize();
        if (chemicalTable.Solved)
        {
            beforeShake.Invoke();
            return;
        }

        animationRoutine = StartRoutine(Steps(firstStep));
    }

    public void OnShakeAnimEnd()
    {
        animationRoutine?.Stop();
        animationRoutine = null;
        onAnimEnd.Invoke();
        onShakeEnd.Invoke();
    }

    protected override void OnDisable()
    {
        if (animationRoutine is null) return;
        animationRoutine.Stop();
        animationRoutine = null;
        onAnimEnd.Invoke();
    }

    private IEnumerator Steps(Reagent.Type type)
    {
        var order = chemicalTable.correctOrder;
        // A type that isn't in the order gives -1, which skips the loop and goes straight to
        // beforeShake.
        for (var at = Array.IndexOf(order, type); at >= 0 && at < order.Length; at++)
        {
            yield return Step(order[at]);
        }

        beforeShake.Invoke();
    }

    private IEnumerator Step(Reagent.Type type)
    {
        if (!type.IsLiquid())
        {
            yield return chemicalTable.AnimateSpoon(type == Reagent.Type.NaOH ? NaOH : K3FeC6N6);
            yield break;
        }

        var poured = false;
        // The table needs a reagent of each liquid type in the order: First throws if there is
        // none.
        var reagent = chemicalTable.reagents.First(each => each.type == type);
        chemicalTable.bottle.AnimateReagent(reagent, _ => poured = true, force: true);
        while (!poured) yield return null;
        // Reached only once the callback has set the flag, so a routine stopped in mid-pour adds
        // nothing.
        chemicalTable.AddReagent(type);
    }
}
