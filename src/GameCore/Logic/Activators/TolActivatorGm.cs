/// <summary>Shows or hides its own object by a condition.</summary>
public class TolActivatorGm : TolActivator
{
    public ActivationMode actionMode;

    public enum ActivationMode
    {
        EnableWhenTrue__DisableWhenFalse,
        DisableWhenTrue__EnableWhenFalse,
    }

    public void Refresh() => RefreshSelf();

    public void Test() => Log.Message($"CalcLogicResult {Source.CalcLogicResult()}", this);

    /// <summary>
    /// Comparing the two flags turns the result round in the second mode: a true result gives true
    /// == false, which hides the object. Hiding does not unsubscribe it, so a later change can show
    /// it again.
    /// </summary>
    protected override void RefreshSelfImpl() =>
        Object.SetActive(Source.CalcLogicResult() == (actionMode == ActivationMode.EnableWhenTrue__DisableWhenFalse));
}
