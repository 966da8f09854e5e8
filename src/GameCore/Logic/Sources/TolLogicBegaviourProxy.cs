/// <summary>Stands for another source, perhaps turned round. Its observers are that source's.</summary>
public class TolLogicBegaviourProxy : TolLogicBehaviourBase
{
    public TolLogicBehaviourBase target = null!;
    public LogicMode logicMode;

    /// <summary>
    /// Only the result is turned round: under InverseOperationResult a true target gives false
    /// here.
    /// </summary>
    public override bool CalcLogicResult() => logicMode.Apply(target.CalcLogicResult());

    public override bool IsKeyUsedHere(string key) => target.IsKeyUsedHere(key);

    /// <summary>
    /// The proxy's own observer list stays empty, and OnLogicChanged receives the target, not the
    /// proxy. Observers must therefore ask the source they hold for the result.
    /// </summary>
    public override void Subscribe(ILogicObserver? observer) => target.Subscribe(observer);

    public override void Unsubscribe(ILogicObserver? observer) => target.Unsubscribe(observer);

    public override void NotifyObserversDirect() => target.NotifyObserversDirect();
}
