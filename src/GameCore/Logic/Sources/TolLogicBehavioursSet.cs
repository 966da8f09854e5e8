/// <summary>A condition over other conditions. An empty set is false under And and true under Or.</summary>
public class TolLogicBehavioursSet : TolLogicBehaviourBase, ILogicObserver, IValidated
{
    /// <summary>
    /// Set before the first evaluation: And asks for every member to be true, Or for at least one.
    /// logicMode is then applied to the combined result, not to each member.
    /// </summary>
    public OperationMode operationMode;
    public LogicMode logicMode;

    /// <summary>Unless given, the other sources on its object.</summary>
    public TolLogicBehaviourBase[]? logicBehaviours;

    public enum OperationMode
    {
        And,
        Or,
    }

    /// <summary>
    /// The search runs once, at the first use, and its result is kept, so a source added to the
    /// object later is not noticed. The set leaves itself out, or evaluating it would call itself
    /// without end.
    /// </summary>
    public TolLogicBehaviourBase[] Members => logicBehaviours ??= [.. Object.GetAll<TolLogicBehaviourBase>().Where(other => other != this)];

    /// <summary>
    /// An empty set returns before logicMode is applied. Evaluation stops at the first member that
    /// settles the answer, so later ones may not be asked; this matters for
    /// TolOnChangeLogicBehaviour, which remembers each evaluation.
    /// </summary>
    public override bool CalcLogicResult() => Members.Length == 0 ? operationMode == OperationMode.Or : logicMode.Apply(operationMode switch
    {
        OperationMode.And => Array.TrueForAll(Members, member => member.CalcLogicResult()),
        OperationMode.Or => Array.Exists(Members, member => member.CalcLogicResult()),
        _ => throw new NotImplementedException(),
    });

    public override bool IsKeyUsedHere(string key) => Array.Exists(Members, member => member.IsKeyUsedHere(key));

    public void OnLogicChanged(object logic) => NotifyObserversDirect();

    public void Validate(Action<string> reportMistake)
    {
        // OfType drops nulls and Distinct drops repeats, so either makes the count fall short: [a,
        // a, null] gives 1 against 3.
        if (Members.OfType<object>().Distinct().Count() < Members.Length) reportMistake("logicBehaviours contains duplicates or NULLs");
    }

    protected override void OnFirstObserver() => Array.ForEach(Members, member => member.Subscribe(this));

    protected override void OnLastObserverGone() => Array.ForEach(Members, member => member.Unsubscribe(this));
}
