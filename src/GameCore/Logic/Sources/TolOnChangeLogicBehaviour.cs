/// <summary>True only at the evaluation that first finds a check state true after it was false, whoever asks.</summary>
public class TolOnChangeLogicBehaviour : TolLogicBehaviourBase
{
    public CheckStateLogicPair pair = null!;

    private bool? prevResult;

    public override bool CalcLogicResult()
    {
        var before = prevResult;
        prevResult = pair.CalcResult(null);
        return before == false && prevResult == true;
    }

    public override bool IsKeyUsedHere(string key) => key == pair.stateKey;
}
