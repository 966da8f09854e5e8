/// <summary>Keeps a source observed, and does nothing with its result.</summary>
public class TolEmptyActivator : TolActivator
{
    protected override void RefreshSelfImpl()
    {
    }
}
