/// <summary>A condition over check states.</summary>
public class TolLogicBehaviour : TolLogicBehaviourBase
{
    public OperationMode operation;

    [ShowIfEnum(nameof(operation), CmpOpt.IsEqual, nameof(OperationMode.OneLogicOperation))]
    public CheckStateLogicPair logicPair = new();

    [ShowIfEnum(nameof(operation), CmpOpt.IsNotEqual, nameof(OperationMode.OneLogicOperation))]
    public List<CheckStateLogicPair> paramPairs = [];

    public LogicMode logicMode;

    /// <summary>
    /// Built at the first question and then kept, so changing the operation, the pairs or their
    /// keys after that does not alter which keys count.
    /// </summary>
    private HashSet<string>? _paramPairsDict;

    public enum OperationMode
    {
        OneLogicOperation,
        And,
        Or,
    }

    /// <summary>
    /// Only the pairs that the chosen operation uses, so keys of the unused field neither trigger
    /// refreshes nor get validated.
    /// </summary>
    private List<CheckStateLogicPair> Pairs => operation == OperationMode.OneLogicOperation ? [logicPair] : paramPairs;

    /// <summary>
    /// Evaluation stops at the first pair that decides. With no pairs, And gives true and Or gives
    /// false, before logicMode is applied.
    /// </summary>
    public override bool CalcLogicResult() => logicMode.Apply(operation switch
    {
        OperationMode.OneLogicOperation => logicPair.CalcResult(this),
        OperationMode.And => paramPairs.TrueForAll(pair => pair.CalcResult(this)),
        OperationMode.Or => paramPairs.Exists(pair => pair.CalcResult(this)),
        _ => throw new NotImplementedException(),
    });

    public override bool IsKeyUsedHere(string key) => (_paramPairsDict ??= [.. Pairs.Select(pair => pair.stateKey)]).Contains(key);

    public void Validate(Entity? logErrorObj) => Pairs.ForEach(pair => pair.Validate(logErrorObj ?? this));
}
