/// <summary>Fires while the condition holds.</summary>
public class TolActivatorCallbackTrue : TolActivatorCallbackBase
{
    public SceneEvent OnActivate = new();

    /// <summary>
    /// Fires without asking the condition, the refresh type or whether the object is active.
    /// </summary>
    public void CallOnActivate() => OnActivate.Invoke();

    protected override void FireEvents(bool logicResult)
    {
        // The result has already passed through logicMode, so an inverted one fires when the
        // source does not hold.
        if (logicResult) OnActivate.Invoke();
    }
}
