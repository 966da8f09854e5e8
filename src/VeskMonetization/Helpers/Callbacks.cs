/// <summary>For callbacks that must be answered only once.</summary>
internal static class Callbacks
{
    /// <summary>Empties the place where one waits. Do so before calling it: it may put a new one there.</summary>
    public static T? Take<T>(ref T? pending)
        where T : Delegate
    {
        var taken = pending;
        pending = null;
        return taken;
    }
}
