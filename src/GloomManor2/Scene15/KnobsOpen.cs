namespace Scene15;

/// <summary>
/// True while the stair door's knobs stand open to be turned: its disc is at the hour and nothing moves. The door tells only when
/// it opens, so this one watches it, and tells when the knobs come up and when a scramble or a new visit shuts them again.
/// </summary>
public sealed class KnobsOpen : TolLogicBehaviourBase
{
    public Door door = null!;

    private bool told;

    public override bool CalcLogicResult() =>
        door.Object.ActiveInHierarchy && !door.animBlocker.ActiveSelf && door.circleRL.CalcLogicResult();

    protected override void OnUpdate() => TellChange();

    protected override void OnDisable() => TellChange();

    private void TellChange()
    {
        if (CalcLogicResult() == told) return;
        told = !told;
        NotifyObserversDirect();
    }
}
