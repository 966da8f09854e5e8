/// <summary>Fires one event with the result.</summary>
public class TolActivatorCallback : TolActivatorCallbackBase
{
    public Custom.BoolEvent Activate = new();

    protected override void FireEvents(bool logicResult) => Activate.Invoke(logicResult);
}
