/// <summary>Shows the balance from its creation on, and follows it even while hidden.</summary>
public abstract class CoinsCounter_Base : Component
{
    protected abstract void UpdateCounter(int coins, int delta);

    protected override void OnCreate()
    {
        HintSystem.inst.OnCoinsChange += UpdateCounter;
        UpdateCounter(HintSystem.inst.Coins, 0);
    }

    protected override void OnDestroy() => HintSystem.inst.OnCoinsChange -= UpdateCounter;
}
