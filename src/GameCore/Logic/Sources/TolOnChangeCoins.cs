/// <summary>A condition on the last change of the coin balance.</summary>
public class TolOnChangeCoins : TolLogicBehaviourBase
{
    public Change change;

    /// <summary>
    /// Null until the first change arrives. A comparison with null is false, so until then neither
    /// Increase nor Decrease holds; the same goes for a change of 0.
    /// </summary>
    private int? lastChange;

    public enum Change
    {
        Increase,
        Decrease,
    }

    public override bool CalcLogicResult() => change == Change.Increase ? lastChange > 0 : lastChange < 0;

    protected override void OnCreate() => HintSystem.inst.OnCoinsChange += OnCoinsChange;

    protected override void OnDestroy() => HintSystem.inst.OnCoinsChange -= OnCoinsChange;

    private void OnCoinsChange(int coins, int delta)
    {
        // Stored before the observers are told, since they may evaluate the condition at once.
        lastChange = delta;
        NotifyObserversDirect();
    }
}
