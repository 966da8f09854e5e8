namespace Scene11;

/// <summary>The generator's control console: its starting drill, worked only while the patch board powers it.</summary>
public sealed class Console : ControlSequence, ILogicObserver
{
    public const string PREFIX_FOR_SERIALIZATON = "p_CONSOLE_";

    /// <summary>The power: in the generator room, the patch board.</summary>
    public TolLogicBehaviourBase wiresConnectionLogic = null!;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    protected override bool IsPowered => wiresConnectionLogic.CalcLogicResult();

    public override bool CalcLogicResult() => Solved && wiresConnectionLogic.CalcLogicResult();

    // With the power gone the whole record goes too: kept, it would refuse the right drill once the power is back.
    public void OnLogicChanged(object logic)
    {
        if (IsPowered) return;
        ResetCtrls();
        Unsolve();
    }

    protected override void SetUp()
    {
        wiresConnectionLogic.Subscribe(this);
        base.SetUp();
    }

    protected override void OnDestroy()
    {
        if (wiresConnectionLogic.IsAlive()) wiresConnectionLogic.Unsubscribe(this);
    }
}
