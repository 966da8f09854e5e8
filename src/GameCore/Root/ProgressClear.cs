/// <summary>Lets a scene event wipe the saved game.</summary>
public sealed class ProgressClear : Component
{
    public void ClearProgress() => DezariZozoz.ClearProgress();
}
