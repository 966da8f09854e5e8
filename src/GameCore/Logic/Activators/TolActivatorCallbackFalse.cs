/// <summary>Fires while the condition does not hold.</summary>
public class TolActivatorCallbackFalse : TolActivatorCallbackBase
{
    public SceneEvent OnDeactivate = new();

    public void CallOnDeactivate() => OnDeactivate.Invoke();

    protected override void FireEvents(bool logicResult)
    {
        if (!logicResult) OnDeactivate.Invoke();
    }
}
