/// <summary>Fires events by a condition: at every refresh, not only when the result has changed.</summary>
public abstract class TolActivatorCallbackBase : TolActivator
{
    public RefreshType refreshType;
    public LogicMode logicMode;
    public bool onlyIfActiveInHierarchy;

    public enum RefreshType
    {
        Defalut,

        /// <summary>Only <see cref="Refresh"/> fires it.</summary>
        Manual,
    }

    public override void RefreshSelf()
    {
        if (refreshType != RefreshType.Manual) RefreshSelfImpl();
    }

    public void Refresh() => RefreshSelfImpl();

    protected override void RefreshSelfImpl()
    {
        if (!onlyIfActiveInHierarchy || Object.ActiveInHierarchy) FireEvents(logicMode.Apply(Source.CalcLogicResult()));
    }

    protected abstract void FireEvents(bool logicResult);
}
