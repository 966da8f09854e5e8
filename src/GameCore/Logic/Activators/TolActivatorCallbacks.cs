/// <summary>Fires one event while the condition holds, and another while it does not.</summary>
public class TolActivatorCallbacks : TolActivatorCallbackBase
{
    public SceneEvent OnActivate = new();
    public SceneEvent OnDeactivate = new();

    protected override void FireEvents(bool logicResult) => (logicResult ? OnActivate : OnDeactivate).Invoke();
}
