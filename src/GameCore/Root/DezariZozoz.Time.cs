public sealed partial class DezariZozoz
{
    private static readonly HashSet<object> timeStoppers = new(ReferenceEqualityComparer.Instance);
    private static float timeScale = 1;

    /// <summary>Game time stands still for as long as any stopper is registered.</summary>
    public static bool AddTimeStopper(object obj)
    {
        if (!timeStoppers.Add(obj)) return false;
        Time.Scale = 0;
        return true;
    }

    public static bool RemoveTimeStopper(object obj)
    {
        if (!timeStoppers.Remove(obj)) return false;
        SetTimeScale(timeScale);
        return true;
    }

    /// <summary>Sets the scale that holds while no stopper is registered.</summary>
    public static void SetTimeScale(float timeScale)
    {
        DezariZozoz.timeScale = timeScale;
        if (timeStoppers.Count == 0) Time.Scale = timeScale;
    }
}
